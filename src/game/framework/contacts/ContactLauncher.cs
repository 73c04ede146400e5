/*
 * Exits come from one of two sources, chosen by m_UseAdvanceCheckForExit. With it off, NoteExit
 * passes on the exit that the physics reports. With it on, subclasses feed NoteStay, and a routine
 * compares the colliders noted since its last check with those noted before that, raising an exit
 * for each one missing.
 */
namespace Pelkit.Utilities;

/// <summary>Turns the contacts of one object into events, and can notice exits that the physics does not report.</summary>
public abstract class ContactLauncher<TContact> : Component
{
    public bool m_UseAdvanceCheckForExit; // Also reports a collider that is switched off or destroyed while it touches.

    private List<TContact> _inTouch = [];
    private List<TContact> _inTouchPrevious = [];
    private Routine? _check;

    protected abstract Collider ColliderOf(TContact contact);

    protected abstract void RaiseExit(TContact contact);

    protected void NoteStay(TContact contact)
    {
        if (m_UseAdvanceCheckForExit && !IsInTouch(contact))
        {
            _inTouch.Add(contact);
        }
    }

    protected void NoteExit(TContact contact)
    {
        if (!m_UseAdvanceCheckForExit)
        {
            RaiseExit(contact);
        }
    }

    protected override void WhenEnabled()
    {
        if (m_UseAdvanceCheckForExit)
        {
            // Started at most once, and only if the flag is set when the component is enabled.
            _check ??= StartLastingRoutine(CheckForExits());
        }
    }

    private IEnumerator CheckForExits()
    {
        while (true)
        {
            yield return Wait.PhysicsStep;
            foreach (var contact in _inTouchPrevious)
            {
                // A collider noted for checks 1 and 2 but not for check 3 gets its exit at check
                // 3.
                if (!IsInTouch(contact))
                {
                    RaiseExit(contact);
                }
            }

            (_inTouchPrevious, _inTouch) = (_inTouch, _inTouchPrevious);
            // After the swap this list holds the older contacts; left in, they would count as
            // still touching and hide their exits.
            _inTouch.Clear();
        }
    }

    private bool IsInTouch(TContact contact)
    {
        foreach (var other in _inTouch)
        {
            // Compares colliders, so that different contact objects for one collider count as the
            // same touch.
            if (ColliderOf(other) == ColliderOf(contact))
            {
                return true;
            }
        }

        return false;
    }
}

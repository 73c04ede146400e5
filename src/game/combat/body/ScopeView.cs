namespace Vesko.Gunframe;

/// <summary>
/// While the line of sight passes through the eyepiece of a scope that fills the view, the weapon camera draws the scope
/// alone. Its tube is clear then, and through it the barrel, the receiver and the glove would show inside the ring, where
/// only the magnified world belongs. On the way to the eye and back, the scope is aimed but not yet looked through: its
/// lens keeps its coating then, as seen from off its line, rather than framing the back of the gun behind it. It looks
/// once the arms have taken their pose for the frame.
/// </summary>
public sealed class ScopeView : Component
{
    private const float EyepieceReach = 0.024f; // Metres from an eyepiece's middle to the inside of its ring.

    public Character body = null!;

    private readonly List<Renderer> _hidden = [];

    private ParticleSystem? LatestFlash =>
        body.GetInventory().GetEquippedWeapon()?.GetAttachmentManager().GetEquippedMuzzle()?.GetParticlesFire();

    protected override void AfterFrame()
    {
        var scope = body.IsAiming() ? body.GetInventory().GetEquippedWeapon()?.GetAttachmentManager().GetEquippedScope() : null;
        var lookedThrough = false;
        if (scope is Scope { eyepiece: { } eyepiece } sight)
        {
            lookedThrough = IsLookedThrough(eyepiece);
            sight.ShowLensClear(lookedThrough);
        }

        if (!lookedThrough)
        {
            ShowAll();
        }
        else if (_hidden.Count == 0)
        {
            _hidden.AddRange(body.CharacterAnimator.GetAllInChildren<Renderer>()
                .Where(part => part.Enabled && !part.Transform.IsUnder(scope!.Transform)));
            _hidden.ForEach(part => part.Enabled = false);
        }
        else if (LatestFlash is { Enabled: true } flash && !flash.Transform.IsUnder(scope!.Transform))
        {
            // A shot's flash, smoke and sparks come out of their pool after the view has gone through the eyepiece.
            foreach (var part in flash.GetAllInChildren<Renderer>().Where(part => part.Enabled))
            {
                part.Enabled = false;
                _hidden.Add(part);
            }
        }
    }

    protected override void WhenDisabled() => ShowAll();

    private bool IsLookedThrough(Transform eyepiece)
    {
        var seen = body.GetCameraDepth().Transform.InverseTransformPoint(eyepiece.Position);
        return seen.Z > 0f && new Vector2(seen.X, seen.Y).Length() < EyepieceReach;
    }

    private void ShowAll()
    {
        _hidden.ForEach(part => part.Enabled = true);
        _hidden.Clear();
    }
}

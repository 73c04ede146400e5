namespace Valkor;

/// <summary>
/// Selects the thing under the crosshair while the player stands still. The kill camera shows no crosshair, and nothing is
/// outlined in it.
/// </summary>
public sealed class OutlineSelectionChecker : Component
{
    private const float StillSpeed = 0.2f;

    public bool m_EnableOutline;

    private MovementBehaviour _movementBehaviour = null!;
    private ISelectable? _selectable;

    protected override void WhenCreated() => _movementBehaviour = this.Require<MovementBehaviour>();

    protected override void AfterFrame()
    {
        if (KillCamController.IsShowing)
        {
            _selectable?.OnDeselect();
            _selectable = null;
            return;
        }

        if (m_EnableOutline && _movementBehaviour.GetVelocity().Length() <= StillSpeed)
        {
            _selectable?.OnDeselect();
            _selectable = AimHitSelectorController.Instance?.HitObject?.GetInParents<ISelectable>();
            _selectable?.OnSelect();
        }
    }
}

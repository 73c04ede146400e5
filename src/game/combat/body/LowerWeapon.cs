namespace Vesko.Gunframe;

/// <summary>Lowers the gun before a wall and in cover, unless it is told how to hold it.</summary>
public sealed class LowerWeapon : Component
{
    public Animator characterAnimator = null!;
    public WallAvoidance wallAvoidance = null!;
    public HidingAvoidance hidingAvoidance = null!;
    public InventoryBehaviour inventoryBehaviour = null!;
    public CharacterBehaviour characterBehaviour = null!;
    public bool stopWhileFiring;
    public bool loweredPressed; // Asks for it to be lowered, wall or not.

    private bool _lowered;
    private bool _overrideLowered;

    public bool IsLowered() => _lowered;

    public void SetOverride(bool shouldOverride, bool lowered) => (_overrideLowered, _lowered) = (shouldOverride, lowered);

    protected override void EachFrame()
    {
        if (!_overrideLowered)
        {
            var body = characterBehaviour;
            var isBusy = body.IsAiming() || body.IsRunning() || body.IsInspecting() || body.IsHolstered()
                || (stopWhileFiring && body.IsHoldingButtonFire());
            _lowered = ((loweredPressed || wallAvoidance.HasWall) && !isBusy) || hidingAvoidance.IsHiding;
        }

        if (inventoryBehaviour.GetEquippedWeapon() is not null)
        {
            characterAnimator.SetBool(AHashes.Lowered, _lowered);
        }
    }
}

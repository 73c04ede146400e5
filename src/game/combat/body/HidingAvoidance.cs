namespace Vesko.Gunframe;

/// <summary>Tells the lowered-gun rule that the player is hidden behind cover.</summary>
public sealed class HidingAvoidance : Component
{
    private PlayerCoverBehaviour _playerCoverBehaviour = null!;

    public bool IsHiding => _playerCoverBehaviour.IsInCover;

    protected override void WhenCreated() => _playerCoverBehaviour = this.RequireInParents<PlayerCoverBehaviour>();
}

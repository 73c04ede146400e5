namespace Valkor;

/// <summary>Stops the run at an interaction zone, and resumes it when the zone is done.</summary>
public sealed class PlayerInteractionController : Component
{
    public bool m_KeepLooking;

    private PlayerMovementInterrupter _playerMovementInterrupter = null!;

    protected override void WhenCreated() => _playerMovementInterrupter = new PlayerMovementInterrupter(Object);

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.Object.Tag == Tags.InteractionTrigger && other.GetInParents<InteractionZone>() is { } zone)
        {
            _playerMovementInterrupter.Interrupt(false, zone.StandingPosition, zone.LookAt, m_KeepLooking, null);
            zone.Interact(() => _playerMovementInterrupter.Interrupt(true, null, null, false, null));
        }
    }
}

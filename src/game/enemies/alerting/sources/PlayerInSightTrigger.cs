namespace Valkor.Characters.Behaviours.NPC.AlertTrigger;

/// <summary>Fires each time the eyes on its object spot the player.</summary>
public sealed class PlayerInSightTrigger : AlertSource
{
    private SpotPlayerBehaviour _spotter = null!;

    protected override void WhenCreated() => _spotter = this.Require<SpotPlayerBehaviour>();

    protected override void EachFrame()
    {
        if (_spotter.Spotted)
        {
            RaiseOnce();
        }
        else
        {
            Triggered = false;
        }
    }
}

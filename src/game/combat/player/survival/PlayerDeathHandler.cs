namespace Valkor;

/// <summary>Fails the mission when the player dies.</summary>
public sealed class PlayerDeathHandler : Component
{
    protected override void FirstFrame() => this.Require<Characters.Character>().OnDead +=
        _ => LevelController.Instance.MissionFailed(AnalyticsController.FailedType.PlayerDied);
}

namespace Valkor;

/// <summary>Starts or ends the player's sprint.</summary>
public sealed class EnableRunningTrigger : PathTrigger
{
    public bool m_EnableRunning;

    protected override void WhenPlayerEntered(SceneObject player) =>
        player.Require<Gunframe.Character>().SetHoldingButtonRun(m_EnableRunning);
}

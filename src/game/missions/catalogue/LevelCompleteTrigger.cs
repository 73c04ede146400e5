namespace Valkor.Controllers;

/// <summary>Stops the player's run and completes the mission when the player reaches it.</summary>
public sealed class LevelCompleteTrigger : Component
{
    public TriggerEventLauncher m_TriggerEventLauncher = null!;

    /// <summary>Starts over from the first scene of the build.</summary>
    public static void RestartLevel() => Assets.LoadScene(Catalogue.All<SceneAsset>()[0], SceneMode.Single);

    protected override void WhenCreated() => m_TriggerEventLauncher.TriggerEnterEvent += OnEntered;

    private static void OnEntered(SceneObject trigger, Collider other)
    {
        if (other.Object.Tag == Tags.Player)
        {
            var run = Player.Instance.RequireInChildren<MoveAlongSpline>();
            run.Look = false;
            run.Move = false;
            LevelController.Instance.MissionComplete();
        }
    }
}

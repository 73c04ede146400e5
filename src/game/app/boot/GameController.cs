namespace Valkor;

/// <summary>The persistent root: sets the device up for play and brings the one event system.</summary>
public sealed class GameController : Component
{
    public const string FrameRateKey = "fps_key";

    public List<SceneObject> m_ObjectsToWake = []; // Authored inactive; the root's own event system must be among them.

    public static GameController Instance { get => field.OrNull()!; private set; } = null!;

    protected override void WhenCreated()
    {
        if (Instance != null)
        {
            Object.DestroyNow();
            return;
        }

        Instance = this;
        Platform.Current.TargetFrameRate = Preferences.GetInt(FrameRateKey, 60);
        Platform.Current.KeepsScreenAwake = true;
        Scenes.Find<EventSystem>()?.Object.DestroyNow();
        Object.KeepAcrossScenes();
        m_ObjectsToWake.ForEach(item => item.SetActive(true));
        LogUnlocker.SetProperLoglevel();
    }
}

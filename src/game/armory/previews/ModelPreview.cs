namespace Valkor;

/// <summary>A preview that loads its subject, one load at a time, and shows how the load stands.</summary>
public abstract class ModelPreview : Component
{
    private const float PollSeconds = 0.1f;

    public SceneObject m_LoadingAnimation = null!;
    public SceneObject m_FailedWarning = null!;
    public SceneObject m_DownloadingAnimation = null!;

    private Routine? _loading;

    /// <summary>Ends the running load first, so that a late one never shows. No load waits for its bundle.</summary>
    protected void StartLoad(IEnumerator steps)
    {
        _loading?.Stop();
        m_FailedWarning.SetActive(false);
        m_DownloadingAnimation.SetActive(false);
        m_LoadingAnimation.SetActive(true);
        _loading = StartLastingRoutine(steps);
    }

    /// <summary>Polls in real time, because some previews open while the game is paused.</summary>
    protected IEnumerator AwaitWeapon(WeaponData weapon, Operation load)
    {
        while (!load.IsDone)
        {
            yield return Wait.UnscaledSeconds(PollSeconds);
        }

        if (!load.Succeeded)
        {
            ShowFailure("Could not load Weapon " + weapon.DisplayName);
        }
    }

    protected void ShowFailure(string error)
    {
        m_LoadingAnimation.SetActive(false);
        m_FailedWarning.SetActive(true);
        Log.Error(error);
    }
}

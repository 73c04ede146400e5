/*
 * Runs one routine from the player's entry to the end of the journey: cover the screen, load the
 * scene, uncover it, and switch the portal off. The waits run in sequence, so loading starts only
 * once the screen is fully covered.
 */
namespace Vesko.Gunframe;

/// <summary>Takes the player who walks into it to another scene, behind a fading screen.</summary>
public sealed class PortalTeleport : PathTrigger
{
    public CanvasGroup canvasGroup = null!;
    public SceneObject loadingScreen = null!;
    public Label sceneText = null!;
    public string displayName = "";
    public string sceneToLoad = "";
    public float fadeDuration = 1f;

    protected override void FirstFrame() => canvasGroup.Alpha = 0f;

    protected override void WhenPlayerEntered(SceneObject player) => StartRoutine(Travel());

    private IEnumerator Travel()
    {
        // Loading in Single mode closes the current scene, and the routine needs this object alive
        // to fade out afterwards.
        Object.KeepAcrossScenes();
        loadingScreen.SetActive(true);
        sceneText.Text = displayName;
        yield return canvasGroup.TweenAlpha(1f, fadeDuration).Eased(Ease.Linear);
        yield return Assets.LoadScene(sceneToLoad, SceneMode.Single);
        yield return canvasGroup.TweenAlpha(0f, fadeDuration).Eased(Ease.Linear);
        Object.SetActive(false);
    }
}

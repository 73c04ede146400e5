namespace Pelkit.SceneLoading;

/// <summary>Replaces the whole scene by another behind the circular wipe.</summary>
public sealed class SceneLoader : Component
{
    public static SceneLoader Instance { get => field.OrNull()!; private set; } = null!;

    public static void CleanUp() => Tweens.KillAll();

    public Task LoadSceneAsync(int buildIndex) =>
        LoadScene(Assets.LoadScene(Catalogue.All<SceneAsset>()[buildIndex], SceneMode.Single));

    public Task LoadSceneAsync(string sceneName)
    {
        CleanUp();
        return LoadScene(Assets.LoadScene(sceneName, SceneMode.Single));
    }

    public Task ReloadCurrentScene() => LoadSceneAsync(Scenes.Active.Name);

    /// <summary>Ends once the screen is covered; the wipe opens again by itself on the new scene.</summary>
    public async Task LoadScene(Operation operation)
    {
        operation.IsHeld = true;
        await SceneTransition.Instance.TransitOut();
        operation.IsHeld = false;
        operation.WhenDone(() => _ = SceneTransition.Instance?.TransitIn());
    }

    protected override void WhenCreated() => Instance = this;
}

namespace Valkor.UI;

/// <summary>A development button that loads the scene of the build that follows the active one.</summary>
public sealed class NextButton : Component
{
    protected override void WhenCreated() => this.Require<Button>().Clicked.AddListener(LoadNextScene);

    private void LoadNextScene()
    {
        this.Require<Button>().Clicked.RemoveAllListeners();
        Tweens.KillAll();
        var scenes = Catalogue.All<SceneAsset>().ToList();
        var next = scenes.FindIndex(scene => Catalogue.Get<SceneAsset>(scene).Name == Scenes.Active.Name) + 1;
        Assets.LoadScene(scenes[next % scenes.Count], SceneMode.Single);
    }
}

/*
 * Starts a routine on the first frame that loads the chosen skin's template, puts an instance
 * under the mesh holder, sets CurrentPlayerModel and only then raises OnPlayerModelLoaded. A skin
 * that fails to load is logged and the character's default tried next. When neither loads, the
 * level load is failed and the event is not raised.
 */
namespace Valkor.Characters.Behaviours.Player.Skin;

/// <summary>Puts the equipped skin's model on the player when a level starts.</summary>
public sealed class PlayerModelLoader : Component
{
    public ContentDownloadJobKey m_SkinJobKey = null!;
    public Transform m_MeshHolder = null!;

    public event Action? OnPlayerModelLoaded;

    public PlayerModel? CurrentPlayerModel { get; private set; }

    public bool IsDownLoaded() => m_SkinJobKey.GetJob()?.Status == DownloadJobStatus.Downloaded;

    protected override void FirstFrame() => StartRoutine(LoadModel());

    private IEnumerator LoadModel()
    {
        var character = PlayerManager.Instance.CurrenlyEquippedCharacter;
        var wanted = IsDownLoaded() ? character.CurrenlyEquippedSkin : character.DefaultSkin;
        // Distinct leaves one entry when the wanted skin already is the default, so the same
        // failing template is not tried twice.
        foreach (var skin in new[] { wanted, character.DefaultSkin }.Distinct())
        {
            var load = Assets.Load<Template>(skin.RefObj);
            yield return load;
            if (load.Succeeded)
            {
                CurrentPlayerModel = load.Result!.Instantiate(m_MeshHolder).Require<PlayerModel>();
                OnPlayerModelLoaded?.Invoke();
                yield break;
            }

            Log.Error("Could not load Player Skin : " + skin.UniqId);
        }

        // The level load is waiting for the model, and none is coming.
        SceneLoader.Instance.FailLevelLoad();
    }
}

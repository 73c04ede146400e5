/*
 * Loads a character's skin as a model under m_MeshHolder and plays its idle animation. Preview
 * stores the character, which the other methods read, so it has to be called first. ShowSkin
 * removes the old model and starts Load, which places the new one, allows dragging and then
 * applies the locked look if the character is not unlocked.
 */
namespace Valkor;

/// <summary>A character's idling model in its equipped skin; a dark shape while it is locked.</summary>
public sealed class PlayerCharacterPreview : ModelPreview
{
    public AnimationClip m_IdleAnimation = null!;
    public Material m_LockedMat = null!;
    public Transform m_MeshHolder = null!;
    public Vector3 m_SpawnPos; // The model's local position.
    public Image m_QuestionIcon = null!;
    public Label m_CharacterNameText = null!;
    public ParticleSystem m_ParticleSystem = null!; // Stands outside this object, or it would be given the locked material.
    public LocalisedString m_LevelNoLocal; // Takes the character's level.
    public Label m_LevelText = null!;
    public RotateWithMouse m_RotateWithMouse = null!;

    private PlayerData _playerData = null!;

    public void Preview(PlayerData playerData)
    {
        _playerData = playerData;
        m_CharacterNameText.Text = playerData.DisplayName;
        m_QuestionIcon.Object.SetActive(false);
        // Dragging stays off until Load has a model to turn.
        m_RotateWithMouse.Enabled = false;
        ShowProperSkin();
        ResetRotation();
        Refresh();
    }

    public void Refresh() => m_LevelText.Text = m_LevelNoLocal.Get(_playerData.ShownLevel);

    public void ShowProperSkin() => ShowSkin(_playerData.CurrenlyEquippedSkin);

    /// <summary>Shows a skin whether or not the character wears it.</summary>
    public void ForceShowSkin(PlayerSkin skin) => ShowSkin(skin);

    public void ShowSkin(PlayerSkin skin)
    {
        // DestroyNow has to take the child out of the list at once, since the loop ends when no
        // child is left.
        while (m_MeshHolder.Children is [.., var model])
        {
            model.Object.DestroyNow();
        }

        StartLoad(Load(skin));
    }

    public void ResetRotation() => m_RotateWithMouse.TrySnapToDefault(immediate: true);

    public void ShowUpdateEffect() => m_ParticleSystem.Play();

    public void ApplyLockedStateIfNeeded()
    {
        if (_playerData.Unlocked)
        {
            return;
        }

        m_QuestionIcon.Object.SetActive(true);
        // Load has just switched dragging on, so a locked character has to switch it off again.
        m_RotateWithMouse.Enabled = false;
        // Reaches the renderers that exist now, inactive ones included, which is why Load calls
        // this after creating the model.
        this.GetAllInChildren<Renderer>(includeInactive: true).ForEach(renderer => renderer.Material = m_LockedMat);
    }

    private IEnumerator Load(PlayerSkin skin)
    {
        var load = Assets.Load<Template>(skin.RefObj);
        yield return load;
        if (!load.Succeeded)
        {
            ShowFailure("Could not load player " + _playerData.DisplayName);
            yield break;
        }

        var model = load.Result!.Instantiate(m_MeshHolder);
        model.SetLayerRecursively(Layers.UI);
        model.GetInChildren<RigRunner>(includeInactive: true)?.Enabled = false;
        model.Transform.LocalPosition = m_SpawnPos;
        model.RequireInChildren<Animator>().Loop(m_IdleAnimation);
        m_RotateWithMouse.Enabled = true;
        ApplyLockedStateIfNeeded();
        m_LoadingAnimation.SetActive(false);
    }
}

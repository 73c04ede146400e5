namespace Valkor;

/// <summary>The roster, and which character is equipped.</summary>
public sealed class PlayerManager : ScriptableSingletonBase<PlayerManager>, ICleanupOnExitingPlaymode
{
    public const string EquippedCharacterSaveKey = "EquippedCharacterKey";

    public PlayerData m_DefaultCharacter = null!;
    public List<PlayerData> CharacterDatas = []; // In display order.

    private PlayerData? _equipped;

    /// <summary>The default character stands in for a stored one that no longer exists.</summary>
    public PlayerData CurrenlyEquippedCharacter => _equipped ??=
        CharacterDatas.Find(character => character.UniqueName == Preferences.GetString(EquippedCharacterSaveKey))
        ?? m_DefaultCharacter;

    public void EquipCharacter(PlayerData? character)
    {
        if (character is not null)
        {
            _equipped = character;
            Preferences.SetString(EquippedCharacterSaveKey, character.UniqueName);
        }
    }

    public void Cleanup() => _equipped = null;

    protected override void WhenLoaded() => InitializeSingletonRuntime(this);
}

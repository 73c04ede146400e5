namespace Valkor;

/// <summary>Shows the locked text, the Select button or the upgrade panel, whichever fits a character.</summary>
public sealed class PlayerCharacterUIButtons : Component
{
    public Button m_SelectButtons = null!;
    public Label m_LockedText = null!;
    public PlayerUpgradeUI m_PlayerUpgradeUI = null!;

    public void ShowProperVisual(PlayerData character)
    {
        var isEquipped = character.Unlocked && character == PlayerManager.Instance.CurrenlyEquippedCharacter;
        m_LockedText.Object.SetActive(!character.Unlocked);
        m_SelectButtons.Object.SetActive(character.Unlocked && !isEquipped);
        m_PlayerUpgradeUI.Object.SetActive(isEquipped);
        if (isEquipped)
        {
            m_PlayerUpgradeUI.Initialize(character);
        }
    }
}

namespace Valkor;

/// <summary>Tells the player's body which weapon it starts the level with.</summary>
public sealed class WeaponOverride : Component
{
    public bool m_GetSelectionPreference; // Prefer the class that the player chose, where the level allows it.

    public WeaponData? GetCurrentWeaponData()
    {
        var classes = LevelManager.Instance.AllLevelData[LevelManager.Instance.CurrentLevelIndex].WeaponClasses;
        var usesChoice = m_GetSelectionPreference && classes.Contains(Stored.SelectedWeaponClass);
        return WeaponInventory.Instance.GetEquippedWeaponOfType(usesChoice ? Stored.SelectedWeaponClass : classes[0]);
    }
}

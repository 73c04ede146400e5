namespace Valkor;

/// <summary>An authoring aid that chooses which of a body's plates are worn.</summary>
public sealed class ArmorSwitcher : Component
{
    public List<ToggleableArmor> m_ArmorList = [];

    public void GetArmors() => m_ArmorList = this.GetAllInChildren<Armor>(includeInactive: true)
        .ConvertAll(plate => new ToggleableArmor { Enabled = plate.Object.ActiveSelf, m_Armor = plate.Transform });

    public void ApplyChanges() => m_ArmorList.ForEach(plate => plate.m_Armor.Object.SetActive(plate.Enabled));
}

/// <summary>A plate, and whether it is worn.</summary>
public sealed class ToggleableArmor
{
    public bool Enabled;
    public Transform m_Armor = null!;
}

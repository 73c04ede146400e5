namespace Valkor;

/// <summary>Arms an enemy from its stats, sets its health and puts on its armour, before the rest of it is created.</summary>
[ExecutionOrder(CreationOrder.EnemyConfig)]
public sealed class EnemyConfig : Component
{
    public EnemySkinData? m_DefaultSkin;
    public EnemyStats m_Stats = null!;
    public List<ArmorType> m_ArmorsEquipped = [];

    protected override void WhenCreated()
    {
        m_Stats.m_WeaponData.Initialize(this, m_Stats);
        EnemyStatInitializer.InitializeStat(this, m_Stats);
        foreach (var armor in this.GetAllInChildren<Armor>(includeInactive: true))
        {
            armor.Object.SetActive(m_ArmorsEquipped.Contains(armor.ArmorType!));
        }
    }
}

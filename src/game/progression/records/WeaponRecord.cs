namespace Valkor;

/// <summary>The lifetime counts of one weapon.</summary>
public sealed class WeaponRecord
{
    public int m_Upgrads;
    public int m_HeadshotKills;
    public int m_Kills;
}

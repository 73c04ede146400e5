namespace Valkor;

/// <summary>One weapon's pace, damage and sounds.</summary>
public sealed record AttackData
{
    public float AttackDistance; // Melee: metres from the player at which the enemy stops.
    public Timer AttackInterval = new();
    public float AttackRegisterDelay; // Melee: seconds from the swing to the damage.
    public int AttackDamage;
    public string AttackSFX = "";
    public string HitSFX = "";
    public string MissSFX = "";

    /// <summary>The same values with a timer of their own, so that enemies do not advance each other's pauses.</summary>
    public AttackData Copy() => this with
    {
        AttackInterval = new Timer { m_Delay = AttackInterval.m_Delay, m_RandomOffset = AttackInterval.m_RandomOffset },
    };
}

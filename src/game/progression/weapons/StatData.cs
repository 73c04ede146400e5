namespace Valkor;

/// <summary>A weapon's numbers at one tier.</summary>
public sealed record StatData
{
    public int Damage; // Of one projectile.
    public float DelayBetweenFire;
    public float DelayAfterBurst;
    public float Spread;
    public int RoundsPerMinute;
    public int CombatPower; // The rating that levels ask for.
    public int TotalAmmunition;
    public float ReloadSpeed = 1f;

    public int GetTotalDamage() => Damage;
}

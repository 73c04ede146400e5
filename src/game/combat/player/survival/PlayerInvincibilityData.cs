namespace Valkor;

/// <summary>How long, in seconds, enemy shots keep missing the player.</summary>
public sealed class PlayerInvincibilityData : DataAsset
{
    public float RoomReachedInvincibility = 2f;
    public float ScopingInvincibility = 0.5f;
    public float CoverInvincibility = 2f;
    public Vector2 ResetDelayAfterHit = new(0.1f, 0.5f); // Safe for x after a hit; the class's window starts after y.
    public float DamageMultiplierWithinResetDelay = 0.25f;
    public WeaponValue Pistol;
    public WeaponValue Rifle;
    public WeaponValue Sniper;
    public WeaponValue BonusWeapon;
    public PlayerInvincibilityConfigReader m_RemoteConfigData = null!;

    public void UpdateFromLevelData()
    {
        var level = LevelController.Instance.LevelData.CoverDurationMultiplier;
        Pistol.Current = Pistol.Default * m_RemoteConfigData.PistolMultiplier * level;
        Rifle.Current = Rifle.Default * m_RemoteConfigData.RifleMultiplier * level;
        Sniper.Current = Sniper.Default * m_RemoteConfigData.SniperMultiplier * level;
    }

    /// <summary>The safe window of one weapon class.</summary>
    public struct WeaponValue
    {
        public float Default;
        public float Current; // The default, scaled for the running level.
        public float Extra; // Added after a hit.
        public float Max; // This long after the window, a shot must hit.
    }
}

using static Valkor.AnalyticsController;

namespace Valkor.Content;

/// <summary>What analytics calls the armory's buttons of one weapon class. Those of special weapons are not reported.</summary>
internal readonly record struct TrackedNames(TrackedButtons? Tab, TrackedButtons? Buy, TrackedButtons? Upgrade)
{
    public static TrackedNames Of(WeaponClass weaponClass) => weaponClass switch
    {
        WeaponClass.Pistol => new(TrackedButtons.PistolShopTab, TrackedButtons.PistolShopButton, TrackedButtons.UpgradePistol),
        WeaponClass.Rifle => new(TrackedButtons.RifleShopTab, TrackedButtons.RifleShopButton, TrackedButtons.UpgradeRifle),
        WeaponClass.Sniper => new(TrackedButtons.SniperShopTab, TrackedButtons.SniperShopButton, TrackedButtons.UpgradeSniper),
        _ => default,
    };
}

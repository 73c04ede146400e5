/*
 * Builds the cards of stat bars for guns and for characters, and sets the range that each stat is
 * measured against. The ranges are read from the game's data as the card is built: a gun's stats
 * against the best of its class, a character's against the best of all characters. Bar lays out a
 * single stat with its track, and Overlay adds the coloured fills that show a gain or a loss
 * behind the current value.
 */
namespace Valkor.Content;

/// <summary>Builds the stat bars of guns and characters. Their scales follow the design sheets.</summary>
public static class StatPanels
{
    private static readonly Vector2 BarSize = new(460, 80);

    /// <summary>Steep at first, so that a starting gun has a bar to speak of and its early upgrades show.</summary>
    private static readonly Curve Generous = Curve.Linear((0, 0.04f), (0.1f, 0.24f), (0.4f, 0.58f), (1, 1));

    /// <summary>Four bars on a card of 1000 by 210.</summary>
    public static WeaponStatsUI Weapon(Component parent)
    {
        var card = parent.Card().Sized(1000, 210).Called("Stats");
        return card.Object.Add(new WeaponStatsUI
        {
            CanvasGroup = card.Object.Add(new CanvasGroup()),
            m_Stats = [Bar(card, "bolt", 0, 0), Bar(card, "damage", 1, 0), Bar(card, "gauge", 0, 1), Bar(card, "ammo", 1, 1)],
            m_PowerLocal = "armory.power",
            m_CombatPower = Ranges(card, stats => stats.CombatPower),
            m_DamageLocal = "armory.damage",
            m_Damage = Ranges(card, stats => stats.Damage),
            m_FireRateLocal = "armory.fire_rate",
            m_FireRate = Ranges(card, stats => WeaponData.GetFireRate(stats.RoundsPerMinute)),
            m_AmmoLocal = "armory.ammo",
            m_Ammunation = Ranges(card, stats => stats.TotalAmmunition),
            m_ReloadSpeedLocal = "armory.reload",
            m_ReloadSpeed = Ranges(card, stats => stats.ReloadSpeed),
        });
    }

    /// <summary>Two bars on a card of 1000 by 126.</summary>
    public static PlayerStatsUI Character(Component parent)
    {
        var card = parent.Card().Sized(1000, 126).Called("Stats");
        // The tiers of all characters go into one list, so bars can be compared from one character
        // to the next, and a full bar means the best tier of any of them.
        var tiers = GameData.Get<PlayerManager>().CharacterDatas.SelectMany(character => character.Stats).ToList();
        return card.Object.Add(new PlayerStatsUI
        {
            m_Stats = [Bar(card, "heart", 0, 0), Bar(card, "speed", 1, 0)],
            m_HealthLocal = "roster.health",
            m_SpeedLocal = "roster.speed",
            m_StatsValueRanges =
            [
                new(PlayerStatsUI.StatsType.Health, new() { m_MaxValue = tiers.Max(tier => tier.Health) }),
                new(PlayerStatsUI.StatsType.Speed, new() { m_MaxValue = tiers.Max(tier => tier.Speed) }),
                new(PlayerStatsUI.StatsType.Accuracy, new() { m_MaxValue = tiers.Max(tier => tier.Accuracy) }),
            ],
        });
    }

    /// <summary>The best that any gun of a class reaches.</summary>
    internal static float Best(WeaponInventory.WeaponSet set, Func<StatData, float> read) =>
        set.Weapons.SelectMany(weapon => weapon.Stats).Max(tier => read(tier.Stats));

    /// <summary>
    /// Each call adds another component of the same type to the card, one per stat, so they can be
    /// told apart only by the fields that hold them. The classes aren't filtered here: special
    /// weapons get a range too, and a class without guns would throw in Best. On the shared curve,
    /// a value a tenth of the way to its maximum fills 0.24 of the bar.
    /// </summary>
    private static ValueRangeBasedOnWeaponClass Ranges(Component card, Func<StatData, float> read) =>
        card.Object.Add(new ValueRangeBasedOnWeaponClass
        {
            m_WeaponClassValueRanges = GameData.Get<WeaponInventory>().Set.ConvertAll(set =>
                new ValueRangeBasedOnWeaponClass.WeaponClassValueRange(
                    set.Class, new ValueRange { m_MaxValue = Best(set, read), InterpolationCurve = Generous })),
        });

    private static StatUI Bar(Component card, string icon, int column, int row)
    {
        // The second column ends at 26 + 488 + 460 = 974, which leaves the same margin of 26 as on
        // the left. The second row ends 16 + 86 + 80 = 182 below the top, within the gun card's
        // 210.
        var stat = card.Box("Stat").At(Alignment.TopLeft, 26 + column * 488, -16 - row * 86, BarSize.X, BarSize.Y);
        stat.Icon(icon).At(Alignment.Left, 0, -2, 62, 62);
        var track = stat.Bar(Theme.Select, 30, out var fill).At(Alignment.BottomRight, 0, 2, 386, 30);
        var (gain, loss) = (Overlay(fill, Theme.Confirm), Overlay(fill, Theme.Danger));
        // Emptied after the two copies are taken, so this affects the main fill alone.
        fill.FillAmount = 0;
        return stat.Object.Add(new StatUI
        {
            m_Label = stat.Text(size: 34).At(Alignment.TopLeft, 78, 0, 286, 46).Aligned(Alignment.Left),
            m_UpdateValue = stat.Text(size: 34).At(Alignment.TopRight, -2, 0, 104, 46).Aligned(Alignment.Right),
            m_FillImage = fill,
            m_FillImageIncrement = gain,
            m_FillImageDecrement = loss,
            m_DelayBeforeSlide = 0.15f,
            m_SliderDuration = 0.2f,
            m_SliderEase = Ease.OutCubic,
            m_ShineEffect = track.Object.Add(new UiShine { Loops = false, Duration = 0.4f }),
        });
    }

    /// <summary>A copy of the bar's fill behind it, in another colour.</summary>
    private static Image Overlay(Image fill, Color color)
    {
        // It shares the fill's parent and goes behind it, so it shows only where it reaches
        // further. With the fill at 0.5 and a gain at 0.7, the stretch between them appears in the
        // gain's colour.
        var overlay = fill.Instantiate(fill.Transform.Parent).Tinted(color).Hidden();
        overlay.Transform.SetAsFirstSibling();
        return overlay;
    }
}

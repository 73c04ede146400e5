/*
 * Assembles the reveal of a reward gun: sky, title, turning model, statistics, comparison bars and
 * the two ways out. It borrows the model from WeaponShowcase.Preview and rearranges its hierarchy,
 * so it depends on the rotator having a parent there. The finished pieces go to UnlockNewWeaponUI,
 * together with durations and positions for the animation. Maxima supplies the upper limits per
 * weapon class, and CompareBar one line for each of three statistics.
 */
using Valkor.Content.Art;

namespace Valkor.Content;

/// <summary>Builds the screen that presents a level's reward gun.</summary>
internal static class WeaponReveal
{
    public static UnlockNewWeaponUI Build() => Kit.Screen("Weapon reveal", SortOrder.Screen + 20, screen =>
    {
        var body = screen.Body;
        var sky = body.Sky(Color.Hex(0x5a2fa8));
        sky.Rays(Theme.Reward.WithAlpha(0.55f), 1700);
        sky.Glow(Color.Hex(0xffe9a8, 0.7f), 1100);
        var title = screen.Heading("armory.new_weapon", Theme.Premium);
        // At scale zero the title takes up no space on screen, and it stays unseen until its scale
        // is raised.
        title.Transform.LocalScale = Vector3.Zero;

        // The holder goes between the stage and the rotator, so that it turns and scales the gun alone.
        var preview = WeaponShowcase.Preview(body.Box("Showroom").Sized(1080, 1000), 860);
        var rotator = preview.m_PreviewRotator.Transform;
        // The holder must be created while the rotator still hangs from the stage, because the
        // stage is found through the rotator's parent. The rotator then moves under it and keeps
        // its local pose, so the gun stays where it was.
        var holder = rotator.Parent!.Object.Child("Gun holder").Transform;
        rotator.SetParent(holder, keepWorldPose: false);
        // The screen has its own, larger name and level texts below, so the preview's pair would
        // show them twice.
        preview.m_WeaponName.Hidden();
        preview.m_LevelText!.Hidden();

        var equip = body.AdvertButton("Take gun", "armory.equip").At(Alignment.Bottom, 0, 330, 620, 180);
        var inventory = GameData.Get<WeaponInventory>();
        // The shine is 260 wide, so at x = -700 its near edge is at -570, outside the showroom's
        // half width of 540. It therefore starts and ends beyond the sides.
        return new UnlockNewWeaponUI
        {
            m_Text = title,
            m_WeaponPreview = preview,
            m_WeaponInventory = inventory,
            m_WeaponNameText = body.Title(size: 100).At(Alignment.Centre, 0, 400, 1000, 124),
            m_WeaponLevelText = body.Text(size: 52).At(Alignment.Centre, 0, 305, 600, 66).Tinted(Theme.Reward),
            m_LevelLocal = "armory.level",
            m_GunHolder = holder,
            m_RotateDuration = 1.1f,
            m_ShineLight = body.Glow(Color.White.WithAlpha(0.55f), 0).Sized(260, 760).Called("Shine").Hidden().Transform,
            m_ShineStartPosition = new(-700, 0, 0),
            m_ShineEndPosition = new(700, 0, 0),
            m_ShineDuration = 0.6f,
            m_Particle = RewardEffects.Sparkle().Idle().On(body.Object, scale: 420),
            m_EquipButton = equip,
            m_ContinueButton = body.Link("Leave gun", "continue").At(Alignment.Bottom, 0, 190, 520, 110)
                .Object.Add(new ButtonPlus()),
            m_WeaponStatsUI = StatPanels.Weapon(body),
            m_CompareBarList = [.. Enumerable.Range(0, 3).Select(row => CompareBar(body, row))],
            m_UnlockWeaponMaxData = body.Object.Add(
                new UnlockWeaponMaxData { m_MaxWeaponData = inventory.Set.ConvertAll(Maxima) }),
        };
    });

    /// <summary>
    /// Accuracy is measured against a fixed 100, the other two against the best value found in the
    /// set. The casts drop any fraction, and the last two arguments go by position, so damage has
    /// to come before ammunition.
    /// </summary>
    private static UnlockWeaponMaxData.Max Maxima(WeaponInventory.WeaponSet set) => new(
        set.Class,
        m_MaxAccuracy: 100,
        (int)StatPanels.Best(set, stats => stats.Damage),
        (int)StatPanels.Best(set, stats => stats.TotalAmmunition));

    private static UnlockWeaponCompareBar CompareBar(Component body, int row)
    {
        var line = body.Box("Compare bar").At(Alignment.Bottom, 0, 690 - row * 70, 900, 60);
        var track = line.Bar(Theme.Confirm, 36, out var gained).Sized(420, 36);
        var arrow = line.Picture().At(Alignment.Right, 0, 0, 52, 52);
        arrow.Transform.LocalEulerAngles = new(0, 0, 180); // The sprite points down, and a loss turns it back.
        // The old bar is a copy of the gained one in the same track, so the two have equal size
        // and origin and differ only in tint and fill.
        return line.Object.Add(new UnlockWeaponCompareBar
        {
            m_TypeText = line.Text(size: 38).At(Alignment.Left, 0, 0, 220, 60).Aligned(Alignment.Left),
            m_UpdateAmountText = line.Text(size: 38).At(Alignment.Right, -60, 0, 160, 60).Aligned(Alignment.Right),
            m_StatusIcon = arrow,
            m_StatusIconSprite = Icons.Get("pointer"),
            m_UpdateBar = gained,
            m_OldBar = gained.Instantiate(track.Transform).Tinted(Theme.Select),
            m_OldBarFillDuration = 0.3f,
            m_NewBarFillDuration = 0.6f,
            m_IncreaseColor = Theme.Confirm,
            m_DecreaseColor = Theme.Danger,
        });
    }
}

namespace Valkor.Content;

/// <summary>The pieces of the HUD that belong to the player's own object.</summary>
public static class PlayerHud
{
    private const float RingSize = 190, RingThickness = 0.07f;

    /// <summary>Adds them below the player's health and body, and returns the reload ring, which the body drives.</summary>
    public static PlayerReloadUI AddTo(SceneObject player, Gunframe.Character character, Inventory inventory)
    {
        var hud = Kit.Canvas("Player HUD", SortOrder.Hud);
        player.Adopt(hud.Object);
        hud.Object.Adopt(HealthBar().Object);

        // The kill camera switches the meter's object off, and with it what stands below.
        var meter = hud.Object.Adopt(SpotMeter().Object).Transform;
        var controls = meter.FightControls();
        AddCoverSign(controls);
        AddScopeToggle(controls, character, inventory);
        return AddReloadRing(meter);
    }

    /// <summary>Adds the crosshair and the gun's picture to the canvas that the body spawns.</summary>
    public static void AddSights(Component canvas)
    {
        Crosshairs.AddTo(canvas);
        var gun = canvas.Box("Gun picture").At(Alignment.TopRight, -36, -146, 230, 124);
        gun.Object.Add<KeepsFloatingNumbersOff>();
        gun.Well(30).Tinted(Theme.Raised.WithAlpha(0.85f)).Glow(WeaponShowcase.Spotlight, 0).Inset(0);
        gun.Object.Add(new ImageWeapon
        {
            imageWeaponBody = gun.Picture().Inset(10),
            imageWeaponMagazine = gun.Picture(),
            imageWeaponScopeDefault = gun.Picture(),
            imageWeaponScope = Fitting(0),
            imageWeaponMuzzle = Fitting(1),
            imageWeaponLaser = Fitting(2),
            imageWeaponGrip = Fitting(3),
        });

        Image Fitting(int slot) => gun.Picture().At(Alignment.BottomRight, -56 * slot, -54, 50, 50);
    }

    private static HealthBarUI HealthBar()
    {
        var bar = Kit.Screen("Player health", SortOrder.Hud, frame =>
        {
            var health = frame.Body.HealthBar(Theme.Confirm, 440, 32);
            frame.Body.Icon("heart").At(Alignment.Left, -58, 0, 76, 76).Object.Add<KeepsFloatingNumbersOff>();
            return health;
        });
        bar.m_TrackHeadYPos = false;

        // It leaves with the rest of the HUD when the mission is won, before the result screen's counters fade in over it.
        bar.LeavesAtOnce().Object.Add<MissionStartListener>().m_MissionComplete.Bind(bar.Hide);
        return bar.At(Alignment.Top, 16, -142, 440, 32);
    }

    private static SpotMeterUI SpotMeter() => Kit.Screen("Spot meter", SortOrder.Hud, frame =>
    {
        var meter = frame.Body.Box("Meter").At(Alignment.Top, 0, -330, 120, 120);
        meter.Object.Add<KeepsFloatingNumbersOff>();
        meter.Plate(Shapes.Circle, Theme.Ink.WithAlpha(0.55f));
        meter.Icon("eye", 76);
        var warning = meter.Sticker("hud_spotted", Theme.Danger, out var text).At(Alignment.Bottom, 0, -88, 400, 76);
        (text.FontSize, text.Uppercase) = (46, true);
        warning.Object.Add<KeepsFloatingNumbersOff>();
        return new SpotMeterUI
        {
            m_FillImage = meter.Gauge(Color.White, 120, 0.09f),
            m_SpottedText = warning.Object,
            m_ColorInitial = Theme.Reward,
            m_ColorFinal = Theme.Danger,
            m_AnimateInDuration = 0.1f,
            m_AnimateOutDuration = HudKit.Blink,
        };
    });

    private static void AddCoverSign(Component parent)
    {
        var root = parent.Box("Cover sign").At(Alignment.Top, 0, -200, 320, 64);
        var sign = root.Well(30).Hidden();
        sign.Object.Add<KeepsFloatingNumbersOff>();
        sign.Icon("shield").At(Alignment.Left, -14, 0, 76, 76);
        sign.Text("hud_in_cover", 34).Inset(new Edges(64, 0, 16, 0)).Uppercase = true;
        root.Object.Add(new PlayerCoverUI
        {
            m_Canvas = sign.Object.Add(new Canvas()),
            m_CanvasGroup = sign.Object.Add(new CanvasGroup { Alpha = 0 }),
            m_ShowDuration = 0.25f,
            m_ShowDelay = 0.2f,
            m_HideDuration = 0.1f,
        });
    }

    private static void AddScopeToggle(Component parent, Gunframe.Character character, Inventory inventory)
    {
        var root = parent.Box("Scope control");
        var button = root.AboveBanner().GlassButton("Sights", 130).At(Alignment.BottomRight, -70, 56, 130, 130).Hidden()
            .Tracked(AnalyticsController.TrackedButtons.ScopeToggle);
        var selected = button.Plate(Shapes.Disc(Theme.Select)).Called("Sights on").Hidden();
        selected.Icon("scope", 88);
        root.Object.Add(new ScopeAimButton
        {
            m_PlayerInventory = inventory,
            m_Character = character,
            m_ScopeButton = button,
            m_SelectedImage = selected.Object,
            m_UnSelectedImage = button.Icon("scope", 88).Object,
        });
    }

    private static PlayerReloadUI AddReloadRing(Component parent)
    {
        var root = parent.Box("Reload progress");
        var ring = root.Box("Reload ring").Sized(RingSize, RingSize).Hidden();
        ring.Object.Add<KeepsFloatingNumbersOff>();
        var words = ring.Text("hud_reloading", 38).At(Alignment.Bottom, 0, -66, 420, 54);
        words.Uppercase = true;

        // The words are lowered or raised, as little as they can be, off the sights' spokes as they spread, and off what
        // else stays put.
        words.Object.Add(new KeepsFloatingNumbersOff { Moves = words.Transform });
        var reload = root.Object.Add(new PlayerReloadUI
        {
            m_Canvas = ring.Object.Add(new Canvas()),
            m_ReloadImage = ring.Gauge(Theme.Reward, RingSize, RingThickness),
        });

        // The track of the gauge is a little larger than the ring, and thicker.
        root.Object.Add(new SightsWithinRing { m_Ring = ring, m_Inside = HudKit.TrackInside(RingSize, RingThickness) });
        return reload;
    }
}

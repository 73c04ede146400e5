using Valkor.Content.Art;

namespace Valkor.Content;

/// <summary>The controls that put another gun in the player's hands.</summary>
internal static class WeaponControls
{
    /// <summary>The level that teaches the switch; those before it go without.</summary>
    private const int SwitchLessonLevel = 4;

    public static WeaponSwitchUI Switch() => Kit.Screen("Weapon switch", SortOrder.Hud, frame =>
    {
        var slot = frame.Body.FightControls().Box("Slot").At(Alignment.BottomLeft, 30, 750, 200, 116);
        var (pistol, rifle) = (SwitchButton(slot, "pistol"), SwitchButton(slot, "rifle"));
        // Above the button's far end and pointing down at it: clear of the officer's head beside the button and under it, and
        // of the button back to cover above its near end. Floating numbers keep off it.
        var hand = slot.Icon("hand").At(Alignment.TopRight, 55, 110, 110, 110).Called("Switch hint").Hidden()
            .With(new KeepsFloatingNumbersOff());
        // Turned upside down, so that its finger comes nearer the button.
        hand.Rect.LocalScale = new Vector3(1, -1, 1);
        return new WeaponSwitchUI
        {
            m_PistolSwitchButton = pistol,
            m_RifleSwitchButton = rifle,
            m_ShowFromLevel = SwitchLessonLevel,
            m_OtherButtonShowDelay = 0.7f,
            m_Hand = hand.Rect,
            m_HandMovement = 20,
        };
    });

    public static SpecialWeaponUI SpecialOffer() => Kit.Screen("Special weapon", SortOrder.Screen, frame =>
    {
        var popup = frame.Body.Box("Offer");
        popup.Backdrop(0.96f);
        popup.Rays(Theme.Reward.WithAlpha(0.55f), 1300).At(Alignment.Centre, 0, 100, 1300, 1300);
        var headline = popup.Ribbon("hud_special_weapon", Theme.Premium, out _).At(Alignment.Top, 0, -260, 1020, 190);
        var preview = WeaponShowcase.Preview(popup, 860).At(Alignment.Centre, 0, 100, 900, 760);
        preview.m_LevelText!.Hidden();
        preview.Text("hud_special_perk", 48).Tinted(Theme.Confirm).At(Alignment.Bottom, 0, 0, 800, 70);

        // The button on the HUD outlasts the panel's canvas.
        var hud = frame.Root.Box("HUD").Object.Add(new Canvas { SortingOrder = SortOrder.Hud });
        var later = hud.FightControls().Pressable("Take special weapon", Shapes.Button(Theme.Premium))
            .At(Alignment.TopLeft, 36, -340, 230, 150).With(new KeepsFloatingNumbersOff());
        return new SpecialWeaponUI
        {
            m_Popup = popup.Object,
            m_Headline = headline.Object,
            m_WeaponPreview = preview,
            m_SpecialParticle = RewardEffects.Sparkle().Idle().On(preview.Object, Vector3.Zero, 420),
            m_EquipButton = popup.AdvertButton("Equip", "hud_equip").At(Alignment.Bottom, 0, 400, 640, 180),
            m_SkipButton = popup.Link("Skip special weapon", "skip").At(Alignment.Bottom, 0, 250, 520, Theme.TouchSize),
            m_HudButtonImage = later.Picture().Inset(new Edges(16, 10, 16, 22)),
            m_HudEquipButton = later.With(Breathing()).PaidByAdvert(),
        };
    });

    private static BreathingEffect Breathing() => new()
    {
        m_BrithAmount = 1.08f,
        m_BrithDuration = 0.6f,
        m_BreathEase = Ease.InOutSine,
        m_BreathLoopType = LoopKind.BackAndForth,
    };

    private static PelkButton SwitchButton(Component slot, string gun)
    {
        var button = slot.Pressable($"Switch to {gun}").With(new KeepsFloatingNumbersOff());
        button.Plate(Shapes.Rounded(36), Theme.Ink.WithAlpha(0.5f));
        button.Plate(Shapes.Frame(36, 5), Color.White.WithAlpha(0.85f));
        button.Icon("swap").At(Alignment.Left, 14, 0, 52, 52);
        button.Icon(gun).At(Alignment.Right, -18, 0, 108, 108);
        return button;
    }
}

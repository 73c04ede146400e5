/*
 * Builds a strip of two gun cards that know each other, plus an alert above them. AddTo creates
 * the strip as a screen of its own, makes both cards, links them, and then moves the whole into
 * the parent. Each card joins a selection button to a compact panel from UpgradeButtons. The links
 * between the cards can only be made once both exist, so a change to Card must leave its upgrade
 * panel set on return.
 */
using Valkor.Content.Art;

namespace Valkor.Content;

/// <summary>Builds the mission tab's choice between the guns that the next level allows.</summary>
public static class WeaponChoice
{
    /// <summary>
    /// Cards stand at x = -255 and 255, so a width of 490 makes them span -500 to -10 and 10 to
    /// 500. That fills the strip's 1000 units with a gap of 20.
    /// </summary>
    private static readonly Vector2 CardSize = new(490, 330);

    /// <summary>A strip of 1000 by 330, with the upgrade alert just above it.</summary>
    public static MainMenuWeaponSelectorUI AddTo(Component parent)
    {
        var choice = Kit.Screen("Weapon choice", SortOrder.Tab, screen =>
        {
            // The strip ends up nested in another screen, so it drops the order that Kit.Screen
            // was given.
            screen.Canvas.SortingOrder = null;
            var (left, right) = (Card(screen.Body, "First gun", -255), Card(screen.Body, "Second gun", 255));
            (left.m_OtherWeaponSelectionButton, right.m_OtherWeaponSelectionButton) = (right, left);
            // Both cards get the same pair, their own panel included, in order from left to right.
            left.m_AllWeaponUpgrades = right.m_AllWeaponUpgrades = [left.m_WeaponUpgradeUI, right.m_WeaponUpgradeUI];
            Alert(screen.Body);
            return new MainMenuWeaponSelectorUI { m_WeaponSelectionButton1 = left, m_WeaponSelectionButton2 = right };
        });
        parent.Object.Adopt(choice.Object);
        return choice.Sized(1000, CardSize.Y);
    }

    private static void Alert(Component body)
    {
        // Its top is 96 above the strip and it is 60 high, so 36 units stay free between the two.
        var alert = body.Box("Upgrade alert").At(Alignment.Top, 0, 96, 520, 60);

        // The alert switches only its text, so the plate is the text's child, and is sorted behind it.
        var text = alert.Text(size: 40).With(new Canvas { SortingOrder = SortOrder.Tab + 2 });
        text.Plate(Shapes.Rounded(28), Theme.Ink).With(new Canvas { SortingOrder = SortOrder.Tab + 1 });
        alert.Object.Add(new UpgradeAlertUI
        {
            m_AlertText = text,
            m_WeaponAlertLocal = "armory.weak_weapon",
            m_HealthAlertLocal = "armory.weak_health",
            m_Color1 = Theme.Reward,
            m_Color2 = Theme.Danger,
            m_ScaleValue = 1.08f,
            m_ChangeTime = 0.55f,
        });
    }

    private static MainMenuWeaponSelectionButton Card(Component body, string name, float x)
    {
        var card = body.Card().At(Alignment.Centre, x, 0, CardSize.X, CardSize.Y).Called(name);
        var chosen = card.Card(Theme.Select.Shade(0.72f)).Called("Chosen").Hidden();
        chosen.Icon("check").At(Alignment.TopLeft, 14, -14, 60, 60);
        // Made before the showroom and the actions, so that the upgrade button lies over this area
        // and can still be pressed by itself.
        var select = card.Pressable("Choose");
        var showroom = card.Box("Showroom").At(Alignment.Top, 0, -10, CardSize.X, 140);
        showroom.Glow(WeaponShowcase.Spotlight, 0).Sized(460, 190);
        var upgrade = UpgradeButtons.Weapon(
            card.Box("Actions").At(Alignment.Bottom, 0, 20, 450, 166), "Weapon_Choice", isCompact: true);
        // Links both ways in one statement: the button holds the upgrade panel, the panel gets the
        // button, and the assignment's value is the button that is returned.
        return upgrade.m_MainMenuWeaponSelectionButton = card.Object.Add(new MainMenuWeaponSelectionButton
        {
            m_Rect = card.Rect,
            SelectButton = select,
            m_WeaponParent = WeaponShowcase.Stage(showroom, 330).Child("Gun", localEulerAngles: new(0, 96, 0)).Transform,
            m_WeaponUpgradeUI = upgrade,
            m_SelectedState = chosen.Object,
            m_RecommendedState = card.Sticker("armory.recommended", Theme.Confirm, out _)
                .At(Alignment.Top, 0, 36, 300, 56).Hidden().Object,
            m_UpgradeParticleSystem = RewardEffects.Sparkle().Idle().On(showroom.Object, scale: 150),
        });
    }
}

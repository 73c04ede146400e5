/*
 * Fills in what an ArmoryTutorial needs to point at, once the armory, the tab bar and the play
 * button exist. Wire looks up the target gun's tab, page and list item by their data, then hands
 * over the buttons of each step. For most of these it also builds a hidden hand, placed on or
 * beside the control in question. The hands come from one helper, and its callers set their place
 * and drawing layer.
 */
using Valkor.Content.Art;

namespace Valkor.Content;

/// <summary>Points the armory tutorial at its gun, its buttons and its hands.</summary>
internal static class ArmoryLesson
{
    /// <summary>Priced, unlocked by the time of the lesson, and in its list's first row.</summary>
    public const GunKind Target = GunKind.Gadfly;

    /// <summary>
    /// Both Single calls throw unless exactly one tab has the gun's class and exactly one list item
    /// carries its data. The target must therefore belong to a class that has a page, which rules
    /// out the special weapons.
    /// </summary>
    public static void Wire(ArmoryTutorial tutorial, ArmoryUI armory, BottomBarUI bar, BottomBarItem armoryTab, Button play)
    {
        var gun = GameData.Weapon(Target);
        var opener = armory.m_WeaponTabs.Single(tab => tab.WeaponTab.WeaponClass == gun.Class);
        var (page, list) = (opener.WeaponTabContent, opener.WeaponTabContent.Require<WeaponSelectionUI>());
        var (shop, upgrade) = (page.m_WeaponShopButtons!, page.m_WeaponUpgradeUI!.m_UpgradeButtonPlus);
        // One level past the unlock: a gun that unlocks at level 3 gives 4 here.
        tutorial.ShowTutorialAt = gun.UnlocksAtLevel + 1;
        tutorial.m_TargetWeaponData = gun;
        tutorial.m_ArmoryUI = armory;
        tutorial.m_WeaponPreview = page.m_WeaponPreview;
        tutorial.m_ArmoryButton = armoryTab.Button;
        tutorial.m_ArmoryButtonTutorialHand = TabHand(armoryTab, "Armory hand");
        tutorial.m_WeaponSelectorHand = SelectorHand(list.WeaponSelectionItems.Single(item => item.WeaponData == gun));
        tutorial.m_BuyButton = shop.m_BuyButton;
        tutorial.m_EquipButton = shop.m_EquipButtons;
        // The shop component sits on the row of actions, so this hand is a child of that row and a
        // sibling of the buy button, not part of it.
        tutorial.m_BuyTutorialHand = Hand(shop, "Buy hand", SortOrder.Tab).At(Alignment.Centre, 230, 0, 0, 0);
        tutorial.m_UpgradeButton = upgrade.Require<Button>();
        tutorial.m_UpgradeTutorialHand = Hand(upgrade, "Upgrade hand", SortOrder.Tab).At(Alignment.Centre, 150, 0, 0, 0);
        tutorial.m_MissionButton = bar.m_DefaultItem.Button;
        tutorial.m_MissionButtonTutorialHand = TabHand(bar.m_DefaultItem, "Mission hand");
        tutorial.m_MissionStartButton = play;
        tutorial.m_ScrollRectToDisable = list.m_GridScroller.m_ScrollRect;
        tutorial.m_HeadersToDisable = opener.WeaponTab.Transform.Parent!.Require<CanvasGroup>();
        tutorial.m_BottomBar = bar.m_Canvas.Get<CanvasGroup>() ?? bar.m_Canvas.Object.Add(new CanvasGroup());
    }

    private static SceneObject TabHand(BottomBarItem tab, string name) =>
        Hand(tab.Button, name, SortOrder.Bars).At(Alignment.Centre, 0, 44, 0, 0).Object;

    /// <summary>
    /// The hand is a sibling of the list's items, so without IgnoresLayout the layout would give it
    /// a cell and shift the guns. Its corner position says nothing of where the gun is, which is
    /// why WeaponSelectorHand gets the item's rect.
    /// </summary>
    private static RectTransform SelectorHand(WeaponSelectionItem item)
    {
        var hand = Hand(item.Transform.Parent!, "Weapon hand", SortOrder.Tab).At(Alignment.TopLeft, 0, 0, 0, 0);
        return hand.With(new LayoutElement { IgnoresLayout = true }).With(new WeaponSelectorHand { m_WeaponButton = item.Rect });
    }

    /// <summary>A tapping hand with its fingertip on the parent's middle, drawn above the rest of its layer.</summary>
    private static RectTransform Hand(Component parent, string name, int layer)
    {
        // A box without size is a mere point, so the icon's offset alone decides where the
        // fingertip lands.
        var hand = parent.Box(name).Sized(0, 0).With(new Canvas { SortingOrder = layer + 5 }).Hidden();
        RewardEffects.Pulse().On(hand.Object, scale: 90);
        // Unscaled time keeps the finger tapping while the game's time stands still.
        hand.Icon("hand").At(Alignment.Centre, 24, -56, 140, 140).With(new TweenAnimation
        {
            Changes = TweenAnimation.Change.Scale,
            End = new(0.8f),
            Duration = 0.45f,
            Ease = Ease.InOutSine,
            Loops = Tween.Forever,
            LoopKind = LoopKind.BackAndForth,
            IsUnscaled = true,
        });
        return hand;
    }
}

/*
 * Assembles the menu from the parts that the other builders make. AddTo builds the mission tab,
 * passes it to AddAround for everything that surrounds it, and adds the result screen last.
 * Pop-ups receive the panels they lead to as arguments, so the order of building follows those
 * links. The settings, shop, armory, characters and warning panels are looked up in the menu, so
 * they must have been added before.
 */
namespace Valkor.Content;

/// <summary>
/// Puts the mission tab, the two bars, the pop-ups and the result screen into the menu, and ties them together.
/// </summary>
public static class MenuScreens
{
    /// <summary>Seconds between the menu's showing and a tab that opens by itself.</summary>
    private const float AutoOpenDelay = 0.6f;

    public static void AddTo(MenuScene menu)
    {
        AddAround(menu, MissionTab.Build(menu));
        MissionCompleteScreen.AddTo(menu);
    }

    /// <summary>All but the result screen, around any panel for the mission tab.</summary>
    public static void AddAround(MenuScene menu, UIPanel mission)
    {
        // The veil sorts 10 below the tabs, so it darkens what is behind them and leaves the tabs
        // themselves clear.
        menu.Add(Veil());
        menu.Add(mission);
        menu.Add(MenuBars.Top(menu.Find<NewSettingUI>()));
        // This fills menu.Places, and the free stars pop-up below reads StarTargetPos from it as
        // it is built, so it has to run first.
        menu.AddLasting(MenuBars.RewardTargets(menu));
        // Has to come before the calls to Hang and Rail, which find the side columns through the
        // tab bar.
        var tabs = MenuBars.AddTabs(menu, mission);

        // Each offer needs the one before it: the starter pack takes the contract, the calendar
        // takes both, and the bonus level takes the calendar.
        var contract = menu.Add(OfferPopups.Contract(mission));
        var starterPack = menu.Add(OfferPopups.StarterPack(contract));
        var calendar = menu.Add(DailyBonusScreen.Build(contract, starterPack));
        var achievements = menu.Add(AchievementScreen.Build());
        menu.Add(OfferPopups.BonusLevel(calendar));
        menu.Add(OfferPopups.FreeStars(menu.Places.StarTargetPos));
        MissionTab.Hang(menu, OfferPopups.PackButton(starterPack), left: true);
        MissionTab.Hang(menu, AchievementScreen.Button(achievements), left: false);
        // The medkit button is no panel with a canvas, so it is built straight into the right rail
        // instead of being moved there by Hang.
        var medkits = Refills.MedkitButton(MissionTab.Rail(menu, left: false));
        menu.Add(Refills.InMenu(medkits.Sized(150, 150).Transform));
        tabs.Bar.m_HideList = [achievements];

        AddAutomaticTabs(menu, tabs, contract, calendar);
        AddWarning(menu, tabs);
    }

    /// <summary>Quietens the street, so that the map stands out from it.</summary>
    private static Image Veil() => Kit.Canvas("Veil", SortOrder.Tab - 10).Plate(null)
        .With(new UiGradient { From = Color.Hex(0x173a82, 0.78f), To = Theme.Ink.WithAlpha(0.72f) })
        .With(new ScreenCover());

    private static void AddAutomaticTabs(MenuScene menu, MenuTabs tabs, StartContractUI contract, DailyBonusUI calendar)
    {
        var (armory, tutorial) = (menu.Find<ArmoryUI>(), menu.Find<ArmoryTutorial>());
        // The file holds two lists: open_tab pairs a level with a tab, and open_armory_at_launch
        // pairs a level with a weapon class.
        var schedule = DataFiles.Yaml("data/menu.yaml");
        // The two components on this object belong to no single panel, so they get an object of
        // their own. The third, for weapon upgrades, sits on the armory's object.
        var host = menu.Add(new SceneObject("Automatic tabs"));
        host.Add(new AutoShowReward
        {
            m_Delay = AutoOpenDelay,
            m_BottomBarUI = tabs.Bar,
            m_BottomBarItemArmory = tabs.Armory,
            m_BottomBarCharacters = tabs.Characters,
            m_StartContractUI = contract,
            m_ArmoryUI = armory,
            m_ArmoryTutorial = tutorial,
            dailyBonusUI = calendar,
        });
        host.Add(new AutoShowPanel
        {
            m_Delay = AutoOpenDelay,
            m_BottomBarUI = tabs.Bar,
            m_BottomBarItemArmory = tabs.Armory,
            m_BottomBarCharacters = tabs.Characters,
            m_StartContractUI = contract,
            m_ArmoryTutorial = tutorial,
            m_Data = [.. schedule["open_tab"].Items.Select(ListedTab)],
        });

        var upgrades = armory.Object.Add(new AutoShowOpenUpgradePanel
        {
            m_Delay = AutoOpenDelay,
            m_BottomBarUI = tabs.Bar,
            m_BottomBarItemArmory = tabs.Armory,
        });
        foreach (var row in schedule["open_armory_at_launch"].Items)
        {
            upgrades.m_UpgradeSchedule.Add(row["level"].As<int>(), row["weapons"].As<WeaponClass>());
        }
    }

    private static AutoShowPanelData ListedTab(DataNode row) => new(row["level"].As<int>(), row["tab"].As<PanelType>());

    private static void AddWarning(MenuScene menu, MenuTabs tabs)
    {
        // The warning pop-up is in the menu before the tabs exist, since the play button already
        // needs it, so its links to the bar are filled in afterwards.
        var warning = menu.Find<WarningPopupUI>();
        warning.m_BottomBarUI = tabs.Bar;
        warning.m_BottomBarItemArmory = tabs.Armory;
        warning.m_BottomBarItemCharacter = tabs.Characters;

        // The pointer is 150 high and its top is 150 above the tab's, so it stands on the tab's
        // upper edge. It starts hidden and is handed to the tutorial below.
        var hand = tabs.Mission.Icon("pointer").At(Alignment.Top, 0, 150, 150, 150).Called("Mission pointer").Hidden();
        // The tutorial sits on the bar's object and not on the hand, which starts hidden.
        tabs.Bar.Object.Add(new NavigateToMissionTutorial
        {
            m_MissionButtonTutorialHand = hand.With(new NotificationDot { m_ScaleDuration = 0.4f }).Object,
            m_MissionButton = tabs.Mission.Button,
            m_UpgradeButtonFromAlertWindow = warning.m_UpgradeButton,
            m_PlayerUpgradeUI = menu.Find<PlayerUpgradeUI>(),
            m_NavigateToMissionTutorialData = new() { MinimumLevelCount = 12, DelayBeforeShowTutorial = 1f },
        });
    }
}

/*
 * Tests the armory and the screens tied to it: upgrades, adverts that pay for them, previews,
 * weapon rewards and the choice of gun for the next mission. Most tests first write progress to
 * the preferences or through Career, then boot, since the game is to start from that state. They
 * then work the interface by tapping named buttons or by calling a panel directly, and compare
 * tiers, currencies, models and placements. The helpers at the end look up components and open the
 * armory on its pistols.
 */
using Valkor.Content;
using Valkor.Content.Art;
using Career = Valkor.Playtest.Career;

namespace Valkor.Tests;

public sealed class ArmoryTests : GameTest
{
    /// <summary>Keeps the menu's own pop-ups out of the way.</summary>
    public ArmoryTests()
    {
        // xUnit builds a new instance for each case, so these settings are in place before a test
        // boots the game.
        Stored.SetFlag("Brought starter", true);
        GameData.Get<RemoteConfigValues>().DailyLoginBonus = false;
    }

    private static WeaponData Gadfly => GameData.Weapon(GunKind.Gadfly);

    private static Currency Cash => GameData.Currency("Cash");

    /// <summary>
    /// At tier 5 the tutorial's upgrade goes through on an empty account and leaves it at 0. At
    /// tier 12 the tier stays as it is, so no upgrade is tapped. Both rows must still report all
    /// six steps in order, or the tutorial would hang on a gun that came to it already upgraded.
    /// </summary>
    [Theory]
    [InlineData(5, 6)]
    [InlineData(12, 12)]
    public void TheTutorialEndsWhateverTierItsGunHasAndWhateverWasSpent(int tier, int tierAfterwards)
    {
        Preferences.SetInt("Gadfly_buyState", 1);
        Preferences.SetInt("Gadfly_Level", tier);
        Boot(levelsCompleted: 3);
        Cash.SetCurrencyAmount(0);

        Tap("Armory tab");
        Tap("Weapon list/Gadfly");
        Tap("Equip");
        if (tier < tierAfterwards)
        {
            Tap("Armory/Upgrade");
        }

        Tap("Mission tab");

        Assert.Equal((tierAfterwards, 0), (Gadfly.Tier, Cash.CurrencyInAccount));
        Assert.False(Find<ArmoryTutorial>().m_HasTutorialStarted);
        Assert.Equal(
            Enumerable.Range(1, 6).Select(step => $"TutorialWeapon:Step_{step}"),
            Reported.Where(report => report.StartsWith("TutorialWeapon")));
    }

    /// <summary>
    /// A stored multiplier of n buys n + 1 tiers: 2 takes tier 0 to 3. From tier 11 the same advert
    /// gives only the one tier up to 12. The multiplier then moves on, from 0 to 1 or from 2 back
    /// to 0. Cash in hand is used first: 5000 pays the 100 for one tier and leaves 4900, while 30
    /// falls short and is topped up, leaving 0.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 30, 3, 0, 0)]
    [InlineData(11, 2, 0, 12, 0, 0)]
    [InlineData(0, 0, 5000, 1, 1, 4900)]
    public void AnAdvertTopsUpOnlyWhatItsTiersLack(
        int tier, int multiplier, int cash, int newTier, int newMultiplier, int cashLeft)
    {
        // The tier is stored before OpenPistols because that helper boots the game. The multiplier
        // has to wait until afterwards, as its key is read from the opened panel.
        Preferences.SetInt("Warden_Level", tier);
        var panel = OpenPistols().m_WeaponUpgradeUI!;
        Preferences.SetInt(panel.m_RvUpgradeMultiplierSaveKey, multiplier);
        Cash.SetCurrencyAmount(cash);

        panel.OnRvSuccess();

        Assert.Equal(
            (newTier, newMultiplier, cashLeft),
            (panel.WeaponData!.Tier, Preferences.GetInt(panel.m_RvUpgradeMultiplierSaveKey), Cash.CurrencyInAccount));
    }

    /// <summary>
    /// Another panel has moved the stored multiplier on since the button was last refreshed: a gun's advert is still the one
    /// that its button shows, while a character's is the one stored when the button is pressed.
    /// </summary>
    [Theory]
    [InlineData("Armory tab", "Armory/Upgrade", false, "rv_up_weapon_1x")]
    [InlineData("Armory tab", "Armory/Upgrade", true, "rv_up_weapon_1x")]
    [InlineData("Characters tab", "Characters/Upgrade", false, "rv_up_player_3x")]
    [InlineData("Characters tab", "Characters/Upgrade", true, "rv_up_player_3x")]
    public void AGunsAdvertKeepsTheMultiplierOfItsButtonAndACharactersTakesTheStoredOne(
        string tab, string button, bool throughPopUp, string placement)
    {
        GameData.Get<RemoteConfigValues>().MissingResourcesPopup = throughPopUp;
        Career.Assume(10);
        Stored.SetFlag(LeaderboardUI.HAS_BEEN_SHOWN, true);
        Boot();
        // With every currency at 0, skip tickets included, the upgrade cannot be paid for and the
        // button has to turn to an advert.
        Array.ForEach(["Cash", "Training", "GunParts"], name => GameData.Currency(name).SetCurrencyAmount(0));
        CurrencyManager.Instance.SkipTicketsCurrency.SetCurrencyAmount(0);
        Tap(tab);
        var screen = button.Split('/')[0];
        // Several upgrade panels can exist at once, so the right one is the active panel with the
        // named screen among its ancestors. Single fails if that does not settle on exactly one.
        var panel = Scenes.FindAll<UpgradePanel>().Single(panel =>
            panel.Object.ActiveInHierarchy && Enumerable.Any(Ancestors(panel.Transform), item => item.Name == screen));
        Assert.True(panel.m_XVisual[0].ActiveSelf);

        // Changes the stored value behind the panel's back, after its button was seen showing the
        // first visual. From here the button says 1x and the store says 3x.
        Preferences.SetInt(panel.m_RvUpgradeMultiplierSaveKey, 2);
        Tap(button);
        if (throughPopUp)
        {
            var popUp = Find<MissingResourcesPopupUI>();
            // Visual 2 belongs to the 3x offer, so the pop-up must show it for a character and not
            // for a gun, before the advert is even started.
            Assert.Equal(placement.EndsWith("3x"), popUp.m_XVisual[2].ActiveSelf);
            Tap("Watch advert");
        }

        Run(1);
        Assert.Equal(placement, ((PlaceholderAdverts)Platform.Current.Adverts).Placement);
    }

    /// <summary>
    /// Stars come in groups of six, a star standing for one tier of the group. Tier 7 of 14 is one
    /// into the second group, hence one full star of six. Tier 12 opens the last group, which has
    /// only 14 - 12 = 2 stars. Values out of range are held to the ends: -1 shows an empty first
    /// group, and 99 a full last one.
    /// </summary>
    [Theory]
    [InlineData(-1, "......")]
    [InlineData(7, "*.....")]
    [InlineData(12, "..")]
    [InlineData(99, "**")]
    public void StarsShowTheCurrentGroupOfTiers(int tier, string expected)
    {
        var stars = UpgradeButtons.Stars(Kit.Item("Stars", 400, 60), 60);

        stars.Initialize(maxTier: 14, tier);

        Assert.Equal(
            expected,
            string.Concat(stars.m_Stars.Where(star => star.Object.ActiveSelf).Select(star => star.Complete ? '*' : '.')));
    }

    /// <summary>
    /// The text is the target less the current value, with its sign: 12 - 10 gives "+2" and 9.5 -
    /// 10 gives "-0.50". No change gives no text.
    /// </summary>
    [Theory]
    [InlineData(12, 10, "+2")]
    [InlineData(9.5f, 10, "-0.50")]
    [InlineData(10, 10, "")]
    public void ChangesAreWholeOrHaveTwoDecimals(float target, float current, string expected) =>
        Assert.Equal(expected, UpdateValueHelper.GetProperStrForUpdateValue(target, current));

    [Fact]
    public void APreviewCanBeUsedWhileItLoadsAndShowsOnlyTheLastGunAskedFor()
    {
        var preview = OpenPistols().m_WeaponPreview;

        // No frame passes between these calls, so the first gun is still loading when the others
        // arrive, and they must cope without a model. Single below would catch that gun if it
        // turned up late beside the one asked for last.
        preview.Preview(GameData.Weapon(GunKind.Tercet));
        preview.Refresh();
        preview.RefreshWithTemporaryAttachment(GameData.Attachment(AttachmentKind.Holo));
        preview.ShowUpgradeEffects();
        preview.Preview(Gadfly);
        Run(0.5f);

        Assert.Same(Gadfly, Assert.Single(preview.GetAllInChildren<Weapon>()).WeaponData);
    }

    [Fact]
    public void TheRevealShowsTheSkinOnTheGunAndGivesBothWithoutEquipping()
    {
        Boot(levelsCompleted: 1);
        var (reveal, reward) = (Find<UnlockNewWeaponUI>(), WeaponInventory.Instance.WeaponRewards[0]);
        // Level 1 is not on the reward schedule, so nothing may appear.
        reveal.TryShow(1);
        Assert.False(reveal.IsVisible());

        reveal.TryShow(WeaponInventory.Instance.WeaponRewardSchedule[0]);
        reveal.PreviewWeapon();
        Run(1);

        var skin = (AttachmentSkinData)reward.m_Skin!;
        // The skin is looked for in the materials of the previewed parts, while the next assertion
        // checks that the gun's own data does not have it yet: a preview must not change what the
        // player owns.
        Assert.Contains(
            reveal.m_WeaponPreview.GetAllInChildren<MeshRenderer>(),
            part => part.Material!.Properties.GetTexture(MaterialProperty.SkinMap) == skin.SkinTexture);
        Assert.DoesNotContain(skin, reward.m_WeaponData.GetEquipedAttachmentData());

        reveal.OnEquip();

        Assert.True(reward.m_WeaponData.BuyState);
        Assert.Equal([skin], reward.m_WeaponData.GetEquipedAttachmentData().OfType<AttachmentSkinData>());
        // The gun is now owned and wears the skin, yet the equipped weapon of its class is still
        // another one.
        Assert.NotSame(reward.m_WeaponData, WeaponInventory.Instance.GetEquippedWeaponOfType(reward.m_WeaponData.Class));
    }

    [Fact]
    public void TheWeaponChoiceFollowsTheLevelFromAnyEarlierShowing()
    {
        Boot(levelsCompleted: 1);
        Stored.SelectedWeaponClass = WeaponClass.Rifle;
        var choice = Find<MainMenuWeaponSelectorUI>();
        (WeaponClass[] Allowed, string Shown)[] showings =
        [
            ([WeaponClass.Rifle, WeaponClass.Pistol], "Warden+ Marshal+"),
            ([WeaponClass.Rifle], "Marshal+"),
            ([WeaponClass.Special], "Whirlwind"),
            ([WeaponClass.Sniper, WeaponClass.Rifle], "Heron+"),
        ];

        // All rows go through the same selector, and the number of guns both falls and stays level
        // between them. A button left over from an earlier row would add its name to the joined
        // text.
        foreach (var (allowed, shown) in showings)
        {
            LevelManager.Instance.GetCurrentLevelData().WeaponClasses = [.. allowed];
            choice.Initialize();
            Step(2);

            // A plus stands for an upgrade panel.
            Assert.Equal(shown, string.Join(' ', choice.GetAllInChildren<MainMenuWeaponSelectionButton>().Select(button =>
                button.RequireInChildren<Weapon>().WeaponData.DisplayName
                + (button.m_WeaponUpgradeUI.Object.ActiveSelf ? "+" : ""))));
        }
    }

    [Fact]
    public void TheNextMissionUsesTheChosenGunAttachmentCharacterAndSkin()
    {
        Career.Assume(level: 4);
        // Ownership is stored before booting, so the taps below find these items unlocked and only
        // have to choose them.
        Array.ForEach(
            ["Vega_unlocked", "VegaNight_unlocked", "Jackdaw_unlocked", "Jackdaw_buyState"], key => Stored.SetFlag(key, true));
        Boot();

        // The order matters, since each tap needs the screen or slot that an earlier one opened.
        // The last tap, back on the mission tab, chooses the gun for the mission.
        Array.ForEach(
        [
            "Armory tab", "Rifle tab", "Weapon list/Jackdaw", "Equip", "Scope slot", "Attachment 2", "Attachment 2/Unlock",
            "Characters tab", "Next", "Select", "Skin 3", "Mission tab", "Second gun/Choose",
        ], Tap);
        PlayLevel(4);
        Run(1);

        var gun = (Weapon)Player.Instance.AssetCharacter.GetInventory().GetEquippedWeapon()!;
        Assert.Same(GameData.Weapon(GunKind.Jackdaw), gun.WeaponData);
        Assert.Same(GameData.Attachment(AttachmentKind.Holo), gun.GetAttachmentManager().GetEquippedScope()!.AttachmentData);
        // The model in the level is an instance of the skin's template, so it is recognised by the
        // name of the template's root.
        Assert.Equal(
            Catalogue.Get<Template>(GameData.Skin(LookKind.VegaNight).RefObj).Root.Name,
            Find<PlayerModelLoader>().CurrentPlayerModel!.Name);
    }

    [Fact]
    public void AnOpenButtonSwapsTheCardChooserForTheArmoryOnItsClass()
    {
        Career.Assume(level: 3);
        Playtest.ClassicScreens.WithBanner();
        // Waits until the card chooser can really be used, so that the later check for a missing
        // Play button shows a change.
        RunUntil(() => Playtest.Sight.PressablePlace("Play") is not null);
        var (armory, chooser) = (Find<ArmoryUI>(), Find<LevelSelectionUI>());
        // The career stands at level 3, past the limit of 2 below which these buttons would not be
        // shown.
        var buttons = Kit.Screen("Open buttons", SortOrder.Popup, screen => new ArmoryOpenButtonsUI
        {
            m_WeaponTabOpenButtons = [ArmoryScreens.ClassTab(screen.Body, WeaponClass.Rifle).At(Alignment.Left, 0, 0, 320, 120)],
            m_ArmoryUI = armory,
            m_LevelSelectionUI = chooser,
            m_ShowOnAwake = true,
            m_DontShowBeforeLevel = 2,
        });
        Scenes.Active.Add(buttons.Object);

        Tap("Open buttons/Rifle tab");
        Run(1);

        Assert.Equal(WeaponClass.Rifle, Assert.Single(armory.GetAllInChildren<WeaponTabContent>()).WeaponClass);
        Assert.Null(Playtest.Sight.PressablePlace("Play"));
        Assert.False(buttons.m_WeaponTabOpenButtons[0].Object.ActiveSelf);
    }

    [Fact]
    public void WithEveryLevelDoneTheCardChooserOffersTheLastLevelOfTheLastWorld()
    {
        // One more than the number of levels, which the first assertion confirms is 18. If levels
        // are added, this constant has to follow.
        const int PastTheLast = 19;
        Career.Assume(level: PastTheLast);
        Stored.SetFlag("leaderboard_shown", true);
        Playtest.ClassicScreens.WithBanner();
        RunUntil(() => Playtest.Sight.PressablePlace("Play") is not null);
        var chooser = Find<LevelSelectionUI>();

        Assert.Equal(PastTheLast - 1, LevelManager.Instance.AllLevelData.Count);
        Assert.Equal($"MISSION {PastTheLast - 1}", chooser.m_MissionHolder.m_LevelNumberLabel.Text);
        // The map must take its size from the last world rather than run past it.
        Assert.Equal(LevelManager.Instance.WorldMaps[^1].LevelCount, chooser.m_LevelProgressionMap.m_Size);
    }

    /// <summary>
    /// Yields the item itself first and then each parent up to the root; a null item gives an empty
    /// sequence.
    /// </summary>
    private static IEnumerable<Transform> Ancestors(Transform? item)
    {
        for (; item is not null; item = item.Parent)
        {
            yield return item;
        }
    }

    /// <summary>
    /// Inactive objects are searched too, because many screens exist before they are shown. A
    /// component that is missing comes back as null despite the return type, and fails where it is
    /// first used.
    /// </summary>
    private static T Find<T>()
        where T : Component => Scenes.Find<T>(includeInactive: true)!;

    /// <summary>
    /// Boots the game, so anything that must be stored beforehand has to be written before this
    /// call. The run gives the tab time to appear before its content is looked up.
    /// </summary>
    private WeaponTabContent OpenPistols()
    {
        Boot(levelsCompleted: 1);
        Find<ArmoryUI>().Show(WeaponClass.Pistol);
        Run(0.5f);
        return Scenes.Find<WeaponTabContent>()!;
    }
}

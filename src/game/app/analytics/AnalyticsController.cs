/*
 * Turns calls from the game into named events and passes them along two routes. Send goes to the
 * adapters that WhenCreated registers with PelkAnalytics, while TellPublisher goes to the
 * platform's publisher; some events take both. Once the publisher is initialised, a handler
 * reports that and, the first time in a run, that play began. Many event texts include the current
 * level or the number completed, so LevelManager must exist when they are sent.
 */
using Pelkit.Analytics.Adapter;

namespace Valkor;

/// <summary>The one place where what happens in the game becomes an analytics event, for the service and the publisher.</summary>
public sealed partial class AnalyticsController : Component
{
    /// <summary>
    /// Null before WhenCreated has run, despite the non-nullable type, so callers that may come
    /// early use a null check.
    /// </summary>
    public static AnalyticsController Instance { get => field.OrNull()!; private set; } = null!;

    /// <summary>True until this run has reported that play began.</summary>
    public static bool FirstTimePlaying { get; private set; } = true;

    /// <summary>
    /// The names are sent as event text through ToString, so renaming a member changes what is
    /// reported.
    /// </summary>
    public enum TrackedButtons
    {
        RifleShopButton,
        SniperShopButton,
        PistolShopButton,
        RifleShopTab,
        PistolShopTab,
        SniperShopTab,
        UpgradePistol,
        UpgradeRifle,
        UpgradeSniper,
        ScopeToggle,
    }

    public enum WeaponBuyType
    {
        Currency,
        Ad,
    }

    private static int Level => LevelManager.Instance.CurrentLevelNumber;

    private static int Completed => LevelManager.Instance.TotalLevelCompleted;

    public void MainMenuLoaded()
    {
        Send($"MainMenuLoaded:Level_{Level}");
        TellPublisher(AnalyticsKind.MainMenuLoaded);
    }

    public void MenuOpened(string menuName) => TellPublisher(AnalyticsKind.MenuOpened, menuName);

    public void MenuClosed(string menuName) => TellPublisher(AnalyticsKind.MenuClosed, menuName);

    public void TrackButtonClick(TrackedButtons button) => TrackButtonClick(button.ToString());

    public void TrackButtonClick(string button) => Send($"btn_click:{button}:Level_{Level}");

    public void TrackWeaponTutorial(int step) => Send($"TutorialWeapon:Step_{step}");

    public void UpgradeWeapon(string weaponName, WeaponClass weaponType, int level) =>
        Send($"Weapon:Upgrade:{weaponName}:{level}:{Completed}");

    /// <summary>
    /// The count is read at the time of the call, so the inventory must already hold the new weapon
    /// for it to be included. A fourth weapon after 12 levels gives "WeaponPurchased:4:12" and the
    /// checkpoint "WeaponPurchase_4".
    /// </summary>
    public void WeaponPurchase(string weaponName, WeaponBuyType buyType)
    {
        var count = WeaponInventory.Instance.GetTotalPurchasedWeaponCount();
        Send($"Weapon:Purchase:{weaponName}:{buyType}:{Completed}");
        Send($"WeaponPurchased:{count}:{Completed}");
        TellPublisher(AnalyticsKind.Checkpoint, $"WeaponPurchase_{count}");
    }

    public void TrackWeaponAttachmentEquip(WeaponData weaponData, AttachmentData attachment) =>
        Send($"Weapon:Attachment:{weaponData.UniqueName}:{attachment.Name}:{Level}");

    public void TrackPlayerUpgrade(int upgradeLevel) => Send($"Player:Upgrade:Tobbe:{upgradeLevel}:{Level}");

    public void TrackReward(string rewardId) => Send($"Reward:{rewardId}:Level_{Level}");

    public void TrackContract(int contractId, bool success) => Send($"Contract:{contractId}:{success}");

    public void TrackAchievement(string achievement) => Send($"Achievement:{achievement}:Level_{Level}");

    public void TrackLeaderboardProgress(string rank) => Send($"Leaderboard:{rank}:Level_{Level}");

    public void TrackIAP(string productId) => Send($"IAP_2:{productId}:Level_{Level}");

    public void TrackAudioState(bool flag) => Send($"Audio:{(flag ? "Unmute" : "Mute")}");

    public void NetworkReachabilityChanged(bool value) => Send($"NetworkReachability: {(value ? "Reachable" : "Unreachable")}");

    public void TrackContentBundleDownload(string jobKeyName, string status) =>
        Send($"Fetchable:{jobKeyName}:{status}:Level_{Level}");

    public void RewardAdSuggested(string placementId)
    {
        Send($"ad_suggested:{placementId}");
        TellPublisher(AnalyticsKind.AdvertSuggested, placementId, details: new() { ["placementType"] = "Default" });
    }

    /// <summary>
    /// The publisher is told of every flow, with the resulting balance but not the place. The
    /// service gets the place but not the balance, and hears only of Sink and Source; an Undefined
    /// flow stops at the publisher. The direction lies in the flow type, and the amount is passed
    /// on unchanged.
    /// </summary>
    public void ResourceFlow(
        ResourceFlowType flowType, string currencyType, int flowAmount, int finalAmount, ResourceFlowReason reason, string place)
    {
        TellPublisher(
            AnalyticsKind.ResourceFlow, currencyType, flowAmount,
            new() { ["flow"] = flowType, ["balance"] = finalAmount, ["reason"] = reason });
        if (flowType == ResourceFlowType.Sink)
        {
            PelkAnalytics.TrackResourceSpending(currencyType, flowAmount, reason.ToString(), place);
        }
        else if (flowType == ResourceFlowType.Source)
        {
            PelkAnalytics.TrackResourceEarning(currencyType, flowAmount, reason.ToString(), place);
        }
    }

    protected override void WhenCreated()
    {
        Instance = this;
        // Adapters are registered on a static class and can outlast this component, so a
        // controller created later would otherwise add a second set and double the events.
        PelkAnalytics.ClearAllAdapters();
        // In the editor events go to the debug adapter alone, and the early return skips the
        // publisher's handler, so FirstTimePlaying stays true there.
        if (Platform.Current.Device.IsEditor)
        {
            PelkAnalytics.AddAdapter(new DebugAnalyticsAdapter());
            return;
        }

        // Added before the handler can run, because the handler itself sends an event through the
        // adapters.
        PelkAnalytics.AddAdapter(new AnalyticsServiceAdapter());
        // An event that has already fired would not reach a new subscriber, so in that case the
        // handler is called directly.
        if (Platform.Current.Publisher.IsInitialised)
        {
            OnNuvicoreInitialized();
        }
        else
        {
            Platform.Current.Publisher.Initialised += OnNuvicoreInitialized;
        }
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also suits the editor and a
    /// publisher that was ready at once.
    /// </summary>
    protected override void WhenDestroyed() => Platform.Current.Publisher.Initialised -= OnNuvicoreInitialized;

    private static void Send(string text) => PelkAnalytics.TrackDesignEvents(text);

    private static void Send(string text, float value) => PelkAnalytics.TrackDesignEvents(text, value);

    private static void TellPublisher(
        AnalyticsKind kind, string name = "", float? value = null, Dictionary<string, object>? details = null) =>
        Platform.Current.Publisher.Analytics.Send(new AnalyticsEvent(kind, name, value, details));

    private static void OnNuvicoreInitialized()
    {
        TellPublisher(AnalyticsKind.Design, "Nuvicore_Initialized", Time.UnscaledNow);
        // The flag is static, so a controller created again in the same run does not report the
        // start of play twice.
        if (FirstTimePlaying)
        {
            TellPublisher(AnalyticsKind.GameplayStarted);
            Send("GamePlayStarted");
            FirstTimePlaying = false;
        }
    }
}

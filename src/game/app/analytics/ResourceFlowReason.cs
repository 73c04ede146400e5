namespace Valkor;

/// <summary>Why a balance changed, in the publisher's terms.</summary>
public enum ResourceFlowReason
{
    RewardedVideoAd,
    InterstitialAd,
    InAppPurchase,
    Progression,
    Obsolete,
    Other,
}

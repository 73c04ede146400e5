namespace Valkor.Engine;

/// <summary>The kinds of advert that fill the screen.</summary>
public enum AdvertKind
{
    Interstitial,
    Rewarded,
    HighValueInterstitial,
    HighValueRewarded,
}

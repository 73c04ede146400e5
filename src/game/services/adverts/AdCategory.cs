namespace Valkor;

/// <summary>The kind of an advert, of a readiness query and of a button that an advert pays for.</summary>
public enum AdCategory
{
    None,
    InterstitialAd,
    RewardAd,
    BannerAd,
}

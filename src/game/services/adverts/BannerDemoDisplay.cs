namespace Valkor;

/// <summary>
/// Marks the rectangle that stands for the banner. It hears of the banner's coming and going, and takes no action.
/// </summary>
public sealed class BannerDemoDisplay : Component
{
    public RectTransform m_Banner = null!;

    public void OnBannerAdsGotShown(bool shown)
    {
    }

    protected override void WhenEnabled() => AdManager.Instance?.BannerAdsGotShown += OnBannerAdsGotShown;

    protected override void WhenDisabled() => AdManager.Instance?.BannerAdsGotShown -= OnBannerAdsGotShown;
}

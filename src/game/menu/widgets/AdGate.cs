namespace Valkor.UI;

/// <summary>Actions that may have an interstitial before them.</summary>
public static class AdGate
{
    public static void AfterInterstitial(bool isWanted, AdIds placement, Action then)
    {
        if (isWanted)
        {
            AdManager.Instance.ShowInterstitialAd(placement, then);
        }
        else
        {
            then();
        }
    }
}

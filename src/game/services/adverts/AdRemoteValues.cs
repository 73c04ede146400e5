namespace Valkor;

/// <summary>The advert values that the publisher may tune from afar, with their defaults.</summary>
public static class AdRemoteValues
{
    public static int FirstIsLevel => Config.Get("I_FIRST_IS_LEVEL", 5);

    public static int IsFrequency => Config.Get("I_IS_FREQUENCY", 80);

    public static int RvCooldownNextIs => Config.Get("I_RV_COOLDOWN_NEXT_IS", 180);

    public static bool HighValueAdsRv => Config.Get("B_HIGH_VALUE_ADS_RV", false);

    public static bool HighValueAdsIs => Config.Get("B_HIGH_VALUE_ADS_IS", false);

    private static IRemoteConfig Config => Platform.Current.RemoteConfig;
}

namespace Valkor;

/// <summary>A bundle of rewards that can be taken once.</summary>
public sealed class ShopPackageData : DataAsset
{
    public int m_ShowFromLevelNo;
    public string Title = "";
    public string PackageId = "";
    public string PackageDiscountedId = ""; // Empty when it is never discounted.
    public List<IRewardableItem> Rewards = [];

    public event Action? OnPackageBrought;

    /// <summary>With the items that were granted.</summary>
    public event Action<List<IRewardableItem>>? OnPackageRewardGrant;

    public string BroughtKey => "Brought " + Name;

    public bool GetPackBroughtState() => Stored.Flag(BroughtKey);

    public bool IsValidItem(IRewardableItem item) => item.IsGrantable;

    public void SetPackAsPurchased()
    {
        Stored.SetFlag(BroughtKey, true);
        Preferences.Save();
        GrantAllReward();
        OnPackageBrought?.Invoke();
    }

    public void GrantAllReward()
    {
        var granted = Rewards.FindAll(IsValidItem);
        granted.ForEach(item => item.GrantReward());
        OnPackageRewardGrant?.Invoke(granted);
    }
}

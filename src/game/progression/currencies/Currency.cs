namespace Valkor.Currencies;

/// <summary>One countable thing that the player owns, with its stored balance.</summary>
public sealed class Currency : DataAsset, ICleanupOnExitingPlaymode
{
    private const int NeverStored = -1;

    public Sprite Icon = null!;
    public int AtlasIndex; // Its picture among the inline sprites of rich text.
    public string CurrencyName = ""; // Forms the storage key.
    public LocalisedString CurrencyNameLocal;
    public bool HasLimit;
    public int MaxAmount;
    public int StartingAmount;

    public event Action? Update;

    /// <summary>With the balance before and after; raised even for a change that holds back <see cref="Update"/>.</summary>
    public event Action<int, int>? CurrencyInAccountUpdated;

    /// <summary>The reason that a caller gives for a change.</summary>
    public enum FlowType
    {
        RewardedAd,
        LevelCompleted,
        PurchasedSomething,
        Other,
    }

    public int CurrencyInAccount { get; private set; }

    /// <summary>Picked up in play, and not yet in the balance.</summary>
    public int CurrencyInCollection { get; private set; }

    public bool IsEmpty => CurrencyInAccount <= 0;

    private string Key => CurrencyName + "_save_data";

    public void Initialize()
    {
        ClearCollection();
        LoadData();
        CurrencyInAccount = CurrencyInAccount < 0 ? StartingAmount : CurrencyInAccount;
        Refresh();
    }

    public void SetCurrencyAmount(int amount, bool sentEvent = true)
    {
        CurrencyInAccount = Math.Min(Math.Max(amount, 0), HasLimit ? MaxAmount : int.MaxValue);
        SaveData();
        if (sentEvent)
        {
            Refresh();
        }
    }

    /// <summary>Without <paramref name="sentEvent"/>, counters show the change only after a <see cref="Refresh"/>.</summary>
    public void AddToAccount(int amount, FlowType flowType, string place, bool sentEvent = true)
    {
        var reason = flowType switch
        {
            FlowType.RewardedAd => ResourceFlowReason.RewardedVideoAd,
            FlowType.LevelCompleted => ResourceFlowReason.Progression,
            _ => ResourceFlowReason.Other,
        };
        Change(Math.Abs(amount), sentEvent);
        AnalyticsController.Instance?.ResourceFlow(
            ResourceFlowType.Source, Name, Math.Abs(amount), CurrencyInAccount, reason, place);
    }

    /// <summary>An overdraft leaves 0. Every deduction is reported with the same reason, whatever the flow type.</summary>
    public void DeductFromAccount(int amount, FlowType flowType, string place)
    {
        Change(-Math.Abs(amount), sentEvent: true);
        AnalyticsController.Instance?.ResourceFlow(
            ResourceFlowType.Sink, Name, Math.Abs(amount), CurrencyInAccount, ResourceFlowReason.Other, place);
    }

    public void ResetToStartingAmount() => SetCurrencyAmount(StartingAmount);

    public void SetStartingAmount(int value)
    {
        StartingAmount = value;
        Initialize();
    }

    public void Refresh() => Update?.Invoke();

    public void SaveData() => Preferences.SetInt(Key, CurrencyInAccount);

    public void LoadData() => CurrencyInAccount = Preferences.GetInt(Key, NeverStored);

    public void ClearCollection() => CurrencyInCollection = 0;

    public void Cleanup()
    {
        Update = null;
        CurrencyInAccountUpdated = null;
    }

    private void Change(int by, bool sentEvent)
    {
        var before = CurrencyInAccount;
        SetCurrencyAmount(int.CreateSaturating((long)before + by), sentEvent);
        CurrencyInAccountUpdated?.Invoke(before, CurrencyInAccount);
    }
}

namespace Valkor.Currencies;

/// <summary>Loads every currency, and names those that the game addresses by role.</summary>
public sealed class CurrencyManager : ScriptableSingletonBase<CurrencyManager>
{
    public List<Currency> m_Currencies = []; // A currency that is not listed never has its balance loaded.
    public Currency CashCurrency = null!;
    public Currency StarCurrency = null!;
    public Currency SkipTicketsCurrency = null!;
    public Currency WeaponUpgrade = null!;
    public Currency CharacterUpgrade = null!;
    public Currency Grenade = null!;
    public Currency Medkit = null!;

    public IReadOnlyList<Currency> Currencies => m_Currencies;

    /// <summary>Reloads every balance from the store.</summary>
    public void Initialize() => InitializeCurrencies();

    public void InitializeCurrencies() => m_Currencies.ForEach(currency => currency.Initialize());

    protected override void WhenLoaded()
    {
        InitializeSingletonRuntime(this);
        InitializeCurrencies();
    }
}

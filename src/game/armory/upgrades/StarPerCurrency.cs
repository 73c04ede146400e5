namespace Valkor.UI.MainMenu;

/// <summary>How many units of each currency one star replaces.</summary>
public sealed class StarPerCurrency : SerializedDictionary<Currency, int>;

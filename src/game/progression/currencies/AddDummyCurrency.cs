namespace Valkor;

/// <summary>A test button that hands out currency.</summary>
public sealed class AddDummyCurrency : Component
{
    public Currency m_Currency = null!;
    public Button m_CurrencyButton = null!;

    protected override void FirstFrame() =>
        m_CurrencyButton.Clicked.AddListener(() => m_Currency.AddToAccount(1000, Currency.FlowType.Other, "Debug"));
}

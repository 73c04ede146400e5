using Valkor.Content;

namespace Valkor.Tests;

public sealed class CounterTests : GameTest
{
    [Fact]
    public void ACounterThatWasOffCatchesUpOnlyWithWhatChangedMeanwhile()
    {
        LoadManagers();
        var cash = CurrencyManager.Instance.CashCurrency;
        var counter = Kit.Canvas("Top bar", 0).Counter(cash);
        Scenes.Open("Menu", counter.Transform.Root.Object);
        Step();

        counter.Object.SetActive(false);
        cash.AddToAccount(250, Currency.FlowType.Other, "test");
        counter.Object.SetActive(true);
        Assert.Equal("250", counter.m_CurrencyText.Text);

        // A reward on its way to the counter is shown when it arrives, not when the counter comes back.
        cash.AddToAccount(100, Currency.FlowType.Other, "test", sentEvent: false);
        counter.Object.SetActive(false);
        counter.Object.SetActive(true);
        Assert.Equal("250", counter.m_CurrencyText.Text);
        cash.Refresh();
        Run(1);
        Assert.Equal("350", counter.m_CurrencyText.Text);
    }
}

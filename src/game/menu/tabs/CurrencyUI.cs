namespace Valkor.UI;

/// <summary>A counter that runs to a currency's balance, thousands shortened, whenever the currency asks to be shown.</summary>
public sealed class CurrencyUI : Component
{
    private const float CountSeconds = 0.2f;

    public Currency m_Currency = null!;
    public Label m_Text = null!;

    private int _previousCurrencyAmount;

    protected override void FirstFrame()
    {
        _previousCurrencyAmount = m_Currency.CurrencyInAccount;
        m_Text.Text = Helper.ConvertValueToK(_previousCurrencyAmount);
        m_Currency.Update += Count;
    }

    protected override void WhenDestroyed() => m_Currency.Update -= Count;

    private void Count()
    {
        var amount = m_Currency.CurrencyInAccount;
        m_Text.CountTo(_previousCurrencyAmount, amount, CountSeconds)
            .Lasting()
            .OnComplete(() => _previousCurrencyAmount = amount);
    }
}

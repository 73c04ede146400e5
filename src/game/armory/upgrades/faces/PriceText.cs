namespace Valkor;

/// <summary>A currency's icon and an amount, coloured when the player cannot pay it.</summary>
public sealed class PriceText : Component
{
    public Color m_PriceTextColorNoMoney;
    public Image m_Icon = null!;
    public Label m_Price = null!;

    private Price _price = new();

    public void Init(Price price)
    {
        _price = price;
        m_Icon.Sprite = price.Currency.Icon;
        m_Price.Text = price.Amount.ToString();
        m_Price.Color = ColorOf(price, m_PriceTextColorNoMoney);
    }

    /// <summary>Counts to an amount, and writes it into the price that <see cref="Init"/> was given.</summary>
    public void AnimateTo(int targetPrice, float animationDuration)
    {
        Helper.AnimateNumberForText(m_Price, _price.Amount, targetPrice, animationDuration, false, "", "", null);
        _price.Amount = targetPrice;
    }

    /// <summary>Writes a price into one label, with the cash sprite after it.</summary>
    internal static void ShowInline(Label label, Price price, Color whenShort)
    {
        label.Text = price.Amount + "<sprite=0></size>";
        label.Color = ColorOf(price, whenShort);
    }

    private static Color ColorOf(Price price, Color whenShort) =>
        price.Currency.CurrencyInAccount < price.Amount ? whenShort : Color.White;
}

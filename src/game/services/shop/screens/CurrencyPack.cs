/*
 * Shows what a pack gives, costs and saves, and carries out its purchase. A store product is
 * handed to PurchaseManager, while a pack priced in game currency is paid for and granted here.
 * The tile listens to its price currency only while enabled, so the price colour follows the
 * balance.
 */
namespace Valkor;

/// <summary>The tile of one currency pack.</summary>
public sealed class CurrencyPack : Component
{
    public Image m_Icon = null!;
    public Label m_Reward = null!;
    public Label m_Price = null!;
    public LocalisedString m_SaveLocal;
    public Label m_SaveText = null!;
    public Color m_Normal = Color.White;
    public Color m_NotEnough = Color.Red;

    private CurrencyPackData? _packData;

    public void Init(CurrencyPackData pack, float savingPercentage)
    {
        SetPackData(pack);
        m_Icon.Sprite = pack.Sprite;
        m_Reward.Text = "+" + Helper.ConvertValueToK((int)pack.Amount);
        RefreshVisual(savingPercentage);
    }

    public void SetPackData(CurrencyPackData pack)
    {
        // The old currency is released before the pack is replaced, as afterwards the tile could
        // no longer reach it to unsubscribe.
        _packData?.PriceCurrency?.Update -= UpdatePriceColor;
        _packData = pack;
        // An inactive tile leaves the subscription to WhenEnabled; subscribing here as well would
        // call the handler twice for each update.
        if (IsActiveAndEnabled)
        {
            pack.PriceCurrency?.Update += UpdatePriceColor;
        }
    }

    public void RefreshVisual(float savingPercentage)
    {
        m_Price.Text = _packData is { IsIAP: false, PriceCurrency: { } currency }
            ? $"{Helper.ConvertValueToK(_packData.Price)}<sprite={currency.AtlasIndex}>"
            : "";
        UpdatePriceColor();
        m_SaveText.Text = $"<sup><size=60>*</size></sup> {m_SaveLocal.Get()} {savingPercentage}%";
        // A saving of 0, as for store products and the dearest pack, hides the label.
        m_SaveText.Object.SetActive(savingPercentage != 0);
    }

    public void UpdatePriceColor() => m_Price.Color = _packData is { IsAffordable: false } ? m_NotEnough : m_Normal;

    public void OnButtonClicked()
    {
        AudioManager.ButtonClick();
        if (_packData is { IsIAP: true })
        {
            PurchaseManager.Instance.GrantProduct(_packData.IAPID);
        }
        else if (_packData is { IsAffordable: true, PriceCurrency: { } currency })
        {
            // Payment comes before the grant, and a pack that is not affordable reaches neither,
            // so its press only makes the click sound.
            currency.DeductFromAccount(_packData.Price, Currency.FlowType.PurchasedSomething, "shop");
            _packData.Grant();
            RewardReceivedUI.Show(_packData);
        }
    }

    protected override void WhenCreated() => this.Require<Button>().Clicked.AddListener(OnButtonClicked);

    protected override void WhenEnabled() => _packData?.PriceCurrency?.Update += UpdatePriceColor;

    protected override void WhenDisabled() => _packData?.PriceCurrency?.Update -= UpdatePriceColor;
}

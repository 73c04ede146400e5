/*
 * Switches a deal between its reward and a countdown, following CanClaim in the shared
 * DealPackData. A press passes ClaimReward to the button's advert step, and the claim pays out,
 * records its time and redraws the tile. While the deal waits, each frame updates the clock and
 * has the data recheck itself; the subscribed Refresh then redraws on a change of state.
 */
namespace Valkor;

/// <summary>The tile of one timed deal: its reward while it can be claimed, otherwise a countdown.</summary>
public sealed class DealPack : Component
{
    public DealPackData m_PackData = null!;
    public SceneObject m_NormalVisual = null!;
    public ButtonPlus m_Button = null!;
    public Image m_Icon = null!;
    public Label m_QuestionMark = null!;
    public Label m_AmountText = null!;
    public Label m_RemainingTime = null!;

    /// <summary>
    /// No real countdown gives -1, so the first waiting frame writes the label.
    /// </summary>
    private long _shownSeconds = -1;

    public void Init()
    {
        m_Button.ButtonShown(AdIds.rv_shop_deal);
        m_Icon.Sprite = m_PackData.m_Sprite;
        m_AmountText.Text = $"+{m_PackData.m_Amount}";
        Refresh();
    }

    public void Refresh()
    {
        m_PackData.RefreshValues();
        var canClaim = m_PackData.CanClaim;
        m_NormalVisual.SetActive(canClaim);
        m_Icon.Object.SetActive(canClaim);
        m_AmountText.Object.SetActive(canClaim);
        m_RemainingTime.Object.SetActive(!canClaim);
        m_QuestionMark.Object.SetActive(!canClaim);
        m_Button.ChangeCategory(m_PackData.m_HasAd ? AdCategory.RewardAd : AdCategory.None);
    }

    public void OnButtonClick()
    {
        AudioManager.ButtonClick();
        if (m_PackData.CanClaim)
        {
            m_Button.GrantAfterAdvert(AdIds.rv_shop_deal, ClaimReward);
        }
    }

    public void ClaimReward()
    {
        var reward = new CurrencyReward { m_Currency = m_PackData.m_RewardCurrency, m_Amount = m_PackData.m_Amount };
        reward.m_Currency.AddToAccount(reward.m_Amount, Currency.FlowType.RewardedAd, "Shop", sentEvent: false);
        RewardReceivedUI.Show(reward, m_PackData.m_Sprite);
        // The claim is recorded before Refresh, which reads CanClaim anew; the other way round the
        // tile would be drawn from the state before the claim.
        m_PackData.UpdateLastClaim();
        Refresh();
    }

    protected override void WhenCreated()
    {
        m_Button.OnClick.AddListener(OnButtonClick);
        m_PackData.OnCanClaimStateChange += Refresh;
    }

    protected override void WhenEnabled() => Init();

    protected override void EachFrame()
    {
        if (m_PackData.CanClaim)
        {
            return;
        }

        // Whole-number division drops the fraction, so the text is rebuilt once a second and not
        // on every frame. For example, 3725 seconds give 3725 / 3600 = 1, 62 % 60 = 2 and 3725 %
        // 60 = 5, shown as 01:02:05.
        var seconds = m_PackData.RemaingTicks / TimeSpan.TicksPerSecond;
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            m_RemainingTime.Text = $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";
        }

        m_PackData.RefreshValues();
    }

    protected override void WhenDestroyed() => m_PackData.OnCanClaimStateChange -= Refresh;
}

/*
 * The balance lives in the consumable's Currency, and the panel only reflects it. A press either
 * consumes or opens the refill popup, and a change of balance comes back through
 * CurrencyInAccountUpdated, which refreshes the label and pops the button. Both listeners are held
 * only while the panel is enabled.
 */
namespace Valkor;

/// <summary>The button of one consumable: uses one, or offers a refill when none is left.</summary>
public sealed class ConsumablesPanel : Component
{
    private const float BUTTON_CONSECUTIVE_PRESS_DELAY = 0.5f;

    public Consumable m_Consumable = null!;
    public float m_PopScaleMultiplier = 1.2f;
    public bool m_RefillWithAD;
    public bool m_ConsumeOnRefill;
    public AdIds m_AdId;
    public Transform m_Holder = null!;
    public ButtonPlus m_ConsumeButton = null!;
    public Image m_Icon = null!;
    public Label m_AmountText = null!;
    public UiParticles m_ConsumeParticle = null!;

    /// <summary>
    /// Negative infinity lets the first press through, however early it comes.
    /// </summary>
    private float _lastPressTime = float.NegativeInfinity;
    private Sequence? _pop;

    private Currency Currency => m_Consumable.ConsumablesData;

    private bool NeedsRefill => m_RefillWithAD && Currency.CurrencyInAccount <= 0;

    public void RefreshUI()
    {
        m_AmountText.Text = Currency.CurrencyInAccount.ToString();
        m_AmountText.Object.SetActive(!NeedsRefill);
        m_ConsumeButton.ChangeCategory(NeedsRefill ? AdCategory.RewardAd : AdCategory.None);
    }

    /// <summary>
    /// The sequence is kept so that the next pop can stop it, and it is unscaled so that it also
    /// plays while the popup holds time at zero.
    /// </summary>
    public void PlayPopAnimation(int count) => _pop = ButtonPop.Play(_pop, m_Holder, m_PopScaleMultiplier, count).Unscaled();

    protected override void WhenCreated()
    {
        m_Icon.Sprite = Currency.Icon;
        RefreshUI();
    }

    protected override void WhenEnabled()
    {
        // With an unlock level of 5, the button hides in level 4 and stays in level 5. Returning
        // here leaves the listeners unattached.
        if (LevelManager.Instance.CurrentLevelNumber < m_Consumable.UnlocksAtLevel)
        {
            Object.SetActive(false);
            return;
        }

        m_ConsumeButton.OnClick.AddListener(OnPressed);
        Currency.CurrencyInAccountUpdated += OnBalanceChanged;
    }

    protected override void WhenDisabled()
    {
        m_ConsumeButton.OnClick.RemoveListener(OnPressed);
        Currency.CurrencyInAccountUpdated -= OnBalanceChanged;
    }

    private void OnPressed()
    {
        if (Time.UnscaledNow - _lastPressTime < BUTTON_CONSECUTIVE_PRESS_DELAY)
        {
            return;
        }

        if (NeedsRefill)
        {
            // Refill is only handed over here; the popup calls it when the reward is granted.
            ConsumablesPopupUI.Instance.Show(m_Consumable, m_AdId, m_ConsumeButton.Transform, Refill);
            return;
        }

        Consume();
        // Stamped only on this path, so opening the popup does not start the delay. A second press
        // 0.3 seconds after this is dropped.
        _lastPressTime = Time.UnscaledNow;
    }

    private void Refill()
    {
        m_Consumable.Refill();
        if (m_ConsumeOnRefill)
        {
            Consume();
        }
    }

    private void Consume()
    {
        if (m_Consumable.Consume())
        {
            m_ConsumeParticle.Play();
        }
    }

    private void OnBalanceChanged(int first, int second)
    {
        RefreshUI();
        PlayPopAnimation(1);
    }
}

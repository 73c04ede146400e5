/*
 * Keeps a label in step with a currency's balance while it is enabled. A change in the wallet runs
 * as a chain: the text grows, the number counts to the new total, then Settle shrinks the text,
 * fits the container and records the total as the next starting point. Redraws without animation
 * write the text and fit the container at once.
 */
namespace Valkor;

/// <summary>The on-screen counter of one currency: pops and counts on a change, in a container that widens with it.</summary>
public sealed class CurrencyLabelUI : Component
{
    private const float IgnoredWidthChange = 5f;

    public Currency m_CurrencyWallet = null!;
    public Label m_CurrencyText = null!;
    public Transform m_AnimateToPosition = null!; // Where flying rewards land.
    public RectTransform m_LabelContainer = null!;
    public float m_WidthOffset; // Added to the text's width.
    public bool m_AddCollectionAmount;

    /// <summary>
    /// Where the next animated count starts. Settle moves it on, and enabling sets it to the
    /// balance.
    /// </summary>
    private int _currentAmount;
    /// <summary>
    /// Null until the label has been disabled once.
    /// </summary>
    private int? _balanceWhenDisabled;
    private Tween? _sizeTween;

    [Transient]
    public string CurrencyTextPrefix
    {
        get;
        set
        {
            field = value;
            // Redraws at once, so the wallet, label and container must be assigned before a prefix
            // or suffix is set.
            UpdateText(false);
        }
    } = "";

    [Transient]
    public string CurrencyTextSuffix
    {
        get;
        set
        {
            field = value;
            UpdateText(false);
        }
    } = "";

    public void UpdateText(bool animate) => UpdateTextTo(
        animate, m_CurrencyWallet.CurrencyInAccount + (m_AddCollectionAmount ? m_CurrencyWallet.CurrencyInCollection : 0));

    /// <summary>Shows another number than the balance.</summary>
    public void UpdateTextWithNumber(bool animate, int number) => UpdateTextTo(animate, number);

    /// <summary>
    /// Z is flattened to 0, so only the marker's place in the plane counts.
    /// </summary>
    public Vector3 GetAnimateToPosition() => m_AnimateToPosition.Position with { Z = 0f };

    protected override void WhenEnabled()
    {
        m_CurrencyWallet.Update += OnCurrencyUpdated;
        _currentAmount = m_CurrencyWallet.CurrencyInAccount;
        // Changes made while disabled raise no event here: disabled at 100 and enabled at 150, the
        // label is redrawn as 150 without counting. On the first enabling there is nothing to
        // compare, and FirstFrame draws the text.
        if (_balanceWhenDisabled is { } shown && shown != _currentAmount)
        {
            UpdateText(false);
        }
    }

    protected override void FirstFrame() => UpdateText(false);

    protected override void WhenDisabled()
    {
        m_CurrencyWallet.Update -= OnCurrencyUpdated;
        _balanceWhenDisabled = m_CurrencyWallet.CurrencyInAccount;
    }

    private void OnCurrencyUpdated() => UpdateText(true);

    /// <summary>An animated change pops the text and counts up or down from where the last count ended.</summary>
    private void UpdateTextTo(bool animate, int total)
    {
        if (!animate)
        {
            m_CurrencyText.Text = CurrencyTextPrefix + total + CurrencyTextSuffix;
            FitContainer(animate: false);
            return;
        }

        // Fixed before the pop begins. If the balance goes from 100 to 120 and on to 150 before
        // the first count settles, both counts start from 100.
        var from = _currentAmount;
        VibrationController.PlayLightTrigger();
        m_CurrencyText.Transform.TweenScale(1.25f, 0.15f).OnComplete(() => CountTo(from, total));
    }

    private void CountTo(int from, int total) => Helper.AnimateNumberForText(
        m_CurrencyText, from, total, 0.2f, true, CurrencyTextPrefix, CurrencyTextSuffix, () => Settle(total));

    private void Settle(int total)
    {
        m_CurrencyText.Transform.TweenScale(1f, 0.1f).Delayed(0.25f);
        // Done only now because the width is measured from the text, which has reached its final
        // number.
        FitContainer(animate: true);
        _currentAmount = total;
    }

    private void FitContainer(bool animate)
    {
        var target = m_LabelContainer.SizeDelta with { X = m_CurrencyText.PreferredWidth + m_WidthOffset };
        // Small differences are left alone so the container doesn't twitch with each digit: a
        // target 4 units away is ignored, one 5 away is applied.
        if (MathF.Abs(m_LabelContainer.SizeDelta.X - target.X) < IgnoredWidthChange)
        {
            return;
        }

        if (animate)
        {
            // An earlier resize still under way would pull the container toward an outdated width.
            _sizeTween?.Kill();
            _sizeTween = m_LabelContainer.TweenSizeDelta(target, 0.1f);
        }
        else
        {
            m_LabelContainer.SizeDelta = target;
        }
    }
}

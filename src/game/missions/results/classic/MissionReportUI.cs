/*
 * Builds the report as a single sequence: the panel grows, the primary lines count up, the
 * secondary title pops in and the secondary lines follow. Each line works out its own values
 * through UpdateValues, and this class decides which RewardPanel receives them. All values are
 * read when Show is called, not when a line appears.
 */
namespace Valkor.UI;

/// <summary>The full report: primary objective lines, then secondary ones, each paid into a counter.</summary>
public sealed class MissionReportUI : Component
{
    public Label m_MissionNumberText = null!;
    public float m_AppearDuration = 0.2f;
    public float m_PrimaryObjectiveInterval = 0.2f;
    public float m_PrimaryObjectiveCurrencyDelay = 0.3f;
    public float m_BetweenInterval = 0.4f;
    public float m_SecondaryObjectiveInterval = 0.2f;
    public ObjectiveReportUI[] m_PrimaryObjectives = [];
    public Transform m_SecondaryTitle = null!;
    public ObjectiveReportUI[] m_SecondaryObjectives = [];
    public RewardPanel m_RewardPanelStar = null!;
    public RewardPanel m_RewardPanelCash = null!;

    /// <summary>
    /// The scale set in the scene, kept because Show sets the scale to zero and needs a target to
    /// grow back to.
    /// </summary>
    private Vector3 _initialScale = Vector3.One;

    public Tween Show()
    {
        Object.SetActive(true);
        this.SetScale(0f);
        m_SecondaryTitle.SetScale(0f);
        var sequence = Tweens.Sequence().Append(Transform.TweenScale(_initialScale, m_AppearDuration));
        Array.ForEach(m_PrimaryObjectives, line => AppendPrimary(sequence, line));
        sequence
            .AppendInterval(m_BetweenInterval)
            .AppendCallback(() => m_SecondaryTitle.SetScale(1.2f))
            .Append(m_SecondaryTitle.ScaleTo(1f, 0.2f));
        Array.ForEach(m_SecondaryObjectives, line => AppendSecondary(sequence, line));
        return sequence;
    }

    protected override void WhenCreated()
    {
        _initialScale = Transform.LocalScale;
        m_MissionNumberText.Text = $"Mission {LevelManager.GetProperLevelNo(LevelManager.Instance.CurrentLevelNumber)} Completed";
    }

    private void AppendPrimary(Sequence sequence, ObjectiveReportUI line)
    {
        // Must precede both the check of TotalCurrency and line.Show, which answers an empty
        // sequence for a line that UpdateValues has hidden.
        line.UpdateValues();
        // A line that pays nothing still shows its value, but without the pauses and without
        // touching a counter.
        if (line.TotalCurrency <= 0)
        {
            sequence.Append(line.Show(m_AppearDuration));
            return;
        }

        // Any currency other than cash goes to the star counter.
        var counter = line.Currency == CurrencyManager.Instance.CashCurrency ? m_RewardPanelCash : m_RewardPanelStar;
        sequence
            .AppendInterval(m_PrimaryObjectiveInterval)
            .Append(line.Show(m_AppearDuration))
            .AppendCallback(() => counter.AddReward(line.TotalCurrency))
            .AppendInterval(m_PrimaryObjectiveCurrencyDelay);
    }

    private void AppendSecondary(Sequence sequence, ObjectiveReportUI line)
    {
        // Can deactivate the line, which is why ActiveSelf is checked only afterwards; a hidden
        // line adds no pause and no payment.
        line.UpdateValues();
        line.SetScale(0f);
        if (line.Object.ActiveSelf)
        {
            // The line jumps to 1.15, counts up and shrinks to 1. That shrinking is started from a
            // callback, so the payment and the next line do not wait for it. Secondary lines pay
            // into the cash counter whatever their currency.
            sequence
                .AppendInterval(m_SecondaryObjectiveInterval)
                .AppendCallback(() => line.SetScale(1.15f))
                .Append(line.Show(m_AppearDuration))
                .AppendCallback(() => line.ScaleTo(1f, 0.1f).Unscaled())
                .AppendCallback(() => m_RewardPanelCash.AddReward(line.TotalCurrency));
        }
    }
}

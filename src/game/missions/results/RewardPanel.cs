/*
 * Keeps the total of one currency and animates a text towards it. Show clears the total, and also
 * runs at each enabling; AddReward and MultiplyReward change it and restart the count up;
 * CollectReward pays it out and counts the text down to zero. While a count runs, the text lags
 * behind TotalReward, so new counts start from the number on screen, read back from the text.
 */
namespace Valkor.UI;

/// <summary>A result screen's counter of one currency: counts the reward up, multiplies it, and credits it.</summary>
public sealed class RewardPanel : Component
{
    public Currency m_Currency = null!;
    public float m_ShowDuration;
    public Ease m_ShowEase;
    public float m_RewardIncreaseDuration = 1f;
    public float m_CollectionDuration = 1f;
    public float m_RewardDelay; // Before a count up.
    public float m_AddCurrencyToAccountDelay = 2f;
    public bool m_ShowExactCountInParticle;
    public UiParticles m_RewardCollectionParticle = null!;
    public UiParticles m_ExtraCollectionParticle = null!; // Only after a multiplication.
    public string m_CollectSFX = "";
    public RectTransform m_RectTransform = null!;
    public Label m_RewardText = null!;

    private bool _isMultiplied;
    /// <summary>
    /// Holds first the delay and then the count up that follows it, so one Kill stops whichever is
    /// pending.
    /// </summary>
    private Tween? _rewardAnimateTween;

    public int TotalReward { get; private set; }

    public bool ValidateRect() => m_RectTransform == Transform;

    public Tween Show()
    {
        Object.SetActive(true);
        (TotalReward, _isMultiplied) = (0, false);
        m_RewardText.Object.SetActive(true);
        m_RewardText.Text = "+0";
        // A shrink left over from an earlier Vanish would otherwise work against the new growth.
        m_RectTransform.KillTweens();
        m_RectTransform.SetScale(0f);
        return Steady(m_RectTransform.ScaleTo(1f, m_ShowDuration, m_ShowEase));
    }

    public void AddReward(int reward)
    {
        TotalReward += reward;
        AnimateReward();
    }

    public void MultiplyReward(float multiplier)
    {
        // Changes the total itself, so a second call compounds the first: 150 at 1.5 becomes 225,
        // and at 1.5 again about 338.
        TotalReward = Maths.RoundToInt(TotalReward * multiplier);
        _isMultiplied = true;
        AnimateReward();
    }

    public void AnimateReward()
    {
        if (TotalReward == 0)
        {
            return;
        }

        _rewardAnimateTween?.Kill();
        // Taken before the delay: if a count to 100 is cut off at 40 by another 50, the next one
        // runs from 40 to 150.
        var start = StrToNumConvertar.GetInt(m_RewardText.Text);
        _rewardAnimateTween = Steady(Tweens.After(m_RewardDelay, () =>
        {
            Steady(m_RewardText.ScaleTo(1.2f, 0.1f));
            _rewardAnimateTween = Steady(m_RewardText.CountTo(start, TotalReward, m_RewardIncreaseDuration, "+"))
                .OnComplete(() => Steady(m_RewardText.ScaleTo(1f, 0.1f)));
        }));
    }

    /// <summary>Credits the total after its delay. Answers the seconds that the counter takes to run down.</summary>
    public float CollectReward(bool sendAnalytics)
    {
        if (TotalReward == 0)
        {
            return 0f;
        }

        // The amount is copied because the credit comes later, and a Show in between would set
        // TotalReward to zero. The total isn't cleared here, so call this once for each showing.
        var (amount, rewardId) = (TotalReward, _isMultiplied ? "Level_Complete_Ad" : "Level_Complete");
        m_RewardCollectionParticle.PlayBurst(m_Currency, m_ShowExactCountInParticle ? amount : null);
        AudioManager.Play(m_CollectSFX);
        Steady(Tweens.After(m_AddCurrencyToAccountDelay, () =>
        {
            m_Currency.AddToAccount(amount, Currency.FlowType.LevelCompleted, "Level_Completed");
            if (sendAnalytics)
            {
                AnalyticsController.Instance?.TrackReward(rewardId);
            }
        }));
        if (_isMultiplied)
        {
            m_ExtraCollectionParticle.Play();
        }

        Steady(m_RewardText.CountTo(StrToNumConvertar.GetInt(m_RewardText.Text), 0, m_CollectionDuration, "+"))
            .OnComplete(Vanish);
        // Covers the run down only. With the default durations the caller goes on after 1 second,
        // while the account is credited after 2.
        return m_CollectionDuration;
    }

    protected override void WhenEnabled() => Show();

    private void Vanish()
    {
        m_RewardText.Object.SetActive(false);
        Steady(m_RectTransform.ScaleTo(0f, 0.25f));
    }

    /// <summary>Neither the level's slow motion nor its unloading may touch a reward.</summary>
    private Tween Steady(Tween tween) => tween.Unscaled().Lasting().LinkedTo(this);
}

/*
 * Plays the double claim and pays it out at the end. Claim2X copies the day's panel, doubles the
 * first reward in the copy's card, and runs one sequence that fades the main panel, brings the
 * copy to the middle and counts the amount up. The copy's own Collect then hands out the rewards,
 * updates the calendar and hides it. While the sequence is active, IsShowing keeps the calendar
 * from accepting another claim.
 */
namespace Valkor.UI;

/// <summary>
/// Stages the double claim on a copy of the day, whose first reward is doubled; the calendar's own data is untouched.
/// </summary>
public sealed class Claim2XPanel : Component
{
    public CanvasGroup m_MainPanel = null!;
    public Transform m_TargetPoint = null!;
    public float m_TextPopInDuration = 0.25f;
    public float m_TextPopOutDuration = 0.25f;
    public float m_RewardMultipliDuration = 0.65f;
    public float m_RotationDuration = 0.5f;

    private Sequence? _sequence;
    private NormalBonusPanel? _newBp;

    public bool IsShowing => _sequence is { IsActive: true };

    /// <summary>Answers the amount on a card, and doubles it in the card's item.</summary>
    public static int GetCurrentAmount(RewardCard card) => card.RewardableItem switch
    {
        CurrencyReward money => (money.m_Amount *= 2) / 2,
        PlayerCardReward cards => (cards.NoOfCards *= 2) / 2,
        _ => 0,
    };

    public void Claim2X(BonusPanel day)
    {
        // The list pattern also turns away a day without cards, so the first card can be read
        // below.
        if (day is not NormalBonusPanel { RewardCards: [{ RewardableItem: CurrencyReward or PlayerCardReward }, ..] })
        {
            return;
        }

        Object.SetActive(true);
        var copy = _newBp = CreateNewBp(day);
        var card = copy.RewardCards[0];
        var amount = GetCurrentAmount(card);
        // With the default durations the count starts after 0.9 seconds: 0.15 to fade, 0.5 to move
        // and twirl together, and 0.25 to wait.
        _sequence = Tweens.Sequence()
            .Append(m_MainPanel.TweenAlpha(0f, 0.15f).Eased(Ease.Linear))
            .Append(copy.Transform.TweenLocalPosition(Vector3.Zero, m_RotationDuration).Eased(Ease.Linear))
            .Join(copy.Transform.Twirl(m_RotationDuration))
            .AppendInterval(0.25f)
            .Append(card.RaiseAmount(amount, amount, 1.2f, (m_TextPopInDuration, m_RewardMultipliDuration, m_TextPopOutDuration)))
            .AppendInterval(0.25f)
            .OnComplete(copy.Collect)
            .OnComplete(() => copy.Object.Destroy());
    }

    public NormalBonusPanel CreateNewBp(BonusPanel day)
    {
        var data = new BonusData { Index = day.BonusData.Index };
        data.SetRewardList(day.BonusData.Rewards);
        var copy = ((NormalBonusPanel)day).CopyInPlace(m_TargetPoint);
        copy.Init(data);
        return copy;
    }

    protected override void WhenDisabled()
    {
        _sequence?.Kill();
        // The sequence may already have destroyed the copy, hence OrNull.
        _newBp.OrNull()?.Object.Destroy();
    }
}

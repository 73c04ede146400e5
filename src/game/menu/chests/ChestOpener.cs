/*
 * Runs one chest opening from the closed chest to the hidden panel. Init clears the stage, and
 * OpenChest grants the rewards, plays the unlocking and hands over to a CardReveal, which reaches
 * back into this component through ICardTable for the single card, the skip button and the effects
 * that go with a card. ShowAllReward then swaps the chest for the grid of cards and brings in the
 * Continue and Boost buttons. Both buttons end in Continue, which plays the closing effects and
 * raises the events. The reveal exists only from OpenChest on, so ShowAllReward, Boost and
 * Continue must not run before it.
 */
namespace Valkor.UI;

/// <summary>
/// The chest-opening sequence. Everything is granted before anything is shown, so a player who leaves halfway keeps it.
/// </summary>
public sealed class ChestOpener : Component, ICardTable
{
    public const string ClosedState = "Armature|Default";
    public const string Unlocked = "Unlocked";
    public const string GiveNextReward = "GiveNextReward";

    public RewardBooster m_RewardBooster = new();
    public Button m_SkipButton = null!;
    public Button m_ContinueButton = null!;
    public ButtonPlus m_BoostButton = null!;
    public float m_RewardCardScaleDuraton = 0.25f;
    public float m_RewardCardDelay; // The first gap between grid cards.
    public float m_RewardCardDelayReductionRate = 0.95f;
    public float m_GrantEffectDelay = 0.2f;
    public CanvasGroup m_ChestBackGroupOverlay = null!;
    public RewardCard m_RewardCard = null!;
    public ParticleSystem m_RewardPartcle = null!;
    public List<RewardCard> m_RewardCardsOnGrid = [];
    public Image? m_GridHeading; // Over the grid of cards, from when its buttons pop in until Continue.
    public string m_RewardPopEffect = "";
    public string m_RewardGridPopEffect = "";
    public UIPanel? m_ParentUIPanel; // Hidden at the very end.
    public CanvasGroup? m_ParentBackgroud; // Fades out on Continue.

    /// <summary>
    /// Kept after the opening starts, because ShowAllReward needs the count and Test replays the
    /// list.
    /// </summary>
    private List<IRewardableItem> _rewardableItems = [];
    private CardReveal? _reveal;

    public event Action? OnGrant;

    public event Action? OnComplete;

    public ChestModel CurrentChest { get; private set; } = null!;

    RewardCard ICardTable.SingleCard => m_RewardCard;

    Button ICardTable.SkipButton => m_SkipButton;

    float ICardTable.RiseFrom => -300f;

    /// <summary>Resets for a new opening; call it before making the opener visible.</summary>
    public void Init()
    {
        HideAllRewardCards();
        // Without a reveal, Skip and the touch check of each frame do nothing until OpenChest
        // makes a new one.
        _reveal = null;
        m_ContinueButton.ShowAtScale(0f);
        m_BoostButton.ShowAtScale(0f);
        m_SkipButton.ShowAtScale(0f);
        m_GridHeading?.Object.SetActive(false);
        m_RewardCard.Object.SetActive(false);
        m_ChestBackGroupOverlay.Alpha = 0f;
    }

    /// <param name="onGrant">Runs once the last card has taken off.</param>
    public void OpenChest(ChestModel currentChestModel, List<IRewardableItem> rewards, Action? onGrant, Action? onComplete)
    {
        (OnGrant, OnComplete, CurrentChest, _rewardableItems) = (onGrant, onComplete, currentChestModel, rewards);
        CurrentChest.ShowAtScale(1f);
        CurrentChest.m_Animator.Play(ClosedState);
        // A tween of zero length puts the fill at full. A bonus chest needs this, since the
        // mission screen never sets its fill.
        CurrentChest.SetFillValue(1f, 0f);
        _reveal = new CardReveal(this, rewards);
        _reveal.GrantAllReward();
        // The chest comes down to height 0 in 0.5 s, unlocks, waits 1 s, the overlay takes 0.2 s
        // and a last pause 0.5 s, so the cards begin about 2.2 s after the call. Changing the wait
        // of 1 s shifts the overlay against the unlocking animation.
        Tweens.Sequence()
            .Append(CurrentChest.Transform.TweenPosition(TweenAxis.Y, 0f, 0.5f).Eased(Ease.OutCubic))
            .AppendCallback(() => CurrentChest.m_Animator.SetTrigger(Unlocked))
            .AppendInterval(1f)
            .Append(m_ChestBackGroupOverlay.TweenAlpha(1f, 0.2f).Eased(Ease.OutSine))
            .AppendInterval(0.5f)
            .AppendCallback(_reveal.Begin)
            .LinkedTo(this);
    }

    /// <summary>Opens the last chest again, with the same rewards.</summary>
    public void Test()
    {
        // Needs an earlier OpenChest, which supplies the chest and the list. The rewards are
        // granted a second time, and both callbacks are replaced by null.
        Init();
        OpenChest(CurrentChest, _rewardableItems, null, null);
    }

    public void Skip() => _reveal?.Skip();

    public void ShowAllReward()
    {
        // Tweens still running on the chest are ended first, so that they cannot work against the
        // shrinking. The cards wait until the chest has shrunk.
        CurrentChest.Transform.KillTweens();
        CurrentChest.ScaleTo(0f, 0.1f, Ease.OutSine).OnComplete(ShowAllRewardCards);
        // The buttons wait for the first gap times the number of items: a gap of 0.1 s and 8 items
        // give 0.8 s. The heading does not wait.
        var delay = m_RewardCardDelay * _rewardableItems.Count;
        m_ContinueButton.ScaleTo(1f, 0.2f, Ease.OutBack).Delayed(delay);
        m_BoostButton.ScaleTo(1f, 0.2f, Ease.OutBack).Delayed(delay);
        m_BoostButton.ButtonShown(AdIds.rv_chest_boost);
        m_GridHeading?.ShowAtScale(0f);
        m_GridHeading?.ScaleTo(1f, 0.2f, Ease.OutBack);
    }

    public void HideAllRewardCards() => m_RewardCardsOnGrid.ForEach(card => card.Object.SetActive(false));

    /// <summary>
    /// Closes the opening, whether it is reached by the button or from Boost. It needs the reveal
    /// that OpenChest made.
    /// </summary>
    public void Continue()
    {
        AudioManager.ButtonClick();
        HideButtons();
        m_GridHeading?.Object.SetActive(false);
        // The overlay and the parent's background fade together for 0.5 s, then the cards play
        // their grant effect, then OnGrant is raised, and 1.5 s later the sequence completes.
        // ShowRewardGrantEffect is called while the sequence is being built, but the tween that it
        // returns plays only after the fades.
        Tweens.Sequence()
            .Append(m_ChestBackGroupOverlay.TweenAlpha(0f, 0.5f).Eased(Ease.InSine))
            .Join(m_ParentBackgroud?.TweenAlpha(0f, 0.5f).Eased(Ease.InSine))
            .Append(_reveal!.ShowRewardGrantEffect(m_RewardCardsOnGrid, m_GrantEffectDelay))
            .AppendCallback(() => OnGrant?.Invoke())
            .AppendInterval(1.5f)
            .OnComplete(() => OnComplete?.Invoke())
            .OnComplete(() => m_ParentUIPanel?.Hide())
            .LinkedTo(this);
    }

    public void OnBoostClick()
    {
        AudioManager.ButtonClick();
        // Boost is handed over as the callback, so the cards change only when the advert grants
        // it.
        m_BoostButton.GrantAfterAdvert(AdIds.rv_chest_boost, Boost);
    }

    public void Boost()
    {
        // The buttons go first, so that neither can be pressed while the boosted cards are shown
        // or in the 0.5 s before Continue.
        HideButtons();

        // The cards beyond this opening's items still hold those of an earlier one.
        if (m_RewardBooster.Boost([.. m_RewardCardsOnGrid.Take(_reveal!.Items.Count)]) is { } show)
        {
            show.OnComplete(() => Tweens.After(0.5f, Continue).Unscaled().LinkedTo(this));
        }
        else
        {
            // The booster returned no tween to wait for, so the closing starts straight away.
            Continue();
        }
    }

    /// <summary>
    /// Adds to the sequence of a rising card rather than starting its own: the sound comes 0.1 s
    /// into it and the particles 0.3 s, so both keep in step with the card.
    /// </summary>
    void ICardTable.Accompany(Sequence rise)
    {
        CurrentChest.m_Animator.SetTrigger(GiveNextReward);
        rise.InsertCallback(0.1f, () => AudioManager.Play(m_RewardPopEffect)).InsertCallback(0.3f, m_RewardPartcle.Play);
    }

    protected override void FirstFrame()
    {
        m_SkipButton.Clicked.AddListener(Skip);
        m_ContinueButton.Clicked.AddListener(Continue);
        m_BoostButton.OnClick.AddListener(OnBoostClick);
    }

    /// <summary>
    /// Touches are polled here on behalf of the reveal, which gets its frames from this component.
    /// </summary>
    protected override void EachFrame() => _reveal?.CheckForTouch();

    private void ShowAllRewardCards()
    {
        // Runs when the chest has shrunk to nothing. The grid is cleared before it is filled,
        // since cards of an earlier opening may still be on.
        CurrentChest.Object.SetActive(false);
        HideAllRewardCards();
        var times = RewardCards.QuickeningTimes(m_RewardCardDelay, m_RewardCardDelayReductionRate);
        _reveal!.ShowAllRewardCards(m_RewardCardsOnGrid, times, m_RewardCardScaleDuraton, m_RewardGridPopEffect);
    }

    private void HideButtons()
    {
        m_ContinueButton.Object.SetActive(false);
        m_BoostButton.Object.SetActive(false);
    }
}

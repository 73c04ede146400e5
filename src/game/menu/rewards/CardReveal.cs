namespace Valkor.UI;

/// <summary>
/// A screen that deals a chest's rewards one card to a touch, lays them all out on a grid, and flies them to their places.
/// </summary>
internal interface ICardTable
{
    RewardCard SingleCard { get; }

    Button SkipButton { get; }

    /// <summary>The local height that a single card rises from.</summary>
    float RiseFrom { get; }

    /// <summary>Adds the screen's own sounds and effects to a card's rise, which starts at 0.1 seconds.</summary>
    void Accompany(Sequence rise);

    /// <summary>The reveal is over, by its last touch or by Skip.</summary>
    void ShowAllReward();
}

/// <summary>One opening's rewards, from their grant through the card-by-card reveal to their flight.</summary>
internal sealed class CardReveal(ICardTable table, List<IRewardableItem> rewards)
{
    private int _currentRewardIndex;
    private bool _checkForTouch;
    private bool _isOver;
    private Tween? _skipButtonTween;
    private Tween? _rise;

    public List<IRewardableItem> Items { get; } = rewards.Grantable();

    public static void SetUpRewardCard(RewardCard card, IRewardableItem item)
    {
        card.Holder.SetScale(0f);
        card.SetUp(item);
    }

    public void GrantAllReward() => Items.ForEach(item => item.GrantReward());

    public void Begin()
    {
        _skipButtonTween = table.SkipButton.ScaleTo(1f, 0.2f);
        ShowProperRewardCard();
    }

    /// <summary>Call every frame.</summary>
    public void CheckForTouch()
    {
        if (_checkForTouch && Input.Touches is [{ Phase: TouchPhase.Began } touch, ..]
            && !Helper.IsTouchingUIElement(table.SkipButton.Object, touch.Position))
        {
            _checkForTouch = false;
            ShowProperRewardCard();
        }
    }

    public void Skip()
    {
        if (_isOver)
        {
            return;
        }

        (_isOver, _checkForTouch) = (true, false);
        _rise?.Kill();
        HideSkipButton();
        table.SingleCard.Object.SetActive(false);
        table.ShowAllReward();
    }

    /// <summary>Pops the items that fit onto the grid, one at each of the given times from now.</summary>
    public void ShowAllRewardCards(List<RewardCard> grid, IEnumerable<float> times, float popSeconds, string sound)
    {
        foreach (var (item, card, time) in Items.Zip(grid, times))
        {
            SetUpRewardCard(card, item);
            Tweens.After(time, () =>
            {
                card.Object.SetActive(true);
                card.Holder.ScaleTo(1f, popSeconds, Ease.OutSine);
                VibrationController.PlayLightTrigger();
                AudioManager.Play(sound);
            }).LinkedTo(card);
        }
    }

    public Tween ShowRewardGrantEffect(List<RewardCard> grid, float gap)
    {
        var sequence = Tweens.Sequence();
        foreach (var (index, item) in Items.Index())
        {
            sequence.AppendCallback(() => item.FlyFrom(grid.ElementAtOrDefault(index))).AppendInterval(gap);
        }

        return sequence;
    }

    private void HideSkipButton()
    {
        _skipButtonTween?.Kill();
        table.SkipButton.Transform.KillTweens();
        table.SkipButton.SetScale(0f);
    }

    private void ShowProperRewardCard()
    {
        if (_currentRewardIndex >= Items.Count)
        {
            Skip();
            return;
        }

        var card = table.SingleCard;
        SetUpRewardCard(card, Items[_currentRewardIndex++]);
        card.Holder.LocalPosition = card.Holder.LocalPosition with { Y = table.RiseFrom };
        card.Object.SetActive(true);
        var rise = Tweens.Sequence()
            .AppendInterval(0.1f)
            .AppendCallback(() => VibrationController.PlayLightTrigger())
            .Append(card.Holder.TweenLocalPosition(TweenAxis.Y, 0f, 0.3f).Eased(Ease.OutSine))
            .Join(card.Holder.ScaleTo(1f, 0.3f, Ease.OutSine))
            .OnComplete(() => _checkForTouch = true);
        table.Accompany(rise);
        _rise = rise;
    }
}

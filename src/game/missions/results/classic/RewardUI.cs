/*
 * Takes the player from a finished level through the chest to the main menu. Show fetches the
 * chest's fill and contents, then ShowProgression fills the bar, and a chest that does not open
 * yet leads straight on to RevealWeapon. One that opens offers claim and no thanks. Claim grants
 * the items and hands over to a CardReveal, which ShowAllReward and Continue use afterwards. The
 * routes past the chest meet in RevealWeapon, which loads the main menu directly or after the
 * weapon panel.
 */
namespace Valkor.UI;

/// <summary>
/// The chest screen that follows <see cref="MissionCompleteUI"/>: a progress bar, then a chest without a boost.
/// </summary>
public sealed class RewardUI : UIPanel, ICardTable
{
    public const string Open = "Open";

    // Where the two bars wait, off the screen.
    private const float TopBarAway = 300f;
    private const float BottomBarAway = -290f;
    private const float ShineReach = 460f;

    public ChestConfiguration m_ChestConfiguration = null!;
    public ChestDataGenerator m_ChestDataGenerator = new();
    public RewardBoxDepandency m_CurrentRewardBox = null!;
    public AdIds m_AdIds;
    public bool m_ShowProgress;
    public float m_ProgressDuration;
    public float m_HideDelayAfterProgress = 0.6f;
    public Image m_FillMask = null!;
    public Transform m_ShineImage = null!;
    public Transform m_ProgressionBar = null!;
    public Button m_SkipButton = null!;
    public Button m_ContinueButton = null!;
    public ButtonPlus m_ClaimButton = null!;
    public ButtonPlus m_NoThanksButton = null!;
    public Label m_RewardProgressionText = null!;
    public Transform m_RewardBoxHolder = null!;
    public RewardCard m_RewardCard = null!;
    public float m_RewardCardDelay;
    public List<RewardCard> m_RewardCardsOnGrid = [];
    public float m_GrantEffectDelay = 0.2f;
    public float m_AllBarHideDelay = 1.2f;
    public UnlockNewWeaponUI m_UnlockNewWeaponUI = null!;
    public RectTransform m_BottomBar = null!;
    public RectTransform m_TopBar = null!;
    public Canvas m_BgCanvas = null!;
    public CanvasGroup m_BgPanel = null!;
    public string m_RewardPopEffect = "";

    /// <summary>
    /// Counts from 1. Read on the first frame, and the chest, its contents and the weapon reveal
    /// all depend on it.
    /// </summary>
    private int _currentLevelNumber;
    private ChestFill _fill;
    /// <summary>
    /// Shared by claim and no thanks, so that the first answer shuts out the other one.
    /// </summary>
    private bool _isAnswered;
    /// <summary>
    /// Remembered so that a new scaling can stop the one still running; otherwise both would write
    /// the holder's scale.
    /// </summary>
    private Tween? _rewardBoxTween;
    private List<IRewardableItem> _rewardableItems = [];
    /// <summary>
    /// Null until Claim has run. Skip and EachFrame allow for that, whereas ShowAllReward and
    /// Continue may only be called after a claim.
    /// </summary>
    private CardReveal? _reveal;

    RewardCard ICardTable.SingleCard => m_RewardCard;

    Button ICardTable.SkipButton => m_SkipButton;

    float ICardTable.RiseFrom => -500f;

    private Animator BoxAnimator => m_CurrentRewardBox.m_Animator;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_BgPanel.Alpha = 0f;
    }

    public override void Show()
    {
        // Without a chest for this level, or with an empty one, the panel does not open and the
        // weapon reveal is passed over as well.
        if (!TryGetRewardData())
        {
            LevelManager.Instance.LoadMainMenu();
            return;
        }

        InitUI();
        base.Show();
        SetRewardBoxScale(1f, m_AnimateInDuration);
        m_BgPanel.TweenAlpha(1f, m_AnimateOutDuration);
        if (m_ShowProgress)
        {
            ShowProgression();
        }
        else
        {
            ProgressionComplete();
        }
    }

    public override void Hide()
    {
        base.Hide();
        SetRewardBoxScale(0f, m_AnimateOutDuration);
    }

    /// <summary>Read before the level is completed, so that it is the finished level afterwards.</summary>
    public void LoadCurrentLevelNumber() => _currentLevelNumber = LevelManager.Instance.CurrentLevelNumber;

    public bool TryGetRewardData()
    {
        var fill = ChestFill.At(_currentLevelNumber);
        _fill = fill ?? default;
        // The generator is given an index from 0, so level 5 asks for 4.
        _rewardableItems = m_ChestDataGenerator.GenerateData(m_ChestConfiguration, _currentLevelNumber - 1);
        return fill is not null && _rewardableItems.Count > 0;
    }

    public void InitUI()
    {
        (_reveal, _isAnswered) = (null, false);
        m_RewardCard.Object.SetActive(false);
        // Stays off until EnableAnimator, so the chest does not animate while the bar is still
        // filling.
        BoxAnimator.Enabled = false;
        BoxAnimator.Transform.LocalPosition = BoxAnimator.Transform.LocalPosition with { Y = -180f };
        Array.ForEach<Component>(
            [m_ClaimButton, m_ContinueButton, m_NoThanksButton, m_SkipButton], button => button.ShowAtScale(0f));
        m_ProgressionBar.Object.SetActive(m_ShowProgress);
        // ShineEffect leaves the bar at scale 0 and inactive, so both have to be restored before
        // the panel is shown again.
        m_ProgressionBar.SetScale(1f);
        m_RewardCardsOnGrid.ForEach(card => card.Object.SetActive(false));
    }

    public Tween SetRewardBoxScale(float endValue, float duration)
    {
        _rewardBoxTween?.Kill();
        return _rewardBoxTween = m_RewardBoxHolder.ScaleTo(endValue, duration, Ease.OutSine);
    }

    public void ShowProgression()
    {
        m_FillMask.FillAmount = _fill.Previous;
        var sequence = Tweens.Sequence().Append(FillImageTween(_fill.Previous, _fill.Next)).LinkedTo(this);
        // Only a chest that opens offers the buttons. Otherwise the panel hides
        // m_HideDelayAfterProgress after the fill and the weapon follows 0.5 s later, at 1.1 s
        // with the default of 0.6, and no items are granted.
        if (_fill.Opens)
        {
            sequence.OnComplete(ProgressionComplete);
        }
        else
        {
            sequence.AppendInterval(m_HideDelayAfterProgress).AppendCallback(Hide).AppendInterval(0.5f).OnComplete(RevealWeapon);
        }
    }

    public Tween FillImageTween(float previous, float next) => Tweens.Value(previous, next, m_ProgressDuration, fill =>
    {
        m_FillMask.FillAmount = fill;
        // Cuts the fraction off, so a fill of 0.658 reads 65%.
        m_RewardProgressionText.Text = $"New Reward\n <color=#FFFF00><size=140>{(int)(fill * 100)}%</color>";
    }).Eased(Ease.OutCubic);

    public void ProgressionComplete()
    {
        EnableAnimator();
        ShowRewardTextEffect();
        // The no thanks button starts to appear 1.2 s after the claim button is in place. The
        // shine needs the progress bar, so it is left out when that is not shown.
        Tweens.Sequence()
            .Append(m_ShowProgress ? ShineEffect() : null)
            .Append(m_ClaimButton.ScaleTo(1f, 0.2f, Ease.OutBack))
            .AppendCallback(() => m_ClaimButton.ButtonShown(m_AdIds))
            .AppendInterval(1.2f)
            .Append(m_NoThanksButton.ScaleTo(1f, 0.2f, Ease.OutBack))
            .LinkedTo(this);
    }

    public void EnableAnimator()
    {
        BoxAnimator.Enabled = true;
        BoxAnimator.SetTrigger(ChestOpener.Unlocked);
    }

    public void ShowRewardTextEffect() => Tweens.Sequence()
        .AppendInterval(0.4f)
        .Append(m_RewardProgressionText.ScaleTo(0f, 0.2f, Ease.OutSine))
        .Append(m_RewardProgressionText.ScaleTo(1f, 0.2f, Ease.OutSine));

    public Tween ShineEffect()
    {
        // Puts the shine at its left end on each run. It then crosses from -460 to 460 while the
        // bar is enlarged, before the bar shrinks away.
        m_ShineImage.LocalPosition = new Vector3(-ShineReach, 0f, 0f);
        return Tweens.Sequence()
            .Append(m_ProgressionBar.ScaleTo(1.1f, 0.25f, Ease.OutSine))
            .Append(m_ShineImage.TweenLocalPosition(new Vector3(ShineReach, 0f, 0f), 0.35f).Eased(Ease.Linear))
            .Append(m_ProgressionBar.ScaleTo(0f, 0.25f, Ease.OutSine))
            .AppendCallback(() => m_ProgressionBar.Object.SetActive(false));
    }

    public void OnClaimClick()
    {
        // Only checks the flag. Claim sets it, so until the advert leads to that call no thanks
        // still works.
        if (!_isAnswered)
        {
            AudioManager.ButtonClick();
            m_ClaimButton.GrantAfterAdvert(m_AdIds, Claim);
        }
    }

    public void Claim()
    {
        // Checked again because no thanks may have been pressed between the click and this call.
        if (_isAnswered)
        {
            return;
        }

        _isAnswered = true;
        _reveal = new CardReveal(this, _rewardableItems);
        // Granted before the animation, so the payout does not depend on the player watching the
        // sequence to its end.
        _reveal.GrantAllReward();
        m_NoThanksButton.Object.SetActive(false);
        Tweens.Sequence()
            .Append(m_ClaimButton.ScaleTo(0f, 0.2f, Ease.OutSine))
            .AppendCallback(() => BoxAnimator.SetTrigger(Open))
            .Append(m_CurrentRewardBox.m_RewardBoxModel.TweenLocalPosition(TweenAxis.Y, -300f, 1.4f).Eased(Ease.Linear))
            .AppendInterval(0.5f)
            .AppendCallback(_reveal.Begin)
            .LinkedTo(this);
        AnalyticsController.Instance?.TrackReward("Chest");
    }

    public void Skip() => _reveal?.Skip();

    public void ShowAllReward()
    {
        // The cards wait until the box has shrunk, because they are shown from its OnComplete. The
        // continue button waits for m_RewardCardDelay per item, so 4 items at 0.3 s make it appear
        // after 1.2 s.
        var times = RewardCards.QuickeningTimes(m_RewardCardDelay, 1f);
        SetRewardBoxScale(0f, 0.1f)
            .OnComplete(() => _reveal!.ShowAllRewardCards(m_RewardCardsOnGrid, times, 0.2f, m_RewardPopEffect));
        m_ContinueButton.ScaleTo(1f, 0.2f, Ease.OutBack).Delayed(m_RewardCardDelay * _rewardableItems.Count);
    }

    public void Continue()
    {
        AudioManager.ButtonClick();
        m_RewardProgressionText.Object.SetActive(false);
        m_ContinueButton.Object.SetActive(false);
        // Both bars start outside the view, slide in to 0 for the grant effect and return to the
        // same places, after which OnComplete closes the panel.
        m_TopBar.AnchoredPosition = m_TopBar.AnchoredPosition with { Y = TopBarAway };
        m_BottomBar.AnchoredPosition = m_BottomBar.AnchoredPosition with { Y = BottomBarAway };
        Tweens.Sequence()
            .Append(SlideBars(0f, 0f))
            .Append(_reveal!.ShowRewardGrantEffect(m_RewardCardsOnGrid, m_GrantEffectDelay))
            .AppendInterval(m_AllBarHideDelay)
            .Append(SlideBars(TopBarAway, BottomBarAway))
            .OnComplete(OnComplete)
            .LinkedTo(this);
    }

    public void OnNoThanksButtonClick()
    {
        if (!_isAnswered)
        {
            // Set before the advert, unlike in OnClaimClick, because this answer is final: neither
            // a second click nor a claim can get in while the interstitial runs.
            _isAnswered = true;
            AudioManager.ButtonClick();
            AdGate.AfterInterstitial(m_NoThanksButton.IsAdButton(), AdIds.int_chest_no_thanks, OnNoThanksResponse);
        }
    }

    public void OnNoThanksResponse() => OnComplete();

    public void OnComplete()
    {
        Hide();
        RevealWeapon();
    }

    void ICardTable.Accompany(Sequence rise)
    {
        // The chest's trigger fires at once, while the sound is placed 0.1 s into the card's rise.
        BoxAnimator.SetTrigger(ChestOpener.GiveNextReward);
        rise.InsertCallback(0.1f, () => AudioManager.Play(m_RewardPopEffect));
    }

    protected override void FirstFrame()
    {
        UICameraOverlay.AddUICameraToCanvas(m_Canvas);
        UICameraOverlay.AddUICameraToCanvas(m_BgCanvas);
        LoadCurrentLevelNumber();
        m_ClaimButton.OnClick.AddListener(OnClaimClick);
        m_NoThanksButton.OnClick.AddListener(OnNoThanksButtonClick);
        m_ContinueButton.Clicked.AddListener(Continue);
        m_SkipButton.Clicked.AddListener(Skip);
    }

    protected override void EachFrame() => _reveal?.CheckForTouch();

    private Sequence SlideBars(float top, float bottom) => Tweens.Sequence()
        .Append(m_TopBar.TweenAnchoredY(top, 0.2f).Eased(Ease.OutSine))
        .Join(m_BottomBar.TweenAnchoredY(bottom, 0.2f).Eased(Ease.OutSine));

    private void RevealWeapon()
    {
        // TryShow has to come first, as HasRewardData is checked for its outcome. With a weapon to
        // show, the main menu waits until that panel has been hidden.
        m_UnlockNewWeaponUI.TryShow(_currentLevelNumber);
        if (m_UnlockNewWeaponUI.HasRewardData)
        {
            m_UnlockNewWeaponUI.PreviewWeapon();
            m_UnlockNewWeaponUI.SetOnHideComplete(LevelManager.Instance.LoadMainMenu);
        }
        else
        {
            LevelManager.Instance.LoadMainMenu();
        }
    }

    /// <summary>The chest's model and its animator.</summary>
    public sealed record RewardBoxDepandency(Transform m_RewardBoxModel, Animator m_Animator);
}

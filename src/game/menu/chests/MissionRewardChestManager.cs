/*
 * Takes a finished level through its chest: TryShowChest resets the controls, picks the normal or
 * bonus chest and generates its rewards. A normal chest then fills by the level's share in
 * ShowProgression, and either the screen leaves or, when full, ProgressComplete lifts the chest
 * and Offer shows the buttons. A bonus chest goes straight to ProgressComplete. Claim passes the
 * chest and the same rewards to the ChestOpener, while No Thanks leaves, and _isAnswered lets only
 * the first of them through. The steps share _isBonusLevel, _fill and CurrentChest, which
 * TryShowChest must have set for the level.
 */
namespace Valkor.UI;

/// <summary>The chest after a mission: fills it by the level's share and, once it is full, offers to open it.</summary>
public sealed class MissionRewardChestManager : Component
{
    /// <summary>The world height that a full chest floats at.</summary>
    private const float OfferHeight = 0.3f;

    public ChestDataGenerator m_ChestDataGenerator = new();
    public NewMissionCompleteUI m_NewMissionCompleteUI = null!;
    public BottomPanelHandler m_BottomPanelHandler = null!;
    public ChestModel m_NormalChest = null!;
    public ChestModel m_BonusChest = null!;
    public PossibleLootsViewer m_PossibleLootsViewer = null!;
    public ChestOpener m_ChestOpener = null!;
    public float m_ProgressDuration;
    public float m_HideDelayAfterProgress;
    public LocalisedString m_ProgressLocal; // Takes the percentage.
    public Label m_ProgressText = null!;
    public ButtonPlus m_ClaimButton = null!;
    public ButtonPlus m_NoThanksButton = null!;
    public RectTransform m_AttractedTo = null!;
    public List<SimpleObjectiveReportUI> m_SimpleObjectives = [];
    public ParticleSystem m_ReadyForOpenGlow = null!;

    private ChestFill _fill;
    /// <summary>
    /// False only on a bonus level that has ChoseBonusLevelRv set. The claim button then has no
    /// advert category and No Thanks is not offered.
    /// </summary>
    private bool _showAd;
    private bool _isBonusLevel;
    private bool _interstitialAdOnNoThanks;
    /// <summary>
    /// Set by the first answer to the offer and cleared only by Init.
    /// </summary>
    private bool _isAnswered;
    private Tween? _rewardBoxTween;
    private Tween? _breathingSequence;
    private List<IRewardableItem> _rewardableItems = [];

    public ChestModel CurrentChest { get; private set; } = null!;

    /// <summary>
    /// A level beyond the schedule gives 0 and 0. For a chest that starts at 4 and unlocks at 9,
    /// level 7 gives 2/5 = 0.4 and 3/5 = 0.6.
    /// </summary>
    public static void CalculateFillValues(int currentLevel, out float previous, out float next) =>
        (previous, next) = ChestFill.At(currentLevel) ?? default;

    /// <summary>
    /// Only asks, unlike HasRewardSchedule, which also stores its finding.
    /// </summary>
    public bool HasChestOpening(int currentLevel) =>
        Level(currentLevel).IsBonusLevel || ChestFill.At(currentLevel) is { Opens: true };

    public bool HasRewardSchedule(int currentLevel)
    {
        // This is a side effect: the field later decides which chest is shown and which record
        // Claim updates, so asking about another level while a chest is on screen would change
        // both.
        _isBonusLevel = Level(currentLevel).IsBonusLevel;
        return _isBonusLevel || ChestFill.At(currentLevel) is not null;
    }

    /// <summary>False when the level has no chest; the screen is then left as it is.</summary>
    public bool TryShowChest(int currentLevel, bool interstitialAdOnNoThanks)
    {
        if (!HasRewardSchedule(currentLevel))
        {
            return false;
        }

        Init(currentLevel, interstitialAdOnNoThanks);
        m_ProgressText.Object.SetActive(!_isBonusLevel);
        _fill = ChestFill.At(currentLevel) ?? default;
        // The bonus chest wins when a bonus level also lies within the schedule.
        CurrentChest = _isBonusLevel ? m_BonusChest : m_NormalChest;
        // An earlier offer may have left the chest raised, so it starts from its place again.
        CurrentChest.Transform.LocalPosition = Vector3.Zero;
        CurrentChest.ShowAtScale(1f);
        // Generated once. The viewer's preview and the opener both get this list, so the player is
        // shown the loot that will be granted.
        _rewardableItems = m_ChestDataGenerator.GenerateData(CurrentChest.m_ChestConfiguration, currentLevel);
        m_PossibleLootsViewer.Init(_rewardableItems);
        // A bonus chest has no share to fill, so it rises while the panels are still changing
        // over.
        if (_isBonusLevel)
        {
            ProgressComplete();
            m_BottomPanelHandler.ShowChestPanel();
            return true;
        }

        CurrentChest.Initialize(_fill.Previous);
        SetProgressText(_fill.Previous);
        // Filling waits for the panels and another 0.5 s, which is 0.75 s with a transition of
        // 0.25 s.
        Tweens.Sequence().Append(m_BottomPanelHandler.ShowChestPanel()).AppendInterval(0.5f).AppendCallback(ShowProgression);
        return true;
    }

    public void Init(int currentLevel, bool interstitialAdOnNoThanks)
    {
        _showAd = Level(currentLevel) is not { IsBonusLevel: true, ChoseBonusLevelRv: true };
        (_interstitialAdOnNoThanks, _isAnswered) = (interstitialAdOnNoThanks, false);
        m_ClaimButton.ChangeCategory(_showAd ? AdCategory.RewardAd : AdCategory.None);
        // Both chests go off here, and TryShowChest then brings back the one it picks.
        m_NormalChest.Object.SetActive(false);
        m_BonusChest.Object.SetActive(false);
        // The claim button stays on at scale 0 and No Thanks is on only when it may be offered.
        // Offer scales them up.
        m_ClaimButton.ShowAtScale(0f);
        m_NoThanksButton.Object.SetActive(_showAd);
        m_NoThanksButton.SetScale(0f);
        m_ProgressText.SetScale(1f);
        m_PossibleLootsViewer.ForceHide();
        m_ChestOpener.Init();
        m_ChestOpener.Object.SetActive(true);
    }

    public void ShowProgression()
    {
        m_SimpleObjectives.ForEach(line => line.PlayChestCurrencyParticle(m_AttractedTo));
        // The particles get a head start of 1 s. SetFillValue runs while the sequence is built, so
        // the chest already counts as holding the new amount, though it is drawn later. A full
        // chest goes on to the offer at once, while any other stays for m_HideDelayAfterProgress
        // before the screen leaves.
        Tweens.Sequence()
            .AppendInterval(1f)
            .Append(CurrentChest.SetFillValue(_fill.Next, m_ProgressDuration))
            .Join(ProgressTextTween(_fill.Previous, _fill.Next))
            .AppendInterval(_fill.Opens ? 0f : m_HideDelayAfterProgress)
            .OnComplete(_fill.Opens ? ProgressComplete : Leave)
            .LinkedTo(this);
    }

    public Tween ProgressTextTween(float previous, float next) =>
        Tweens.Value(previous, next, m_ProgressDuration, SetProgressText).Eased(Ease.OutCubic).LinkedTo(this);

    /// <summary>
    /// The cast cuts off the fraction, so 0.999 reads 99 and 100 appears only for a full chest.
    /// </summary>
    public void SetProgressText(float fill) => m_ProgressText.Text = m_ProgressLocal.Get((int)(fill * 100));

    /// <summary>
    /// The offer waits for the chest's rise of 1 s, while the top panel and the percentage are gone
    /// after 0.2 s.
    /// </summary>
    public void ProgressComplete()
    {
        m_NewMissionCompleteUI.TopPanel.TweenAlpha(0f, 0.2f);
        m_ProgressText.ScaleTo(0f, 0.2f, Ease.InBack);
        CurrentChest.Transform.TweenPosition(TweenAxis.Y, OfferHeight, 1f).Eased(Ease.OutCubic).OnComplete(Offer);
    }

    /// <summary>
    /// One breath lasts 2 s and grows the chest by 5%. It repeats until Claim or
    /// SetCurrentChestScale kills the stored sequence.
    /// </summary>
    public void Breathe() => _breathingSequence = Tweens.Sequence()
        .Append(CurrentChest.ScaleTo(1.05f, 1f, Ease.InOutQuad))
        .Append(CurrentChest.ScaleTo(1f, 1f, Ease.InOutQuad))
        .Looped(Tween.Forever);

    public void OnClaimClick()
    {
        if (!_isAnswered)
        {
            m_ReadyForOpenGlow.Stop();
            AudioManager.ButtonClick();
            // The answer is not recorded here but in Claim, so until that runs the offer is still
            // open and No Thanks can close it.
            m_ClaimButton.GrantAfterAdvert(CurrentChest.m_AdIds, Claim);
        }
    }

    public void Claim()
    {
        // Asked again because more than one click can get past OnClaimClick before the first Claim
        // runs. Without this the chest could be opened and recorded twice.
        if (_isAnswered)
        {
            return;
        }

        _isAnswered = true;
        // The loop would otherwise go on scaling the chest while the opener shows and shrinks it.
        _breathingSequence?.Kill();
        m_PossibleLootsViewer.Hide();
        m_NoThanksButton.Object.SetActive(false);
        Tweens.Sequence()
            .Append(m_ClaimButton.ScaleTo(0f, 0.2f, Ease.OutSine))
            .Join(m_ProgressText.ScaleTo(0f, 0.2f, Ease.OutSine))
            .OnComplete(() => m_ChestOpener.OpenChest(CurrentChest, _rewardableItems, null, null));
        AnalyticsController.Instance?.TrackReward("Chest");
        GameplayRecords.Instance.UpdateRecord(_isBonusLevel ? RecordType.OpenBonusChests : RecordType.OpenNormalChests);
    }

    public void OnNoThanksButtonClicked()
    {
        if (_isAnswered)
        {
            return;
        }

        // Set before the interstitial, so that neither a second tap nor a claim counts while it is
        // pending.
        _isAnswered = true;
        AudioManager.ButtonClick();
        AdGate.AfterInterstitial(_interstitialAdOnNoThanks, AdIds.int_level_end, () =>
        {
            Leave();
            SetCurrentChestScale(0f, 0.1f);
        });
    }

    public void SetCurrentChestScale(float endValue, float duration)
    {
        // Both tweens drive the same scale, so they must end before a new one starts. Breathing
        // does not resume afterwards, as only Offer starts it.
        _breathingSequence?.Kill();
        _rewardBoxTween?.Kill();
        _rewardBoxTween = CurrentChest.ScaleTo(endValue, duration, Ease.OutSine);
    }

    protected override void FirstFrame()
    {
        m_ClaimButton.OnClick.AddListener(OnClaimClick);
        m_NoThanksButton.OnClick.AddListener(OnNoThanksButtonClicked);
    }

    /// <summary>
    /// Levels are numbered from 1 and the list from 0, so level 1 is entry 0. A number below 1 or
    /// beyond the list throws.
    /// </summary>
    private static LevelData Level(int number) => LevelManager.Instance.AllLevelData[number - 1];

    private void Offer()
    {
        m_PossibleLootsViewer.Show();
        // The glow's own scale is read before it is set to 0, because the tween has to grow back
        // to it.
        var glowScale = m_ReadyForOpenGlow.Transform.LocalScale;
        m_ReadyForOpenGlow.SetScale(0f);
        m_ReadyForOpenGlow.Restart();
        m_ReadyForOpenGlow.Transform.TweenScale(glowScale, 0.5f).Eased(Ease.Linear);
        Breathe();
        // The claim button takes 0.2 s and is reported as shown only then. No Thanks starts 1.2 s
        // later, about 1.4 s into the offer, and where there is no advert its step is null.
        Tweens.Sequence()
            .Append(m_ClaimButton.ScaleTo(1f, 0.2f, Ease.OutBack))
            .AppendCallback(() => m_ClaimButton.ButtonShown(CurrentChest.m_AdIds))
            .AppendInterval(1.2f)
            .Append(_showAd ? m_NoThanksButton.ScaleTo(1f, 0.2f, Ease.OutBack) : null);
    }

    private void Leave()
    {
        CurrentChest.Object.SetActive(false);
        m_NewMissionCompleteUI.Hide();
    }
}

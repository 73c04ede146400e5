/*
 * Swings a pointer across a row of multiplier labels and applies the one it stands on when the
 * player takes the advert. Init sets the interstitial flag, and the sequence built by Show calls
 * Offer, which starts the swing, and later ShowDecline. OnRewardClicked stores the choice in
 * _requestedIndex; OnRewarded then multiplies the counters, while OnAdvertFailed starts the swing
 * afresh. Reward and refusal both end in Finish, which hands over to the mission-complete screen.
 * _inputBlocked lets one press through until the advert fails or Show runs again.
 */
namespace Valkor.UI;

/// <summary>The multiplier wheel: an advert stops the swinging pointer and multiplies the level's reward.</summary>
public sealed class RouletteUI : Component
{
    private const float HighlightScale = 1.5f;
    private const float ChosenScale = 1.8f;

    public RectTransform m_RoulettePointer = null!;
    public Curve m_PointerEase = Curve.Empty; // Over a whole swing, there and back.
    public SceneObject m_RouletteObject = null!;
    public float m_RouletteDuration; // One way.
    public SceneObject m_ButtonHolder = null!;
    public ButtonPlus m_ShowButtonPlus = null!;
    public ButtonPlus m_NoThanksButton = null!;
    public List<RectTransform> m_MultiplierTextList = [];
    public List<float> m_AnglesToMonitor = []; // Ascending degrees; a label covers from its angle up to the next.
    public MissionCompleteUI? m_MissionCompleteUI;
    public NewMissionCompleteUI? m_NewMissionCompleteUI;
    public RewardPanel[] m_RewardPanels = [];
    public List<float> m_MultiplierValues = [];
    public Curve m_IndexCurve = Curve.Empty; // From an angle to its label; see GenerateCurve.

    private Tween? _rouletteSequence;
    private Vector3? _fullScale;
    /// <summary>
    /// Null while no label is highlighted, as after StopSwing.
    /// </summary>
    private int? _currentIndex;
    private int _requestedIndex;
    private bool _inputBlocked;
    private bool _showInterstitialAd;

    /// <summary>
    /// The last angle is the largest, as the list ascends. The pointer swings from here to the same
    /// angle on the negative side, so the list can't be empty.
    /// </summary>
    private float Reach => m_AnglesToMonitor[^1];

    public void Init(bool showInterstitialAd) => _showInterstitialAd = showInterstitialAd;

    /// <summary>
    /// IndexAt reads this curve and not the list, so run this again whenever the angles change.
    /// With the angles -30, -10, 10 and 30 and three labels, an angle of 0 gives label 1; 30 gives
    /// 3, which IndexAt caps at 2, the last label. A pointer read as 350 degrees counts as -10.
    /// </summary>
    public void GenerateCurve() =>
        m_IndexCurve = Curve.Stepped([.. m_AnglesToMonitor.Select((angle, index) => (angle, (float)index))]);

    /// <summary>The label under a pointer at this angle.</summary>
    public int IndexAt(float angle) =>
        Math.Min(Maths.RoundToInt(m_IndexCurve.Evaluate(angle > 180f ? angle - 360f : angle)), m_MultiplierTextList.Count - 1);

    public Tween Show()
    {
        _inputBlocked = false;
        // Remembered at the first showing only, because the next line sets the scale to zero and a
        // later reading could catch it partway.
        _fullScale ??= Transform.LocalScale;
        this.ShowAtScale(0f);
        var declineText = m_NoThanksButton.RequireInChildren<Label>();
        declineText.Alpha = 0f;
        m_NoThanksButton.Object.SetActive(false);
        return Tweens.Sequence()
            .Append(Transform.TweenScale(_fullScale.Value, 0.25f))
            .AppendCallback(Offer)
            .AppendInterval(RemoteConfigValues.Instance.NoThanksDelay)
            .AppendCallback(ShowDecline)
            .Append(declineText.TweenAlpha(1f, 0.1f))
            .Unscaled()
            .Lasting();
    }

    public void StartRoulette()
    {
        m_RouletteObject.SetActive(true);
        // Clears the last run first, including the endless pulse that a chosen label keeps after a
        // failed advert.
        StopSwing();
        // The value goes from 0 to 2, one unit for each direction, so a full loop lasts twice the
        // one-way duration.
        _rouletteSequence = Tweens.Value(0f, 2f, 2 * m_RouletteDuration, Swing)
            .Eased(m_PointerEase)
            .Looped(Tween.Forever)
            .Unscaled()
            .Lasting()
            .LinkedTo(this);
    }

    protected override void FirstFrame()
    {
        m_NoThanksButton.OnClick.AddListener(OnDeclineClicked);
        m_ShowButtonPlus.OnClick.AddListener(OnRewardClicked);
        // Zip stops at the shorter list, so a label without a value keeps its authored text.
        foreach (var (label, value) in m_MultiplierTextList.Zip(m_MultiplierValues))
        {
            label.RequireInChildren<Label>().Text = $"{value}x";
        }
    }

    protected override void WhenDisabled()
    {
        StopSwing();
        m_ButtonHolder.SetActive(false);
    }

    private static Tween Resize(RectTransform label, float scale, float seconds)
    {
        // An earlier resize of the same label, perhaps an endless one, would otherwise pull
        // against the new one.
        label.KillTweens();
        return label.ScaleTo(scale, seconds).Unscaled().Lasting();
    }

    private void Offer()
    {
        m_ButtonHolder.SetActive(true);
        m_ShowButtonPlus.Object.SetActive(true);
        m_ShowButtonPlus.ButtonShown(AdIds.rv_roulette);
        StartRoulette();
    }

    private void ShowDecline()
    {
        m_NoThanksButton.Object.SetActive(true);
        m_NoThanksButton.ChangeInteractable(true);
    }

    private void StopSwing()
    {
        _rouletteSequence?.Kill();
        _currentIndex = null;
        // Back to where phase 0 puts the pointer, so a new swing starts without a jump.
        m_RoulettePointer.LocalEulerAngles = new Vector3(0f, 0f, Reach);
        foreach (var label in m_MultiplierTextList)
        {
            label.KillTweens();
            label.SetScale(1f);
        }
    }

    /// <param name="phase">0 to 1 on the way out, 1 to 2 on the way back.</param>
    private void Swing(float phase)
    {
        // PingPong folds the way back onto the way out. With a reach of 30, phase 0 gives 30, 0.5
        // gives 0, 1 gives -30, and 1.5 gives 0 again.
        var angle = Maths.Lerp(Reach, -Reach, Maths.PingPong(phase, 1f));
        m_RoulettePointer.LocalEulerAngles = new Vector3(0f, 0f, angle);
        var index = IndexAt(angle);
        // Labels are resized only when the pointer crosses into another one, not at each step of
        // the swing.
        if (index == _currentIndex)
        {
            return;
        }

        if (_currentIndex is { } previous)
        {
            Resize(m_MultiplierTextList[previous], 1f, 0.1f);
        }

        _currentIndex = index;
        Resize(m_MultiplierTextList[index], HighlightScale, 0.1f);
    }

    private void OnRewardClicked()
    {
        if (_inputBlocked)
        {
            return;
        }

        _inputBlocked = true;
        AudioManager.ButtonClick();
        // Paused and not killed through StopSwing, which would send the pointer back to its start:
        // it stays on the chosen label during the advert.
        _rouletteSequence?.Pause();
        // Before the first step of a swing no label is highlighted, so the one at the starting
        // angle counts.
        _requestedIndex = _currentIndex ?? IndexAt(Reach);
        Resize(m_MultiplierTextList[_requestedIndex], ChosenScale, 0.2f).Looped(Tween.Forever, LoopKind.BackAndForth);
        m_ShowButtonPlus.GrantAfterAdvert(AdIds.rv_roulette, OnRewarded, OnAdvertFailed);
    }

    private void OnRewarded()
    {
        // Multiply before Finish, since Finish starts the collection, which takes each panel's
        // total as it stands. m_MultiplierValues needs an entry for each label that can be chosen.
        Array.ForEach(m_RewardPanels, panel => panel.MultiplyReward(m_MultiplierValues[_requestedIndex]));
        Finish();
        m_ButtonHolder.SetActive(false);
    }

    private void OnAdvertFailed()
    {
        // Gives the player another try, with the swing starting over from its first angle.
        _inputBlocked = false;
        StartRoulette();
    }

    private void OnDeclineClicked()
    {
        if (_inputBlocked)
        {
            return;
        }

        _inputBlocked = true;
        m_NoThanksButton.ChangeInteractable(false);
        AudioManager.ButtonClick();
        AdGate.AfterInterstitial(_showInterstitialAd, AdIds.int_level_end, Finish);
    }

    private void Finish()
    {
        // Whichever of the two screens is assigned gets the call; an unassigned one is passed
        // over.
        m_MissionCompleteUI?.OnNextButtonClicked();
        m_NewMissionCompleteUI?.CollectRewardAndTryShowChest();
        m_ShowButtonPlus.Object.SetActive(false);
        m_NoThanksButton.Object.SetActive(false);
    }
}

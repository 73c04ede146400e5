/*
 * Shows one achievement and pays out its rewards. SetUp binds the row to an achievement, whose
 * OnUpdate event then refreshes the row while it is enabled. Collect marks the achievement as
 * collected at once and starts a sequence that pays, folds the row and frees it. The debt sits in
 * _owed until Grant clears it, so the several ways into Grant pay only once.
 */
namespace Valkor.UI;

/// <summary>One achievement's row: its progress, its rewards, and the button that collects them and folds the row away.</summary>
public sealed class AchievementPanel : UiComponent
{
    public const float HEIGHT = 350f;

    public AchievementTitlesData m_AchievementTitlesData = null!;
    public Label m_Title = null!;
    public Label m_ProgressText = null!;
    public Image m_FillImage = null!;
    public Button m_Collect = null!;
    public List<RewardCard> m_RewardCards = [];
    public ButtonShineEffect m_ShineEffect = null!;

    private Sequence? _sequence;
    private Achievement? _owed; // Collected, and not yet granted.

    public event Action? OnSetupComplete;

    /// <summary>Null while the row is free.</summary>
    public Achievement? TargetAchievement { get; private set; }

    public void SetUp(Achievement achievement)
    {
        // A row that is reused within 5 seconds of a collect would otherwise be switched off by
        // the old call.
        CancelCalls(ForceTurnOffAchievementPanel);
        TargetAchievement?.OnUpdate -= OnAchievementUpdate;
        TargetAchievement = achievement;
        // An inactive row subscribes in WhenEnabled instead; doing it here as well would subscribe
        // it twice.
        if (IsActiveAndEnabled)
        {
            achievement.OnUpdate += OnAchievementUpdate;
        }

        // Undoes the fold, which leaves the row at height 0.
        SetHeight(HEIGHT);
        RefreshTitle();
        SetUpRewardCards();
        ShowProperVisual();
        OnSetupComplete?.Invoke();
    }

    public void RefreshTitle() => m_Title.Text = m_AchievementTitlesData.GetTitle(TargetAchievement!);

    public void SetUpRewardCards() => m_RewardCards.Deal(TargetAchievement!.Rewards);

    public void OnAchievementUpdate() => ShowProperVisual();

    public void ShowProperVisual()
    {
        if (TargetAchievement is { } achievement)
        {
            m_FillImage.FillAmount = achievement.Progress;
            // The count stops at the target, so 12 of 10 reads 10/10.
            m_ProgressText.Text = $"{Math.Min(achievement.Current, achievement.Target)}/{achievement.Target}";
            m_Collect.Interactable = m_ShineEffect.Enabled = achievement is { IsUnlocked: true, IsCollected: false };
        }
    }

    public void Collect()
    {
        // The pattern also fails on null, so a free row and one already collected both end here.
        if (TargetAchievement is not { IsCollected: false } achievement)
        {
            return;
        }

        AudioManager.ButtonClick();
        m_Collect.Interactable = false;
        // Set before the animation, so that a second call is turned away at once; _owed remembers
        // the payment until it is made.
        achievement.IsCollected = true;
        _owed = achievement;
        // Swells, pays, rests for a second, then folds and frees the row. Grant is given twice:
        // when the callback has already paid, the one at the end finds nothing owed. The list is
        // rebuilt at each update because the row's height changes under it.
        _sequence = Tweens.Sequence()
            .Append(this.ScaleTo(1.05f, 0.15f))
            .AppendCallback(Grant)
            .AppendInterval(1f)
            .Append(RectTransform.TweenSizeDelta(RectTransform.SizeDelta with { Y = 0f }, 0.25f))
            .Join(this.ScaleTo(1f, 0.15f))
            .OnUpdate(RebuildList)
            .OnComplete(Free)
            .OnEnd(Grant);
        // The sequence takes 0.15 + 1 + 0.25 = 1.4 seconds, so the row is normally off long before
        // this call.
        CallLater(ForceTurnOffAchievementPanel, 5f);
    }

    public void ForceTurnOffAchievementPanel() => Object.SetActive(false);

    protected override void WhenEnabled()
    {
        m_Collect.Clicked.AddListener(Collect);
        TargetAchievement?.OnUpdate += OnAchievementUpdate;
        ShowProperVisual();
    }

    protected override void WhenDisabled()
    {
        m_Collect.Clicked.RemoveListener(Collect);
        // Finishes a running sequence, so that a row switched off halfway is paid and freed and
        // does not stay half folded.
        _sequence?.Complete();
        TargetAchievement?.OnUpdate -= OnAchievementUpdate;
    }

    /// <summary>
    /// The achievement already counts as collected, so what is still owed has to be paid before the
    /// game ends.
    /// </summary>
    protected override void WhenQuitting() => Grant();

    private void Grant()
    {
        if (_owed is { } achievement)
        {
            // Cleared before paying, so that a call made while the cards collect pays nothing
            // more.
            _owed = null;
            m_RewardCards.Collect(achievement.Rewards);
        }
    }

    private void Free()
    {
        SetHeight(0f);
        Object.SetActive(false);
        TargetAchievement?.OnUpdate -= OnAchievementUpdate;
        // From here on AchievementUI sorts the row as -1, behind those that hold an achievement.
        TargetAchievement = null;
        RebuildList();
    }

    private void SetHeight(float height)
    {
        this.SetScale(1f);
        RectTransform.SizeDelta = RectTransform.SizeDelta with { Y = height };
    }

    private void RebuildList() => Layout.MarkForRebuild((RectTransform)Transform.Parent!);
}

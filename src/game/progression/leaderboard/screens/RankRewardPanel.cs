/*
 * Turns the player's placement into a bar that unlocks rewards, and decides when the chest and the
 * promotion are due. LeaderboardPanel drives it through two events: OnInit sets up a rank, and the
 * end of a climb starts the fill. The fill moves CurrentProgressionAmount, which the slots read
 * and which is stored between sessions. A full bar with all slots claimed opens the chest, the
 * opened chest brings up the promote button, and promoting empties the bar for the next rank.
 */
namespace Valkor;

/// <summary>The bar that fills as the player climbs a rank: its reward slots, then its chest, then the promote button.</summary>
public sealed class RankRewardPanel : Component
{
    public const string ProgressionKey = "ProgressionKey";

    private const float FillDelay = 0.7f;

    public Image m_FillImage = null!;
    public float m_FillSpeed; // Seconds for the whole bar.
    public LeaderboardPanel m_LeaderboardPanel = null!;
    public SceneObject m_RewardStuffHolder = null!;
    public Button m_PromoteButton = null!;
    public List<ProgressRewardPanel> m_RewardPanels = [];

    private LeaderboardManager.RankData _rank = null!;
    private Tween? _fill;

    public event Action<float>? OnProgressionUpdate;

    /// <summary>How far the bar has filled, 0..1; it trails <see cref="GetProgressionAmount"/>.</summary>
    public float CurrentProgressionAmount { get; private set; }

    /// <summary>
    /// The bare title marks the chest and the slots add their index: for a title "Bronze", "Bronze"
    /// and "Bronze_0". Titles must therefore differ between ranks, and changing one loses sight of
    /// its stored claims.
    /// </summary>
    public string RankChestClaimKey => _rank.m_Title;

    public bool IsRankChestClamed => Stored.Flag(RankChestClaimKey);

    private static LeaderboardManager Board => LeaderboardManager.Instance;

    public static string GetSaveKey(string title, int slot) => $"{title}_{slot}";

    public static float GetProgressionAmount() =>
        Helper.RemapClamped(Board.PLayerPlacementIndex, 0, Board.ShowUserPerRank - 1, 0, 1);

    public void Init(LeaderboardManager.RankData rank)
    {
        _rank = rank;
        foreach (var (i, slot) in m_RewardPanels.Index())
        {
            // The rank needs a reward for each slot, or the index throws. The slots get their keys
            // before the chest check below asks whether they are claimed.
            slot.Init(GetSaveKey(rank.m_Title, i), rank.m_ProgressRewards[i]);
        }

        _fill?.Kill();
        m_FillImage.FillAmount = CurrentProgressionAmount;
        // A full bar has only the chest or button left to settle. Otherwise it fills now, taking
        // up a fill that was cut short, unless a climb is due, whose end event will start it.
        if (CurrentProgressionAmount == 1)
        {
            TryOpenRankChest();
        }
        else if (!Board.CanUpdatePlayerPlacement())
        {
            UpdateFillPercentage();
        }
    }

    public void UpdateFillPercentage()
    {
        var target = GetProgressionAmount();
        var distance = MathF.Abs(target - m_FillImage.FillAmount);
        _fill?.Kill();
        if (distance != 0)
        {
            // Time grows with distance, so the speed is constant: at 2 seconds for the whole bar,
            // going from 0.25 to 0.75 takes 1 second after the delay.
            _fill = m_FillImage.TweenFill(target, m_FillSpeed * distance).Eased(Ease.Linear).Delayed(FillDelay)
                .OnUpdate(FollowFill).OnComplete(FinishFill);
        }
    }

    /// <summary>The chest waits for a full bar and for the last slot to be claimed.</summary>
    public void TryOpenRankChest()
    {
        // Reached from Init, from every claim and from the end of a fill, so the stored flag is
        // what keeps the chest from opening twice; it is set before the opening starts.
        if (IsRankChestClamed)
        {
            UpdatePromoteButtonActivityState();
        }
        else if (CurrentProgressionAmount == 1 && m_RewardPanels.TrueForAll(slot => slot.IsClaimed()))
        {
            Stored.SetFlag(RankChestClaimKey, true);
            Preferences.Save();
            m_LeaderboardPanel.OpenChest(_rank.m_ChestRewards, UpdatePromoteButtonActivityState);
        }
    }

    /// <summary>
    /// Needs the top row, a further rank and an opened chest; in the last rank the rewards stay in
    /// view instead.
    /// </summary>
    public void UpdatePromoteButtonActivityState() => ShowPromoteButton(Board.CanUpdatePlayerRank() && IsRankChestClamed);

    public int AvailableRewardsCount(LeaderboardManager.RankData rank) => m_RewardPanels.Index()
        .Count(slot => slot.Item.IsClaimableOrGoingToBeClaimable(GetProgressionAmount(), GetSaveKey(rank.m_Title, slot.Index)));

    protected override void WhenCreated()
    {
        // Must be loaded before the first Init, which draws the bar from it.
        CurrentProgressionAmount = Preferences.GetFloat(ProgressionKey);
        m_PromoteButton.Clicked.AddListener(Promote);
        m_LeaderboardPanel.OnInit += Init;
        m_LeaderboardPanel.OnPlayerPlacementAnimationComplete += UpdateFillPercentage;
    }

    // A fill that ran on behind a closed screen would open the chest unseen; the next showing takes it up again.
    protected override void WhenDisabled() => _fill?.Kill();

    private void FollowFill()
    {
        // Updated before the event, because slots read the property while handling it.
        CurrentProgressionAmount = m_FillImage.FillAmount;
        OnProgressionUpdate?.Invoke(CurrentProgressionAmount);
    }

    private void FinishFill()
    {
        TryOpenRankChest();
        StoreProgression();
    }

    private void StoreProgression()
    {
        Preferences.SetFloat(ProgressionKey, CurrentProgressionAmount);
        Preferences.Save();
    }

    private void ShowPromoteButton(bool shown)
    {
        m_PromoteButton.Object.SetActive(shown);
        m_RewardStuffHolder.SetActive(!shown);
    }

    private void Promote()
    {
        AudioManager.ButtonClick();
        ShowPromoteButton(false);
        // Emptied before UpdateRank, whose effect ends in an Init that would otherwise show the
        // new rank with a full bar and unlocked slots.
        CurrentProgressionAmount = 0;
        StoreProgression();
        m_LeaderboardPanel.UpdateRank();
    }
}

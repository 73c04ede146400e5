/*
 * Draws the board's current rank into a fixed set of row objects and runs the three effects that
 * change it. Show resets the screen and calls Init, which takes fresh data, raises OnInit for the
 * rank bar and starts the climb if the player has passed more users. The climb's end event lets
 * the bar fill. The bar in turn calls back OpenChest and UpdateRank, and a finished promotion
 * leads to Init again.
 */
namespace Valkor;

/// <summary>The rows of the current rank, the player's climb through them, the rank chest and the promotion.</summary>
public sealed class LeaderboardPanel : Component
{
    private const float ClimbDelay = 0.2f;

    public Image m_RankImage = null!;
    public Label m_RankTitle = null!;
    public PromotionPanel? m_PromotionPanel; // This and the chest are only needed beside a rank bar.
    public SceneObject? m_PromotedVisual;
    public CanvasGroup m_MainPanel = null!;
    public ChestOpener? m_ChestOpener;
    public ChestModel? m_NormalChest;
    public List<SceneObject> m_ObjectToTurnOffForChest = [];
    public string m_ClimbingSound = "";
    public List<UserInfoBar> m_UserInfoBars = [];

    private ScrollView _scrollView = null!;
    private CustomVerticalLayoutGroup _rows = null!;

    public event Action<LeaderboardManager.RankData>? OnInit;

    public event Action? OnPlayerPlacementAnimationComplete;

    public LeaderboardData CurrentLeaderboardData { get; private set; } = null!;

    private static LeaderboardManager Board => LeaderboardManager.Instance;

    /// <summary>Collects the rows among the children.</summary>
    public void Get() => m_UserInfoBars = this.GetAllInChildren<UserInfoBar>(includeInactive: true);

    public void Show()
    {
        // A chest opening or a promotion may have been cut short, so whatever they hide or reveal
        // is put back first.
        m_MainPanel.Alpha = 1;
        m_PromotedVisual?.SetActive(false);
        m_ChestOpener?.Object.SetActive(false);
        ShowAroundChest(true);
        Init();
    }

    public void Init()
    {
        CurrentLeaderboardData = Board.GetLeaderboardData();
        RefreshVisual(CurrentLeaderboardData);
        // RefreshVisual has just switched rows on or off, so the layout is rebuilt before the
        // scroll relies on their positions.
        Layout.Rebuild(_scrollView.Content);
        ScrollTo(CurrentLeaderboardData.GetPlayerPlacementIndex());
        // Raised before the climb stores the new placement: the rank bar's handler sees that a
        // climb is due and leaves its fill until the climb has ended.
        OnInit?.Invoke(CurrentLeaderboardData.m_Rank);
        if (!Board.CanUpdatePlayerRank() && Board.CanUpdatePlayerPlacement())
        {
            PlayPlayerPlacementUpdateAnimation();
        }
    }

    public void RefreshVisual(LeaderboardData data)
    {
        m_RankImage.Sprite = data.m_Rank.m_Icon;
        m_RankTitle.Text = data.m_Rank.ShownTitle;
        // Surplus row objects are switched off; there must be at least as many as the rank has
        // rows, or scrolling to the player can run past the list.
        foreach (var (i, row) in m_UserInfoBars.Index())
        {
            row.Object.SetActive(i < data.m_UsersData.Count);
            if (i < data.m_UsersData.Count)
            {
                row.SetNoText(i + 1);
                row.Setup(data.m_UsersData[i]);
            }
        }
    }

    public void ScrollTo(int index) => ScrollTo(m_UserInfoBars[index].RectTransform);

    public void ScrollTo(RectTransform row) => _scrollView.FocusOnItem(row);

    /// <summary>The new placement is stored at once, so leaving during the climb loses nothing.</summary>
    public void PlayPlayerPlacementUpdateAnimation()
    {
        // Must be read before the placement is stored. With 50 rows, a placement of 10 is index 39
        // from the top, and a new placement of 20 is index 29.
        var from = CurrentLeaderboardData.GetPlayerPlacementIndex();
        Board.UpdatePlayerPlacement();
        CurrentLeaderboardData = Board.GetLeaderboardData();
        var to = CurrentLeaderboardData.GetPlayerPlacementIndex();
        if (to == 0)
        {
            AnalyticsController.Instance?.TrackLeaderboardProgress(CurrentLeaderboardData.m_Rank.m_Title);
        }

        var climber = m_UserInfoBars[from];
        Tweens.After(ClimbDelay, () => _rows.MoveItem(from, to, Arrive, Climb)).LinkedTo(this);

        void Climb(float progress)
        {
            ScrollTo(climber.RectTransform);
            // Shows the number passing by: from index 39 to 29, half way gives 35.
            climber.SetNoText((int)Maths.Lerp(from + 1, to + 1, progress));
            AudioManager.Play(m_ClimbingSound, 1);
        }

        void Arrive()
        {
            // The climb renumbers just the climber, so all rows are filled again from the new
            // data.
            RefreshVisual(CurrentLeaderboardData);
            OnPlayerPlacementAnimationComplete?.Invoke();
        }
    }

    public void UpdateRank()
    {
        if (!Board.CanUpdatePlayerRank())
        {
            return;
        }

        // Both icons are read before UpdatePlayerRank moves the board on, after which the next
        // rank would be one too far. The rank is stored while the effect still plays, so the Init
        // in the callback already draws the new one.
        m_PromotionPanel!.ShowPromoteEffect(CurrentLeaderboardData.m_Rank.m_Icon, Board.GetNextRankData()!.m_Icon, () =>
        {
            Init();
            m_PromotedVisual?.SetActive(true);
        });
        Board.UpdatePlayerRank();
    }

    public void OpenChest(List<IRewardableItem> rewards, Action? onComplete)
    {
        var opener = m_ChestOpener!;
        ShowAroundChest(false);
        opener.Object.SetActive(true);
        opener.Init();
        FadeList(0, 0.2f).OnComplete(() => opener.OpenChest(m_NormalChest!, rewards, Granted, null));

        void Granted()
        {
            opener.Object.SetActive(false);
            FadeList(1, 0.1f).OnComplete(() =>
            {
                // Runs before the hidden objects return, so the promote button is already in its
                // new state when they appear.
                onComplete?.Invoke();
                ShowAroundChest(true);
            });
        }
    }

    protected override void WhenCreated()
    {
        _rows = this.RequireInChildren<CustomVerticalLayoutGroup>();
        _scrollView = _rows.RequireInParents<ScrollView>();
    }

    private Tween FadeList(float alpha, float seconds) => m_MainPanel.TweenAlpha(alpha, seconds).Eased(Ease.OutSine);

    private void ShowAroundChest(bool shown) => m_ObjectToTurnOffForChest.ForEach(item => item.SetActive(shown));
}

namespace Valkor;

/// <summary>A simulated leaderboard: ranks of made-up users, whom the player passes by XP, kills and headshots.</summary>
public sealed class LeaderboardManager : ScriptableSingletonBase<LeaderboardManager>
{
    public const string PlayerName = "Player";
    public const string PLAYER_RANK_INDEX_KEY = "PlayerRankKey";
    public const string PLAYER_PLACEMENT_INDEX_KEY = "PlayerPlacementKey";

    public int UnlocksAt; // A level number.
    public int m_ShowUserPerRank = 50; // The player included.
    public Sprite m_PlayerSprite = null!;
    public Currency m_Xp = null!;
    public UserLevelsData m_UserLevelsData = null!;
    public List<RankData> m_Ranks = []; // Lowest first.

    private int _playerRank;

    public event Action? OnPlayerPlacementUpdate;

    public event Action? OnPlayerRankUpdate;

    public int ShowUserPerRank => m_ShowUserPerRank;

    /// <summary>How many users of the rank the player had passed when the board was last shown.</summary>
    public int PLayerPlacementIndex { get; private set; }

    public Currency Xp => m_Xp;

    public bool IsRankMaxed => _playerRank == m_Ranks.Count - 1;

    public bool CanShow() => LevelManager.Instance.CurrentLevelNumber >= UnlocksAt;

    public UserData GetPlayerData() => new()
    {
        m_Name = PlayerName,
        m_Icon = m_PlayerSprite,
        m_Xp = m_Xp.CurrencyInAccount,
        m_Kills = GameplayRecords.Instance.Records[RecordType.Kill],
        m_Headshots = GameplayRecords.Instance.Records[RecordType.HeadshotKill],
    };

    /// <summary>How many users the player beats, counting from the weakest.</summary>
    public int GetPlayerIndex(List<UserData> usersData)
    {
        var score = GetPlayerData().Score;
        return usersData.TakeWhile(user => score.CompareTo(user.Score) > 0).Count();
    }

    public int GetWouldBePlayerPlacementIndex() => GetPlayerIndex(m_Ranks[_playerRank].m_UsersData);

    public bool CanUpdatePlayerPlacement() => PLayerPlacementIndex != GetWouldBePlayerPlacementIndex();

    public bool WillPlayerRankUpAfterOpeningUI() => GetWouldBePlayerPlacementIndex() + 1 == m_ShowUserPerRank && !IsRankMaxed;

    public bool CanUpdatePlayerRank() => GetLeaderboardData().GetPlayerPlacementIndex() == 0 && !IsRankMaxed;

    public LeaderboardData GetLeaderboardData() =>
        new() { m_Rank = m_Ranks[_playerRank], m_UsersData = GetUsersData(_playerRank) };

    /// <summary>A rank's rows, best first, with the player at the stored placement.</summary>
    public List<UserData> GetUsersData(int rankIndex)
    {
        var rows = m_Ranks[rankIndex].m_UsersData.ToList();
        rows.Insert(Math.Min(PLayerPlacementIndex, rows.Count), GetPlayerData());
        rows.Reverse();
        return rows;
    }

    public RankData? GetNextRankData() => m_Ranks.ElementAtOrDefault(_playerRank + 1);

    public void UpdatePlayerPlacement()
    {
        StorePlacement(GetWouldBePlayerPlacementIndex());
        OnPlayerPlacementUpdate?.Invoke();
    }

    /// <summary>Promotes the player to the bottom of the next rank.</summary>
    public void UpdatePlayerRank()
    {
        if (!IsRankMaxed)
        {
            Preferences.SetInt(PLAYER_RANK_INDEX_KEY, ++_playerRank);
            StorePlacement(0);
            OnPlayerRankUpdate?.Invoke();
        }
    }

    public string GetUserLevelText(int xp) => m_UserLevelsData.CalculateCurrentLevel(xp).ToString();

    public void ResetPlayerXP() => m_Xp.ResetToStartingAmount();

    protected override void WhenLoaded()
    {
        InitializeSingletonRuntime(this);
        _playerRank = Maths.Clamp(Preferences.GetInt(PLAYER_RANK_INDEX_KEY), 0, m_Ranks.Count - 1);
        PLayerPlacementIndex = Maths.Clamp(Preferences.GetInt(PLAYER_PLACEMENT_INDEX_KEY), 0, m_ShowUserPerRank - 1);
    }

    private void StorePlacement(int placement)
    {
        PLayerPlacementIndex = placement;
        Preferences.SetInt(PLAYER_PLACEMENT_INDEX_KEY, placement);
        Preferences.Save();
    }

    /// <summary>One row of the board.</summary>
    public sealed class UserData
    {
        public Sprite m_Icon = null!;
        public string m_Name = "";
        public int m_Kills;
        public int m_Headshots;
        public int m_Xp;

        /// <summary>What rows are ordered by.</summary>
        public (int Xp, int Kills, int Headshots) Score => (m_Xp, m_Kills, m_Headshots);
    }

    /// <summary>One rank: its rewards, its users and the ranges they were generated from.</summary>
    public sealed class RankData
    {
        public Sprite m_Icon = null!;
        public string m_Title = ""; // Also prefixes the stored keys of its rewards.
        public List<CurrencyReward> m_ProgressRewards = [];
        public List<IRewardableItem> m_ChestRewards = [];
        public List<UserData> m_UsersData = []; // Weakest first.
        public (int X, int Y) m_XpRange;
        public (int X, int Y) m_KillRange;
        public (int X, int Y) m_HeadshotRange;
        public Curve m_XpCurve = Curve.Empty;
        public Curve m_KillCurve = Curve.Empty;
        public Curve m_HeadshotCurve = Curve.Empty;

        public List<UserData> UserDatas => m_UsersData;

        /// <summary>The title in the language now chosen, where the text tables have it, and as stored otherwise.</summary>
        public string ShownTitle => Localisation.Has("rank_" + m_Title) ? Localisation.Get("rank_" + m_Title) : m_Title;

        public void GenerateRankUserData(
            IReadOnlyList<string> userNames, int startFrom, int totalUserCount, IReadOnlyList<Sprite> flags, Rng random)
        {
            m_UsersData = [.. Enumerable.Range(0, totalUserCount).Select(Generate).OrderBy(user => user.Score)];

            UserData Generate(int i) => new()
            {
                m_Name = startFrom + i < userNames.Count ? userNames[startFrom + i] : random.Pick(userNames),
                m_Kills = Along(m_KillRange, m_KillCurve, i),
                m_Headshots = Along(m_HeadshotRange, m_HeadshotCurve, i),
                m_Xp = Along(m_XpRange, m_XpCurve, i),
                m_Icon = random.Pick(flags),
            };

            int Along((int X, int Y) range, Curve curve, int i) =>
                (int)Maths.Lerp(range.X, range.Y, curve.Evaluate((i + 1f) / totalUserCount));
        }
    }
}

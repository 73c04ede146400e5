/*
 * Registers the builders for gameplay records, achievements with their titles, and a leaderboard
 * filled with generated users. The titles are derived from the built AchievementManager, so they
 * follow its list. The leaderboard draws its flags and users from one random source seeded by the
 * file, rank after rank.
 */
namespace Valkor.Content;

/// <summary>Reads achievements.yaml and leaderboard.yaml.</summary>
internal static class RecordFiles
{
    /// <summary>
    /// Sets how many users are generated per rank, and also the step between the ranks' start
    /// positions: the third rank, at index 2, starts at 98. The board is told to show one more than
    /// this.
    /// </summary>
    private const int UsersPerRank = 49;

    /// <summary>
    /// The first 70% of the input covers just 55% of the output, so 0.35 gives 0.275 and values
    /// lean towards the low end of a range.
    /// </summary>
    private static readonly Curve Spread = Curve.Linear((0f, 0f), (0.7f, 0.55f), (1f, 1f));

    public static void Register()
    {
        GameData.Add(() => new GameplayRecords());
        // UniqueId comes from the entry's key, and Fill then sets the members that the entry
        // names.
        GameData.Add(() => new AchievementManager
        {
            Achievements = [.. GameData.File("achievements").Entries.Select(node => node.Fill(new Achievement
            {
                UniqueId = node.Name,
            }))],
        });
        GameData.Add(Titles);
        GameData.Add(Leaderboard);
    }

    private static AchievementTitlesData Titles()
    {
        var titles = new AchievementTitlesData();
        // Titles are keyed by type and not by id, so achievements of one type share a title.
        foreach (var achievement in GameData.Get<AchievementManager>().Achievements)
        {
            titles.m_TitlesLocals[achievement.Type] = $"achievement.{achievement.Type}";
        }

        return titles;
    }

    /// <summary>
    /// Needs UserLevelsData, which TuningFiles registers after this class has run, so this builder
    /// must not be called while registration is still going on.
    /// </summary>
    private static LeaderboardManager Leaderboard()
    {
        var board = GameData.File("leaderboard").As<Board>();
        // All draws share this one sequence: first the flags, then the ranks in order. An added,
        // removed or moved draw changes everything drawn after it, even with the same seed.
        var random = new Rng(board.Seed);
        // ToList makes the 16 flags once. Left lazy, the query would draw new flags each time it
        // was walked and shift the sequence.
        var flags = Enumerable.Range(0, 16).Select(_ => Flag(random)).ToList();
        return new LeaderboardManager
        {
            UnlocksAt = board.UnlocksAt,
            m_ShowUserPerRank = UsersPerRank + 1,
            m_PlayerSprite = Icons.Get("officer"),
            m_Xp = GameData.Currency("Xp"),
            m_UserLevelsData = GameData.Get<UserLevelsData>(),
            m_Ranks = [.. board.Ranks.Select(Populated)],
        };

        LeaderboardManager.RankData Populated(Rank rank, int index)
        {
            var data = new LeaderboardManager.RankData
            {
                m_Title = rank.Title,
                m_Icon = rank.Icon,
                m_ProgressRewards = rank.ProgressRewards,
                m_ChestRewards = rank.Chest,
                m_XpRange = Whole(rank.Xp),
                m_KillRange = Whole(rank.Kills),
                m_HeadshotRange = Whole(rank.Headshots),
                m_XpCurve = Spread,
                m_KillCurve = Spread,
                m_HeadshotCurve = Spread,
            };
            data.GenerateRankUserData(board.Handles, index * UsersPerRank, UsersPerRank, flags, random);
            return data;
        }
    }

    /// <summary>
    /// The casts cut off fractions, so 99.9 becomes 99.
    /// </summary>
    private static (int, int) Whole(Vector2 range) => ((int)range.X, (int)range.Y);

    /// <summary>The pennant of a made-up precinct.</summary>
    private static Sprite Flag(Rng random)
    {
        // The shapes stay within the field, x 8 to 88 and y 18 to 66. Nothing clips them, so a new
        // one has to keep to that too; the frame is drawn last and covers the field's edges.
        string[] marks = ["M8 34H88V50H8Z", "M8 66L88 18V66Z", "M8 18L50 42L8 66Z", "M48 22L68 42L48 62L28 42Z"];
        var field =
            random.Pick([Theme.Select, Theme.Danger, Theme.Confirm, Theme.Premium, Color.Hex(0xff9040), Color.Hex(0x1ba3c4)]);
        var mark = random.Pick([Color.White, Theme.Reward, Theme.Panel]);
        return Sprite.FromSvg("Flag", $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 84">
            <rect x="8" y="18" width="80" height="48" fill="{field.ToHex()}"/>
            <path d="{random.Pick(marks)}" fill="{mark.ToHex()}"/>
            <rect x="6" y="16" width="84" height="52" rx="7" fill="none" stroke="{Theme.Ink.ToHex()}" stroke-width="6"/></svg>
            """);
    }

    private sealed record Board(int UnlocksAt, int Seed, List<Rank> Ranks, List<string> Handles);

    private sealed record Rank(
        string Title, Sprite Icon, Vector2 Xp, Vector2 Kills, Vector2 Headshots, List<CurrencyReward> ProgressRewards,
        List<IRewardableItem> Chest);
}

/*
 * Runs every rule in one list over a single survey of the content and reports all the faults
 * together, so one run shows more than the first mistake. A rule is a function from the survey to
 * messages, and an empty result means that it is kept. The managers must be loaded first, because
 * some rules ask them for texts, sounds, bonus days and ranks. Most rules here filter either the
 * survey's components or its authored values of one type.
 */
namespace Valkor.Tests;

/// <summary>Builds all the content and holds it against the authoring rules. A new rule is one more method in the list.</summary>
public sealed class ContentCheck : GameTest
{
    private static readonly Func<ContentSurvey, IEnumerable<string>>[] Rules =
    [
        UnsetReferences, UnknownTexts, UnknownSounds, UnknownAssets, BrokenPanels, KeysWithoutJobs, ChestsThatOverflow,
        EnemyRules.Miswired, SetPieceRules.Miswired, Unplaced.Forgotten, Unplaced.StaleExcuses,
    ];

    [Fact]
    public void ContentKeepsTheAuthoringRules()
    {
        LoadManagers();
        var survey = new ContentSurvey();

        // Rules run lazily as the list is filled. Equal messages are merged before counting, and
        // the failure prints at most 60 of them but gives the full count.
        var faults = Rules.SelectMany(rule => rule(survey)).Distinct().ToList();
        Assert.True(faults.Count == 0, $"{faults.Count} faults in the content:\n{string.Join('\n', faults.Take(60))}");
    }

    /// <summary>
    /// Names each member once, at the first place where it is unset, so a field forgotten on forty
    /// objects gives one line and not forty.
    /// </summary>
    private static IEnumerable<string> UnsetReferences(ContentSurvey survey) => survey.Members
        .Where(member => member.Value is null && member.IsRequired)
        .DistinctBy(member => member.Member)
        .Select(member => $"{member} is required but not set");

    private static IEnumerable<string> UnknownTexts(ContentSurvey survey) =>
        from entry in survey.Values<LocalisedString>()
        where !entry.Value.IsEmpty && !Localisation.Has(entry.Value.Key!)
        select $"{entry.Member} names the unknown text '{entry.Value.Key}'";

    /// <summary>
    /// A plain string does not show that it names a sound, so the member's name decides: "sfx" in
    /// any case, or "Sound" with a capital. A value counts as unknown only if AudioManager.Exists
    /// accepts it and Audio.Find still returns null.
    /// </summary>
    private static IEnumerable<string> UnknownSounds(ContentSurvey survey) =>
        from entry in survey.Values<string>()
        let name = entry.Member.Member.Name
        where name.Contains("sfx", StringComparison.OrdinalIgnoreCase) || name.Contains("Sound")
        where AudioManager.Exists(entry.Value) && Audio.Find(entry.Value) is null
        select $"{entry.Member} names the unknown sound '{entry.Value}'";

    private static IEnumerable<string> UnknownAssets(ContentSurvey survey) =>
        from entry in survey.Values<AssetRef>()
        where !entry.Value.IsMissing && !Catalogue.Has(entry.Value)
        select $"{entry.Member} names the unknown asset '{entry.Value}'";

    /// <summary>
    /// The arms are tried in order and the first match wins, so a panel with two faults shows the
    /// second only once the first is gone. The backdrop button counts as lacking both when there is
    /// no backdrop and when the backdrop has no button.
    /// </summary>
    private static IEnumerable<string> BrokenPanels(ContentSurvey survey) =>
        from entry in survey.Components
        let fault = entry.Component switch
        {
            SceneLoadingUI { m_LoadingSpeed: <= 0f } => "would never fill its bar",
            UIPanel { m_Canvas: { } canvas } panel when panel.Transform.IsUnder(canvas.Transform) => "would switch itself off",
            UIPanel { m_AnimateInDuration: <= 0f } or UIPanel { m_AnimateOutDuration: <= 0f } => "has no time to show or hide in",
            UIPanel { m_HasModal: true, m_ModalCanvasGroup: null } => "has no backdrop to fade",
            UIPanel { m_UsePopAnimation: true, m_PopRect: null } => "has nothing to pop",
            UIPanel { m_ModalClickHidesUI: true } panel when panel.m_ModalCanvasGroup?.Get<Button>() is null =>
                "needs a backdrop button",
            _ => null,
        }
        where fault is not null
        select $"{entry.Place} {fault}";

    /// <summary>A chest shows every item that it may hold: a card on the grid for each, and a slot where it is previewed.</summary>
    private static IEnumerable<string> ChestsThatOverflow(ContentSurvey survey)
    {
        var components = survey.Components.Select(entry => entry.Component).ToList();
        var mostRolled = survey.Values<ChestConfiguration>().Max(entry => entry.Value.m_ItemConfigurations.Count);
        var mostOnADay = DailyBonus.Instance.BonusData.Max(day => day.Rewards.Count);
        var mostForARank = LeaderboardManager.Instance.m_Ranks.Max(rank => rank.m_ChestRewards.Count);
        // The opener's grid serves all three sources, so it needs room for the largest: with 6
        // rolled, 4 on a day and 5 for a rank, it needs 6 cards. The two previews are held only
        // against their own source.
        var most = new[] { mostRolled, mostOnADay, mostForARank }.Max();
        return
        [
            .. components.OfType<ChestOpener>()
                .Where(opener => opener.m_RewardCardsOnGrid.Count < most)
                .Select(opener => $"{opener.Name} has {opener.m_RewardCardsOnGrid.Count} grid cards for up to {most} items"),
            .. components.OfType<MissionRewardChestManager>()
                .Where(chest => chest.m_PossibleLootsViewer.m_PossibleLoots.Count < mostRolled)
                .Select(chest => $"{chest.Name} previews fewer than the {mostRolled} items that a chest may roll"),
            .. components.OfType<ChestBonusPanel>()
                .Where(day => day.m_PossibleLootsViewer.m_PossibleLoots.Count < mostOnADay)
                .Select(day => $"{day.Name} previews fewer than the {mostOnADay} items of the richest day"),
        ];
    }

    private static IEnumerable<string> KeysWithoutJobs(ContentSurvey survey)
    {
        // Exactly one download manager must exist in the whole content; with none or two, Single
        // throws and the test stops here.
        var manager = survey.Components.Select(entry => entry.Component).OfType<ContentDownloadManager>().Single();
        return survey.Values<ContentDownloadJobKey>().Where(entry => !manager.HasJob(entry.Value))
            .Select(entry => $"{entry.Member} has no download job");
    }
}

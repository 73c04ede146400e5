/*
 * Builds the panel with the mission's number, name, challenges and start button, and hands its
 * pieces to a MissionStartUI. The texts are left empty here and a fixed set of challenge rows is
 * made in advance, for the components to fill.
 */
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>The panel that opens a mission with its name and challenges, for a level that does not start by itself.</summary>
public static class MissionStartScreen
{
    /// <summary>
    /// Three rows of 130 with two gaps of 10 take 410 of the 420 units that Build gives the column.
    /// A fourth row would need 550, so a higher number calls for a taller box.
    /// </summary>
    private const int MostChallenges = 3;

    public static MissionStartUI Build() => Kit.Screen("Mission start", SortOrder.Screen, frame =>
    {
        var body = frame.Body;
        var label = body.Group("Mission name").At(Alignment.Top, 0, -300, 1000, 300);
        label.Ribbon(default, Theme.Select, out var number).At(Alignment.Top, 0, 0, 860, 190);
        // Measured from the bottom, the button covers 200 to 376 and the challenges start at 440.
        return new MissionStartUI
        {
            m_MissionLabel = label,
            m_MissionNumberLabel = number,
            m_MissionName = label.Title(size: 64).At(Alignment.Bottom, 0, 10, 900, 90),
            m_ChallengesPanel = Challenges(body).At(Alignment.Bottom, 0, 440, 900, 420),
            m_MissionStartButton = body.Button("Start mission", Theme.Confirm, "result.start")
                .At(Alignment.Bottom, 0, 200, 600, 176)
                .GrownByCode(),
            m_MissionLabelShowDuration = 0.3f,
            m_MissionStartButtonShowDuration = 0.25f,
            m_MissionStartButtonShowEase = Ease.OutBack,
        };
    });

    public static ChallengeGroupUI Challenges(Component parent)
    {
        var column = parent.Column("Challenges", 10, Alignment.Bottom);
        return column.Object.Add(new ChallengeGroupUI
        {
            m_RectTransform = column.Rect,
            m_ChallengeItems = [.. Enumerable.Range(0, MostChallenges).Select(_ => Challenge(column))],
        });
    }

    private static ChallengeItem Challenge(Component column)
    {
        var line = column.Card().Sized(860, 130).Called("Challenge");
        var empty = line.Icon("star-empty").At(Alignment.Left, 28, 4, 84, 84);
        // Both stars lie in the same place, with the full one made later and so on top. It stays
        // hidden until the challenge is complete, and the burst starts from it.
        var star = line.Icon("star").At(Alignment.Left, 28, 4, 84, 84).Hidden();
        return line.Object.Add(new ChallengeItem
        {
            m_StarNormal = empty,
            m_StarComplete = star,
            m_ChallengeDetails = line.Text(size: 46).Inset(new Edges(136, 0, 30, 8)).Aligned(Alignment.Left),
            m_CompletedTextColor = Theme.Muted,
            m_CompleteParticle = RewardViews.Burst(star, Icons.Get("star")),
            m_ChallengeCompleteSfx = Sounds.Collect,
        });
    }
}

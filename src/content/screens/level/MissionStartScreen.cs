/*
 * Builds the mission's opening panel and hands its parts to MissionStartUI. The number, name and
 * challenge texts are left blank here, to be filled through the fields. Line makes each challenge
 * row, and ChallengeGroupUI holds the rows in the order they were made.
 */
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>The panel that opens a mission with its number, its challenges and a start button.</summary>
public static class MissionStartScreen
{
    /// <summary>
    /// Fixes how many rows are built; a different number also needs a card of another height.
    /// </summary>
    private const int Challenges = 3;

    public static MissionStartUI Build() => Kit.Screen("Mission start", SortOrder.Screen, screen =>
    {
        // Ribbon and name share this box, so the one CanvasGroup added to it below covers both.
        var heading = screen.Body.Box("Heading").At(Alignment.Top, 0, -200, 960, 290);
        heading.Ribbon(default, Theme.Select, out var number).At(Alignment.Top, 0, 0, 860, 190);
        // Three rows of 112 with two gaps of 14 take 364 of the 440. The start button ends at 210
        // + 180 = 390, which leaves 50 below the card.
        var card = screen.Body.Card().At(Alignment.Bottom, 0, 440, 880, 440);
        var lines = card.Column("Challenges", 14, Alignment.Centre);
        return new MissionStartUI
        {
            m_MissionLabel = heading.Object.Add(new CanvasGroup()),
            m_MissionNumberLabel = number,
            m_MissionName = heading.Text(size: Theme.HeadingSize).At(Alignment.Bottom, 0, 0, 900, 90),
            m_ChallengesPanel = card.Object.Add(new ChallengeGroupUI
            {
                m_RectTransform = card.Rect,
                m_ChallengeItems = [.. Enumerable.Range(0, Challenges).Select(_ => Line(lines))],
            }),
            m_MissionStartButton = screen.Body.Button("Start mission", Theme.Confirm, "level_start").At(Alignment.Bottom, 0, 210, 600, 180),
            m_MissionStartButtonShowDuration = 0.3f,
            m_MissionStartButtonShowEase = Ease.OutBack,
            m_MissionLabelShowDuration = 0.4f,
        };
    });

    private static ChallengeItem Line(Component list)
    {
        var row = list.Well().Sized(800, 112);
        // Both stars are drawn in this box at the same size and place, so the full one lies
        // exactly over the empty one.
        var star = row.Box("Star").At(Alignment.Left, 16, 0, 88, 88);
        return row.Object.Add(new ChallengeItem
        {
            m_StarNormal = star.Icon("star-empty", 88),
            m_StarComplete = star.Icon("star", 88),
            m_ChallengeDetails = row.Text(size: 46).Aligned(Alignment.Left).At(Alignment.Left, 128, 0, 650, 90),
            m_CompletedTextColor = Theme.Muted,
            m_CompleteParticle = star.Box("Sparks").Object.Add(new UiParticles { Sprite = Icons.Get("star"), ParticleSize = 36 }),
            m_ChallengeCompleteSfx = Sounds.Unlock,
        });
    }
}

/*
 * Lays out the leaderboard's rows and the player's own summary line. Columns holds the right-hand
 * offsets that the headings, the rows and the summary share, and Figure turns a column's index
 * into a label at that offset. The labels and pictures are created blank and handed to UserInfoBar
 * or PlayerInfoPanel through their fields.
 */
namespace Valkor.Content;

/// <summary>The leaderboard's table. Its columns are measured from the right, so that only the names give way.</summary>
public static class LeaderboardRows
{
    private const float RowHeight = 112;
    private const float HeadingHeight = 70;
    private const float ColumnWidth = 100;

    // From the right edge: experience, headshots, kills.
    private static readonly float[] Columns = [-22, -126, -226];

    public static List<UserInfoBar> List(Component area, int count, float width = 1000)
    {
        var well = area.Well(36);
        // The icons are paired with Columns by position, so both must keep the order experience,
        // headshots, kills.
        foreach (var (x, icon) in Columns.Zip(["xp", "headshot", "skull"]))
        {
            // Rows are 32 narrower than the table and centred, so their right edge lies 16 further
            // in; the same 16 keeps each heading over its figures.
            well.Box("Column").At(Alignment.TopRight, x - 16, -6, ColumnWidth, HeadingHeight).Icon(icon, 58);
        }

        well.Note("rank_officer", Theme.SmallSize).At(Alignment.TopLeft, 40, -6, 360, HeadingHeight).Aligned(Alignment.Left)
            .Uppercase = true;
        var layout = new CustomVerticalLayoutGroup { Spacing = 4, ChildAlignment = Alignment.Top, Padding = new Edges(0, 4) };
        // The top inset is 70 + 8 = 78, which leaves the headings outside the scrolled area.
        var rows = well.Scroll("Rows", layout).Inset(new Edges(0, HeadingHeight + 8, 0, 14)).Content;
        // The list is built in full here, not lazily, and a count of 0 gives an empty one. The
        // default width of 1000 makes rows of 968.
        return [.. Enumerable.Range(0, count).Select(_ => Row(rows, width - 32))];
    }

    public static PlayerInfoPanel PlayerSummary(Component parent)
    {
        var card = parent.Card(Theme.Select).Called("Player summary");
        // Side insets of 16 match the rows' own, so the figures line up with a table of the same
        // width.
        var line = card.Box("Line").Inset(new Edges(16, 0, 16, 8));
        return card.Object.Add(new PlayerInfoPanel
        {
            m_Image = line.Picture().At(Alignment.Left, 16, 0, 116, 116),
            m_NameText = line.Text(size: 52).Inset(new Edges(150, 0, 400, 0)).Aligned(Alignment.Left),
            m_XpAmountText = Figure(line, 0).Tinted(Theme.Reward),
            m_HeadshotCountText = Figure(line, 1),
            m_KillCountText = Figure(line, 2),
        });
    }

    private static UserInfoBar Row(Component rows, float width)
    {
        var row = rows.Card().Sized(width, RowHeight).Called("Row");
        var own = row.Card(Color.Hex(0x2a9c48)).Called("Own row");
        var line = row.Box("Line").Inset(new Edges(0, 0, 0, 8));
        var picture = line.Picture().At(Alignment.Left, 96, 0, 84, 84);
        picture.Badge(Theme.Select, out var level).At(Alignment.BottomRight, 22, -6, 54, 54);
        // The name's right inset of 326 is the kills column's offset plus its width, 226 + 100, so
        // a long name stops where the figures begin.
        return row.Object.Add(new UserInfoBar
        {
            m_PlayerBg = own.Object,
            m_NoText = line.Text(size: 40).At(Alignment.Left, 12, 0, 80, 80),
            m_Image = picture,
            m_LevelText = level,
            m_NameText = line.Text(size: 38).Inset(new Edges(212, 0, 326, 0)).Aligned(Alignment.Left),
            m_XpAmountText = Figure(line, 0).Tinted(Theme.Reward),
            m_HeadshotCountText = Figure(line, 1),
            m_KillCountText = Figure(line, 2),
        });
    }

    private static Label Figure(Component line, int column) =>
        line.Text(size: 38).At(Alignment.Right, Columns[column], 0, ColumnWidth, 80);
}

/*
 * Lays a fixed set of images along the spline and restyles them when the spline gets a new list of
 * points. Lay attaches the component to the line, and AfterFrame does the drawing.
 */
namespace Valkor.Content;

/// <summary>Draws the mission map's spline: a solid line as far as the player has come, and dots from there on.</summary>
public sealed class MapTrail : Component
{
    private const int PieceCount = 48;
    private const float Thickness = 16;

    public Spline Spline = null!;
    public List<MissionContainer> Nodes = [];
    public List<Image> Pieces = [];

    /// <summary>
    /// Compared by reference, so points changed inside the same list, or a mission's new status
    /// alone, cause no redraw.
    /// </summary>
    private IReadOnlyList<Vector3>? _drawn;

    public static void Lay(LevelMapLine line, List<MissionContainer> nodes) => line.Object.Add(new MapTrail
    {
        Spline = line.Require<Spline>(),
        Nodes = nodes,
        Pieces = [.. Enumerable.Range(0, PieceCount).Select(_ => line.Plate(null).Sized(0, 0))],
    });

    protected override void AfterFrame()
    {
        if (_drawn == Spline.Points || Spline.Points.Count == 0)
        {
            return;
        }

        _drawn = Spline.Points;
        // The solid line ends at the first mission not completed, or at the last node when all
        // are; Nodes must not be empty.
        var reached = Nodes.Find(node => node.Status != MissionStatus.Completed) ?? Nodes[^1];
        var share = Spline.Project(reached.Transform.Position).Percent;
        for (var i = 0; i < Pieces.Count; i++)
        {
            var (from, to, piece) = (PlaceAt(i), PlaceAt(i + 1), Pieces[i]);
            // A piece counts by its middle: at a share of 0.5, piece 23 (0.49) is solid and piece
            // 24 (0.51) is a dot.
            var isWalked = (i + 0.5) / Pieces.Count < share;
            piece.Sprite = isWalked ? Shapes.Rounded(Thickness / 2 - 2) : Shapes.Circle;
            piece.Color = isWalked ? Theme.Confirm : Theme.Muted;
            // The extra thickness lets the rounded ends of neighbouring pieces overlap at their
            // joint.
            piece.Rect.SizeDelta = new Vector2(Thickness + (isWalked ? Vector3.Distance(from, to) : 0), Thickness);
            piece.Rect.LocalPosition = (from + to) / 2;
            piece.Rect.LocalEulerAngles = new Vector3(0, 0, MathF.Atan2(to.Y - from.Y, to.X - from.X) * Maths.RadToDeg);
        }
    }

    /// <summary>
    /// Joints run from 0 to Pieces.Count, one more than the pieces; without the cast the division
    /// would drop the fraction.
    /// </summary>
    private Vector3 PlaceAt(int joint) => Transform.InverseTransformPoint(Spline.EvaluatePosition((double)joint / Pieces.Count));
}

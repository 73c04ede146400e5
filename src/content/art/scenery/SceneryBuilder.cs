using static Valkor.Content.Art.Scenery.Paints;
using static Valkor.Content.Art.Scenery.PieceKind;

namespace Valkor.Content.Art.Scenery;

/// <summary>A model builder that also places pieces of the catalogue, and notes their solids and moving parts.</summary>
public sealed class SceneryBuilder(Setting setting) : ModelBuilder
{
    /// <summary>How far above the floor shadows and pools of light lie, clear of its markings.</summary>
    private const double Hover = .045;

    private readonly List<ScenePart> _parts = [new("Root", null, Matrix4x4.Identity, isHidden: false)];
    private ScenePart? _part;
    private int _assigned;
    private int _assignedWords;

    public Setting Setting => setting;

    public bool IsNight => setting == Setting.Skyline;

    /// <summary>Whether the parts that start hidden, such as wreckage, are modelled too.</summary>
    internal bool WithSpares { get; init; }

    /// <summary>The root first, and each part after its parent.</summary>
    internal IReadOnlyList<ScenePart> Parts => _parts;

    private ScenePart Current => _part ?? _parts[0];

    public void Put(Placement placement)
    {
        var piece = Pieces.Named(placement.Piece);
        var asked = placement.Size;
        Xyz size =
            (asked.X > 0 ? asked.X : piece.Size.X, asked.Y > 0 ? asked.Y : piece.Size.Y, asked.Z > 0 ? asked.Z : piece.Size.Z);
        var variant = Math.Abs(placement.Variant);
        var usual = piece.Colours.Length > 0 ? piece.Colours[variant % piece.Colours.Length] : Concrete;
        Paint paint = placement.Colour ?? usual.Color;
        var stretches = piece.Kind is Prop or Fixture;
        var stands = piece.Kind is Prop or Fitted;

        using var placed = At(placement.Position, placement.Yaw);
        using var shaded = Grounded(Math.Min(size.Y, 1.2), stands ? .26 : 0);
        if (piece.Surface is { } surface)
        {
            Solid(default, size, surface, piece.IsWalkable);
        }

        if (stands)
        {
            Shadow(default, size.X, size.Z);
        }

        using var stretched = Scaled(stretches ? size.Vector / piece.Size.Vector : Vector3.One);
        piece.Draw(this, new Styling(stretches ? piece.Size : size, variant, paint, placement.Text));
        AssignTriangles();
    }

    public void Put(
        string piece, Xyz at, double yaw = 0, int variant = 0, Xyz size = default, Paint? paint = null, string? text = null) =>
        Put(new Placement(piece, at, yaw) { Variant = variant, Size = size, Colour = paint?.Color, Text = text });

    /// <summary>Notes a solid box standing on the middle of its foot.</summary>
    public void Solid(Xyz foot, Xyz size, Surface surface = Surface.Concrete, bool walkable = false) =>
        Current.Solids.Add(Placed(foot, size) with { Surface = surface, IsWalkable = walkable });

    /// <summary>
    /// Notes a box round something thin that shots pass through, which the cameras keep clear of and the dead fall against.
    /// </summary>
    public void SeeThrough(Xyz foot, Xyz size) => Current.Solids.Add(Placed(foot, size) with { IsSeeThrough = true });

    /// <summary>
    /// Notes an unseen wall along an open edge over a drop, which only the dead meet, so that a body thrown by a blast stays in
    /// the level; shots, cameras and the living pass it.
    /// </summary>
    public void DeadStop(Xyz foot, Xyz size) => Current.Solids.Add(Placed(foot, size) with { IsForTheDead = true });

    /// <summary>
    /// A bar between two points, with a box round it that shots pass through, the cameras keep clear of and the dead fall against.
    /// </summary>
    public void SeenBeam(Xyz from, Xyz to, double width, Paint paint)
    {
        Beam(from, to, width, paint);
        using (Along(from, to, out var length))
        {
            SeeThrough(default, (width, length, width));
        }
    }

    private Solid Placed(Xyz foot, Xyz size)
    {
        var scale = new Vector3(Matrix.X.AsVector3().Length(), Matrix.Y.AsVector3().Length(), Matrix.Z.AsVector3().Length());
        var centre = Vector3.Transform(foot + (0, size.Y / 2, 0), Matrix);
        return new Solid(centre, Quaternion.CreateFromRotationMatrix(Pose()), size.Vector * scale, Surface.Metal, false);
    }

    /// <summary>A block that is solid too.</summary>
    public void Mass(Xyz foot, Xyz size, Paint paint, double bevel = 0, Surface surface = Surface.Concrete, bool walkable = false)
    {
        Block(foot, size, paint, bevel);
        Solid(foot, size, surface, walkable);
    }

    /// <summary>Makes a level rectangle walkable.</summary>
    public void Floor(Xyz centre, double width, double depth, Surface surface = Surface.Concrete) =>
        Solid(centre - (0, .5, 0), (width, .5, depth), surface, walkable: true);

    /// <summary>Draws, about a pivot, something that becomes a child of its own when the piece is made as a prop.</summary>
    public void Part(string name, Xyz pivot, Action? draw = null, double yaw = 0) => Part(name, pivot, draw, yaw, hidden: false);

    /// <summary>A part that starts hidden, and is left out of fixed scenery.</summary>
    public void Spare(string name, Action draw)
    {
        if (WithSpares)
        {
            Part(name, default, draw, 0, hidden: true);
        }
    }

    /// <summary>One loose piece of something broken, with its solid.</summary>
    public void Fragment(Xyz centre, Xyz size, Surface surface, Action draw) => Part($"Piece {_parts.Count}", centre, () =>
    {
        Solid((0, -size.Y / 2, 0), size, surface);
        draw();
    });

    /// <summary>Draws in a frame that is moved and turned.</summary>
    public void Turned(Xyz at, double yaw, Action draw, double pitch = 0, double roll = 0)
    {
        using var turned = At(at, yaw, pitch, roll);
        draw();
    }

    /// <summary>
    /// Draws on each face of a box, front first, told the face's length. The face is at z 0 and looks along -z.
    /// </summary>
    public void Faces(Xyz foot, double width, double depth, Action<double> draw)
    {
        Turned(foot + (0, 0, -depth / 2), 0, () => draw(width));
        Turned(foot + (-width / 2, 0, 0), 90, () => draw(depth));
        Turned(foot + (0, 0, depth / 2), 180, () => draw(width));
        Turned(foot + (width / 2, 0, 0), 270, () => draw(depth));
    }

    /// <summary>
    /// Draws at the middle of each long edge of a place, right then left, with -z towards the place's centre line.
    /// </summary>
    public void Flanks(double width, double depth, Action<int> draw)
    {
        Turned((width / 2, 0, depth / 2), 90, () => draw(1));
        Turned((-width / 2, 0, depth / 2), -90, () => draw(-1));
    }

    /// <summary>
    /// Cuts a length centred on 0 into equal bays of about the spacing, and gives each one's middle and number.
    /// </summary>
    public void Row(double length, double spacing, Action<double, int> draw)
    {
        var count = Bays(length, spacing);
        for (var i = 0; i < count; i++)
        {
            draw(length * ((i + .5) / count - .5), i);
        }
    }

    public void Row(double length, double spacing, Action<double> draw) => Row(length, spacing, (at, _) => draw(at));

    /// <summary>Like <see cref="Row(double, double, Action{double})"/>, but gives the bays' edges, both ends included.</summary>
    public void Posts(double length, double spacing, Action<double> draw) =>
        Row(length + Bay(length, spacing), Bay(length, spacing), draw);

    /// <summary>The true width of the bays that a length is cut into.</summary>
    public static double Bay(double length, double spacing) => length / Bays(length, spacing);

    /// <summary>Darkens the floor under and softly round a footprint.</summary>
    public void Shadow(Xyz centre, double width, double depth) =>
        Halo(centre + (0, Hover, 0), width * .9, depth * .9, Math.Min(.55, .12 + Math.Min(width, depth) * .22), Shade);

    /// <summary>A pool of lamplight on the floor.</summary>
    public void Pool(Xyz centre, double radius, Paint light, double strength = .3) =>
        Halo(centre + (0, Hover + .005, 0), 0, 0, radius, light.Faded(strength));

    /// <summary>The glow round an upright light.</summary>
    public void Glare(Xyz centre, double width, double height, double reach, Paint light) =>
        Turned(centre, 0, () => Halo(default, width, height, reach, light.Faded(.34)), pitch: -90);

    /// <summary>An upright band of slanting stripes.</summary>
    public void Stripes(Xyz centre, double width, double height, Paint paint, double spacing = .42)
    {
        var (half, lean) = (spacing / 4, Math.Min(height, spacing) / 4);
        Row(width - lean, spacing, x => Decal(
            centre + (x, 0, 0),
            [(-half - lean, -height / 2), (half - lean, -height / 2), (half + lean, height / 2), (-half + lean, height / 2)],
            paint));
    }

    /// <summary>A board with words fitted to it.</summary>
    public void Sign(Xyz centre, double width, double height, string text, Paint board, Paint ink)
    {
        Box(centre, (width, height, .12), board, Math.Min(.04, height / 10));
        Text(centre + (0, 0, -.08), text, Lettering.Fit(text, width * .86, height * .62), ink);
    }

    private static int Bays(double length, double spacing) => Math.Max(1, (int)Math.Round(length / spacing));

    /// <summary>A level rectangle whose paint fades to nothing over a rounded rim.</summary>
    private void Halo(Xyz centre, double width, double depth, double reach, Paint paint)
    {
        const int Corners = 12;
        Patch(centre, width, depth, paint);
        for (var i = 0; i < Corners; i++)
        {
            var (inner, outer) = Rim(i);
            var (nextInner, nextOuter) = Rim(i + 1);
            Fade(nextInner, inner, outer, nextOuter, paint, paint.Faded(0));
        }

        (Xyz Inner, Xyz Outer) Rim(int corner)
        {
            var (sin, cos) = Math.SinCos((corner % Corners + .5) * Math.Tau / Corners);
            var inner = centre + (Math.Sign(sin) * width / 2, 0, Math.Sign(cos) * depth / 2);
            return (inner, inner + (sin * reach, 0, cos * reach));
        }
    }

    private void Part(string name, Xyz pivot, Action? draw, double yaw, bool hidden)
    {
        using var moved = At(pivot, yaw);
        AssignTriangles();
        var parent = Current;
        _parts.Add(_part = new ScenePart(name, parent, Pose(), hidden));
        draw?.Invoke();
        AssignTriangles();
        _part = parent;
    }

    private void AssignTriangles()
    {
        Current.Triangles.AddRange(Enumerable.Range(_assigned, TriangleCount - _assigned));
        _assigned = TriangleCount;
        for (; _assignedWords < Words.Count; _assignedWords++)
        {
            Current.Words.Add(Words[_assignedWords]);
        }
    }

    /// <summary>The present frame without its stretching and reflection.</summary>
    private Matrix4x4 Pose() => Matrix4x4.CreateWorld(Matrix.Translation, -Matrix.Z.AsVector3(), Matrix.Y.AsVector3());
}

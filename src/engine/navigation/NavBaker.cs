using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;
using Region = NetTopologySuite.Geometries.Geometry;

namespace Valkor.Engine;

/// <summary>
/// Works out where a walker fits. The upward faces of the solids are grouped by plane into storeys, and each storey is its
/// floor, less a margin at every drop, less all that stands on it or hangs low over it.
/// </summary>
internal sealed class NavBaker
{
    /// <summary>Cracks between floors up to twice this wide are walked over.</summary>
    private const double Crack = 0.02;

    /// <summary>Faces nearer to a plane than this lie in it.</summary>
    private const float Flush = 0.003f;

    /// <summary>The upward part of the steepest floor's normal: 50 degrees.</summary>
    private const float Steepest = 0.64f;

    private static readonly GeometryFactory Factory = new();
    private static readonly PrecisionModel Grid = new(4096);
    private static readonly BufferParameters Mitred = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 2 };

    private readonly List<Storey> _storeys = [];
    private readonly List<RoundedBox> _solids;
    private readonly List<Vector3[]> _floors;
    private readonly float _radius;
    private readonly float _height;
    private readonly float _step;

    public NavBaker(List<RoundedBox> solids, List<Vector3[]> floors, float radius, float height, float step)
    {
        (_solids, _floors, _radius, _height, _step) = (solids, floors, radius, height, step);
        var faces = floors.Concat(solids.Where(solid => solid.Radius == 0).SelectMany(Faces))
            .Where(face => PlaneOf(face).Normal.Y >= Steepest).ToList();
        foreach (var face in faces)
        {
            var storey = _storeys.Find(storey => face.All(corner => MathF.Abs(Above(storey.Plane, corner)) < Flush));
            if (storey is null)
            {
                _storeys.Add(storey = new Storey(PlaneOf(face)));
            }

            storey.Faces.Add(face);
        }

        // This is the longest task of a level's load, and no storey depends on another.
        Parallel.ForEach(_storeys, storey => storey.Area = Walkable(storey, faces, solids));
    }

    /// <summary>The last baker made, which a level played again, the usual thing after a loss, asks for once more.</summary>
    public static NavBaker For(List<RoundedBox> solids, List<Vector3[]> floors, float radius, float height, float step)
    {
        var navigation = Navigation.Current;
        if (navigation.Baked is not { } last || (last._radius, last._height, last._step) != (radius, height, step)
            || !last._solids.SequenceEqual(solids) || last._floors.Count != floors.Count
            || !last._floors.Zip(floors).All(pair => pair.First.SequenceEqual(pair.Second)))
        {
            navigation.Baked = new NavBaker(solids, floors, radius, height, step);
        }

        return navigation.Baked;
    }

    /// <summary>The mesh with these obstacles cut out. Only the storeys whose obstacles changed are worked out again.</summary>
    public NavMesh Build(List<RoundedBox> obstacles)
    {
        foreach (var storey in _storeys.Where(storey => !storey.Area.IsEmpty))
        {
            var cuts = obstacles.Select(obstacle => Footprint(obstacle, storey.Plane))
                .Where(cut => cut.EnvelopeInternal.Intersects(storey.Area.EnvelopeInternal)).ToList();
            if (storey.Cuts is not { } before || !cuts.TrueForAll(cut => before.Exists(cut.EqualsExact)))
            {
                storey.Triangles = Triangulate(Overlay(storey.Area, Union(cuts), SpatialFunction.Difference), storey.Plane);
            }
            else if (before.FindAll(cut => !cuts.Exists(cut.EqualsExact)) is { Count: > 0 } gone)
            {
                // Obstacles go in mid-fight, and patching their holes costs far less than a whole floor.
                var holes = Overlay(storey.Area, Union(gone), SpatialFunction.Intersection);
                var left = Union(cuts.Where(cut => cut.EnvelopeInternal.Intersects(holes.EnvelopeInternal)));
                var patches = Triangulate(Overlay(holes, left, SpatialFunction.Difference), storey.Plane);
                storey.Triangles = [.. storey.Triangles, .. patches];
            }

            storey.Cuts = cuts;
        }

        return new NavMesh([.. _storeys.SelectMany(storey => storey.Triangles)], _step);
    }

    /// <summary>Of each opposite pair of a box's faces, the higher.</summary>
    private static IEnumerable<Vector3[]> Faces(RoundedBox box)
    {
        foreach (var (axis, u, v) in new[] { (1, 2, 4), (2, 4, 1), (4, 1, 2) })
        {
            var side = box.Corner(axis).Y > box.Corner(0).Y ? axis : 0;
            yield return [box.Corner(side), box.Corner(side + u), box.Corner(side + u + v), box.Corner(side + v)];
        }
    }

    private static Plane PlaneOf(Vector3[] face)
    {
        var normal = Vector3.Normalize(Vector3.Cross(face[1] - face[0], face[2] - face[0]));
        normal *= normal.Y < 0 ? -1 : 1;
        return new Plane(normal, -Vector3.Dot(normal, face[0]));
    }

    private static float Above(Plane plane, Vector3 point) => Plane.DotCoordinate(plane, point) / plane.Normal.Y;

    /// <summary>Adds the ends of the stretch of an edge that lies between two heights over a plane.</summary>
    private static void Clip(Vector3 a, Vector3 b, Plane plane, float low, float high, List<Vector3> points)
    {
        var (from, to) = (Above(plane, a), Above(plane, b));
        if (MathF.Max(from, to) >= low && MathF.Min(from, to) <= high)
        {
            points.Add(from < low || from > high ? Vector3.Lerp(a, b, (Math.Clamp(from, low, high) - from) / (to - from)) : a);
            points.Add(to < low || to > high ? Vector3.Lerp(a, b, (Math.Clamp(to, low, high) - from) / (to - from)) : b);
        }
    }

    private static Region Slice(Vector3[] face, Plane plane, float low, float high)
    {
        var points = new List<Vector3>();
        for (var i = 0; i < face.Length; i++)
        {
            Clip(face[i], face[(i + 1) % face.Length], plane, low, high, points);
        }

        return Hull(points);
    }

    private static Region Hull(List<Vector3> points) =>
        points.Count > 2
            && new ConvexHull([.. points.Select(p => new Coordinate(p.X, p.Z))], Factory).GetConvexHull() is Polygon hull
            ? hull
            : Polygon.Empty;

    private static Region Union(IEnumerable<Region> regions) =>
        regions.Where(region => !region.IsEmpty).ToList() is { Count: > 0 } parts ? OverlayNGRobust.Union(parts) : Polygon.Empty;

    private static Region Overlay(Region a, Region b, SpatialFunction operation) =>
        new OverlayNG(a, b, Grid, operation) { StrictMode = true }.GetResult() is { Dimension: Dimension.Surface } result
            ? result
            : Polygon.Empty;

    private static Region Grow(Region region, double margin) => region.Buffer(margin, Mitred);

    private static NavTriangle[] Triangulate(Region area, Plane plane)
    {
        return area.IsEmpty ? [] : [.. new ConstrainedDelaunayTriangulator(area).GetTriangles()
            .Select(piece => new NavTriangle(
                Lift(piece.GetCoordinate(0)), Lift(piece.GetCoordinate(1)), Lift(piece.GetCoordinate(2))))];

        Vector3 Lift(Coordinate flat)
        {
            var point = new Vector3((float)flat.X, 0, (float)flat.Y);
            return point with { Y = -Above(plane, point) };
        }
    }

    private Region Walkable(Storey storey, List<Vector3[]> faces, List<RoundedBox> solids)
    {
        var floors = storey.Faces.ConvertAll(face => Hull([.. face]));
        var surroundings = floors.ConvertAll(floor => floor.EnvelopeInternal);
        surroundings.ForEach(envelope => envelope.ExpandBy(_radius + Crack));

        // Ground within a step of this plane carries a foot too, so no margin is kept where a ramp or a kerb goes on.
        var footing = Near(faces.Select(face => Slice(face, storey.Plane, -_step, _step)));
        var safe = Grow(Grow(footing, Crack), -Crack - _radius);
        if (safe.IsEmpty)
        {
            return safe;
        }

        var covered = faces.Select(face => Slice(face, storey.Plane, Flush, _step));
        var blocked = Near(covered.Concat(solids.Select(solid => Footprint(solid, storey.Plane))));
        var floor = Grow(Grow(Union(floors), Crack), -Crack);
        return Overlay(Overlay(floor, safe, SpatialFunction.Intersection), blocked, SpatialFunction.Difference);

        Region Near(IEnumerable<Region> regions) =>
            Union(regions.Where(region => !region.IsEmpty && surroundings.Exists(region.EnvelopeInternal.Intersects)));
    }

    /// <summary>Where a walker on the plane would run into the solid.</summary>
    private Region Footprint(RoundedBox solid, Plane plane)
    {
        var points = new List<Vector3>();
        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 1; axis < 8; axis *= 2)
            {
                if ((corner & axis) == 0)
                {
                    Clip(solid.Corner(corner), solid.Corner(corner + axis), plane, _step + Flush, _height, points);
                }
            }
        }

        return Hull(points) is { IsEmpty: false } hull ? Grow(hull, _radius) : Polygon.Empty;
    }

    private sealed class Storey(Plane plane)
    {
        public Plane Plane { get; } = plane;

        public List<Vector3[]> Faces { get; } = [];

        public Region Area { get; set; } = Polygon.Empty;

        public List<Region>? Cuts { get; set; }

        public NavTriangle[] Triangles { get; set; } = [];
    }
}

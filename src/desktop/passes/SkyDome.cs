/*
 * Turns an atmosphere into one mesh of coloured vertices centred on the origin, and gives the
 * matrix that carries it to the screen. Build gathers the layers into a single Geometry and
 * uploads it at the end; later triangles paint over earlier ones, so the order of its calls
 * matters. The mesh depends on the atmosphere and the matrix on the shot, so one mesh serves any
 * view.
 */
namespace Valkor.Desktop;

/// <summary>An atmosphere's sky as a mesh on the unit sphere, in painting order: gradient, stars, disc, clouds.</summary>
internal static class SkyDome
{
    private const int Sides = 24;

    /// <summary>Degrees above the horizon of the gradient's rings.</summary>
    private static readonly float[] Rings = [-90, -30, 0, 3, 7, 12, 18, 25, 34, 46, 65, 90];

    /// <summary>Places the dome round the eye and just short of the greatest depth.</summary>
    public static Matrix4x4 ToClip(in Shot shot)
    {
        Matrix4x4 matrix = Matrix4x4.CreateTranslation(shot.View.Position) * shot.ToClip;
        // Clearing the last row drops what is left of the translation, so a vertex counts only as
        // a direction. The next line can then hold z at 0.999999 of w for every vertex.
        matrix.W = default;
        (matrix.M13, matrix.M23, matrix.M33) = (matrix.M14 * 0.999999f, matrix.M24 * 0.999999f, matrix.M34 * 0.999999f);
        return matrix;
    }

    public static GpuMesh Build(Atmosphere air)
    {
        var geometry = new Geometry();
        var random = new Rng(7);
        AddGradient(geometry, air);
        for (int i = 0; i < air.Stars; i++)
        {
            // Taking the sine of the height evenly, not the height itself, spreads stars evenly
            // over the sphere instead of crowding them overhead. The lowest sine, 0.1, is about 6
            // degrees up.
            Vector3 place = Direction(random.Range(0f, 360f), float.RadiansToDegrees(MathF.Asin(random.Range(0.1f, 1f))));
            AddDisc(geometry, place, random.Range(0.0012f, 0.003f), Color.White, Color.White.WithAlpha(0.1f), sides: 4);
        }

        Vector3 disc = (air.ToDisc ?? air.ToSun).Normalized;
        AddDisc(geometry, disc, 0.4f, air.DiscColor.WithAlpha(0.3f), air.DiscColor.WithAlpha(0));
        AddDisc(geometry, disc, 0.11f, air.DiscColor.WithAlpha(0.6f), air.DiscColor.WithAlpha(0));
        AddDisc(geometry, disc, 0.042f, air.DiscColor, air.DiscColor);
        for (int i = 0; i < air.Clouds; i++)
        {
            // Each cloud starts within its own share of the circle. The remainder scatters heights
            // from 6 to 38 degrees without chance: clouds 0, 1 and 2 stand at 6, about 25.8 and
            // about 13.6.
            AddCloud(geometry, air, random, (i + random.Value * 0.7f) * 360 / air.Clouds, 6 + i * 0.618f % 1 * 32);
        }

        var mesh = new GpuMesh();
        mesh.Upload(geometry);
        return mesh;
    }

    private static Vector3 Direction(float yaw, float height) => Quaternion.Euler(-height, yaw, 0) * Vector3.Forward;

    /// <summary>
    /// Changes fastest at the horizon and then levels off: height 23 is already 0.75 of the way to
    /// the zenith colour, and below 0 all is horizon colour.
    /// </summary>
    private static Color ColorAt(Atmosphere air, float height) =>
        Color.Lerp(air.Horizon, air.Zenith, 1 - MathF.Pow(1 - Maths.Clamp01(height / 46), 2));

    private static void AddGradient(Geometry geometry, Atmosphere air)
    {
        for (int ring = 0; ring < Rings.Length; ring++)
        {
            for (int side = 0; side <= Sides; side++)
            {
                Vector3 place = Direction(side % Sides * 360f / Sides, Rings[ring]);
                int index = geometry.AddVertex(place, default, ColorAt(air, Rings[ring]));
                if (ring > 0 && side > 0)
                {
                    // A ring has Sides + 1 vertices, the last in the first's place, so the ring
                    // before lies 25 back: vertex 26 makes its quad with 25, 0 and 1.
                    geometry.AddQuad(index, index - 1, index - Sides - 2, index - Sides - 1);
                }
            }
        }
    }

    private static void AddDisc(Geometry geometry, Vector3 centre, float radius, Color middle, Color edge, int sides = 32)
    {
        Quaternion facing = Quaternion.LookRotation(centre);
        int first = geometry.AddVertex(centre, default, middle);
        for (int side = 0; side < sides; side++)
        {
            (float sin, float cos) = MathF.SinCos(side * MathF.Tau / sides);
            geometry.AddVertex(centre + facing * new Vector3(cos, sin, 0) * radius, default, edge);
            // The remainder closes the fan: with 4 sides, the last triangle joins rim vertices 4
            // and 1.
            geometry.AddTriangle(first, first + 1 + side, first + 1 + (side + 1) % sides);
        }
    }

    /// <summary>A row of puffs cut off flat below, brightest on top; low clouds are far off, so small and hazy.</summary>
    private static void AddCloud(Geometry geometry, Atmosphere air, Rng random, float yaw, float height)
    {
        const int puffs = 5;
        const int sides = 20;
        Quaternion facing = Quaternion.Euler(-height, yaw, 0);
        float size = random.Range(0.8f, 1.25f) * (0.018f + height * 0.0008f);
        Color sky = ColorAt(air, height);
        Color top = Color.Lerp(sky, air.CloudColor, 0.72f + height * 0.01f);
        Color underside = Color.Lerp(sky, air.CloudColor, 0.55f);
        for (int puff = 0; puff < puffs; puff++)
        {
            float along = puff - (puffs - 1) / 2f;
            float radius = (1.15f - 0.3f * MathF.Abs(along)) * random.Range(0.85f, 1.2f);
            var centre = new Vector2(along * 0.9f, radius * 0.4f);
            int first = AddPoint(centre);
            for (int side = 0; side < sides; side++)
            {
                (float sin, float cos) = MathF.SinCos(side * MathF.Tau / sides);
                AddPoint(centre + new Vector2(cos, sin * 0.85f) * radius);
                geometry.AddTriangle(first, first + 1 + side, first + 1 + (side + 1) % sides);
            }
        }

        int AddPoint(Vector2 point)
        {
            // Low points are raised to the base rather than left out, so each puff keeps the
            // vertices its fan counts on.
            float up = MathF.Max(point.Y, 0);
            Vector3 place = facing * new Vector3(point.X * size, up * size, 1);
            return geometry.AddVertex(place, default, Color.Lerp(underside, top, up / 1.2f));
        }
    }
}

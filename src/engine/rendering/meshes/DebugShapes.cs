/*
 * Builds a new mesh at each read of a shape, so a caller that draws one repeatedly should keep it.
 * FromCube walks the six faces cell by cell, and the shape's function turns each cube point into a
 * position and normal.
 */
namespace Valkor.Engine;

/// <summary>Markers one unit across, for looking into the running game.</summary>
public static class DebugShapes
{
    public static Mesh Cube => FromCube("Cube", 1, (point, normal) => (point, normal));

    public static Mesh Sphere => FromCube("Sphere", 6, (point, _) => (point.Normalized * 0.5f, point.Normalized));

    /// <summary>Divides each face of a cube into a grid, and lets the shape place the points.</summary>
    private static Mesh FromCube(string name, int cells, Func<Vector3, Vector3, (Vector3 Point, Vector3 Normal)> shape)
    {
        ReadOnlySpan<Vector3> faces = [Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back];
        ReadOnlySpan<(int X, int Y)> corners = [(0, 0), (1, 0), (1, 1), (0, 0), (1, 1), (0, 1)];
        List<(Vector3 Point, Vector3 Normal)> vertices = [];
        foreach (var normal in faces)
        {
            // Shifting the components round gives a perpendicular axis: (1, 0, 0) gives (0, 0, 1),
            // and along is (0, -1, 0). Across × along is the normal again, so the corner order
            // makes triangles face outwards.
            var across = new Vector3(normal.Y, normal.Z, normal.X);
            var along = Vector3.Cross(normal, across);
            for (var cell = 0; cell < cells * cells; cell++)
            {
                foreach (var corner in corners)
                {
                    // Runs from -0.5 to 0.5: with 6 cells, cell 7 is column 1, row 1, and starts
                    // at -1/3 both ways.
                    var at = new Vector2(cell % cells + corner.X, cell / cells + corner.Y) / cells - new Vector2(0.5f);
                    vertices.Add(shape(normal * 0.5f + across * at.X + along * at.Y, normal));
                }
            }
        }

        return new Mesh(name)
        {
            Positions = [.. vertices.Select(vertex => vertex.Point)],
            Normals = [.. vertices.Select(vertex => vertex.Normal)],
            Indices = [.. Enumerable.Range(0, vertices.Count)],
        };
    }
}

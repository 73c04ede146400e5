namespace Valkor.Playtest;

/// <summary>
/// Finds what a camera draws along a ray: the nearest front face of any mesh that it shows, whether or not it has a collider.
/// Skinned meshes, the people, are left out, and so is whatever the caller passes over.
/// </summary>
public static class DrawnSurfaces
{
    private static readonly Dictionary<Mesh, Tree> Trees = [];
    private static readonly Stack<int> Pending = new();

    /// <summary>
    /// The nearest surface drawn by the lens along the ray, no further than the given distance. With
    /// <paramref name="seeThrough"/>, faces of a blended material count as well, such as glass, while they are drawn at
    /// least half as solid as they would be unblended, as a window that is not cleared.
    /// </summary>
    public static (float Distance, Vector3 Point, Vector3 Normal, Renderer Renderer)? Nearest(
        Camera lens, Ray ray, float distance, Func<Renderer, bool> passesOver, bool seeThrough = false)
    {
        (float Distance, Vector3 Normal, Renderer Renderer)? nearest = null;
        foreach (var renderer in Stage.Current.Renderers)
        {
            if (renderer is not MeshRenderer { Mesh: { } mesh } drawn || drawn is SkinnedMeshRenderer || drawn.DrawnByCanvas
                || !drawn.IsActiveAndEnabled || !lens.CullingMask.Contains(drawn.Object.Layer)
                || !drawn.Bounds.IsCrossed(ray.Origin, ray.Direction, 0f, distance) || passesOver(drawn))
            {
                continue;
            }

            var toLocal = drawn.Transform.WorldToLocal;
            var origin = Vector3.Transform(ray.Origin, toLocal);
            var direction = Vector3.TransformNormal(ray.Direction, toLocal);
            var isMirrored = drawn.Transform.LocalToWorld.GetDeterminant() < 0f;
            if (Tree.Of(mesh).Cast(drawn, origin, direction, distance, isMirrored, seeThrough) is { } hit)
            {
                distance = hit.Distance;
                var normal = Vector3.TransformNormal(hit.Normal, drawn.Transform.LocalToWorld).Normalized;
                nearest = (hit.Distance, isMirrored ? -normal : normal, drawn);
            }
        }

        return nearest is { } found ? (found.Distance, ray.At(found.Distance), found.Normal, found.Renderer) : null;
    }

    /// <summary>A mesh's triangles in nested boxes, made once for each mesh.</summary>
    private sealed class Tree
    {
        private const int LeafSize = 8;
        private const float SolidLooking = 0.5f;

        private readonly Mesh _mesh;
        private readonly List<Node> _nodes = [];
        private readonly int[] _triangles;

        private Tree(Mesh mesh)
        {
            _mesh = mesh;
            _triangles = [.. Enumerable.Range(0, mesh.Indices.Length / 3)];
            _nodes.Add(default);
            Build(0, 0, _triangles.Length);
        }

        public static Tree Of(Mesh mesh)
        {
            if (!Trees.TryGetValue(mesh, out var tree))
            {
                Trees[mesh] = tree = new Tree(mesh);
            }

            return tree;
        }

        /// <summary>The nearest front face, or any face of a two-sided material; none in an empty material slot.</summary>
        public (float Distance, Vector3 Normal)? Cast(
            Renderer drawn, Vector3 origin, Vector3 direction, float distance, bool isMirrored, bool seeThrough)
        {
            (float Distance, Vector3 Normal)? nearest = null;
            var stack = Pending;
            stack.Clear();
            stack.Push(0);
            while (stack.Count > 0)
            {
                var node = _nodes[stack.Pop()];
                if (!node.Box.IsCrossed(origin, direction, 0f, distance))
                {
                    continue;
                }

                if (!node.IsLeaf)
                {
                    stack.Push(node.First);
                    stack.Push(node.First + 1);
                    continue;
                }

                for (var i = node.First; i < node.First + node.Count; i++)
                {
                    var triangle = _triangles[i];
                    var material = MaterialOf(drawn, triangle);
                    if (material is null || (seeThrough ? !IsSolidLooking(drawn, material) : material.Blending != Blending.Opaque))
                    {
                        continue;
                    }

                    var (a, b, c) = Corners(triangle);
                    var normal = Vector3.Cross(b - a, c - a);
                    var facing = Vector3.Dot(normal, direction) * (isMirrored ? -1f : 1f);
                    if ((facing < 0f || material.IsTwoSided) && Meets(origin, direction, a, b, c) is { } t && t < distance)
                    {
                        distance = t;
                        nearest = (t, facing < 0f ? normal : -normal);
                    }
                }
            }

            return nearest;
        }

        /// <summary>
        /// Drawn at least half as solid as an opaque face: tinted glass, but not clear glass, a pane that has been cleared or
        /// a glow laid over what is behind it.
        /// </summary>
        private static bool IsSolidLooking(Renderer drawn, Material material) => material.Blending != Blending.Additive
            && (material.Blending == Blending.Alpha ? ColourOf(drawn, material).A : 1f) * (1f - TransparencyOf(drawn, material))
            >= SolidLooking;

        private static float TransparencyOf(Renderer drawn, Material material) =>
            drawn.Properties.GetFloat(MaterialProperty.Transparency, material.Properties.GetFloat(MaterialProperty.Transparency));

        private static Color ColourOf(Renderer drawn, Material material) =>
            drawn.Properties.GetColor(MaterialProperty.Color, material.Properties.GetColor(MaterialProperty.Color, Color.White));

        private static float? Meets(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
        {
            var (ab, ac) = (b - a, c - a);
            var p = Vector3.Cross(direction, ac);
            var det = Vector3.Dot(ab, p);
            if (MathF.Abs(det) < 1e-12f)
            {
                return null;
            }

            var s = origin - a;
            var u = Vector3.Dot(s, p) / det;
            var q = Vector3.Cross(s, ab);
            var v = Vector3.Dot(direction, q) / det;
            var t = Vector3.Dot(ac, q) / det;
            return u >= 0f && v >= 0f && u + v <= 1f && t > 0f ? t : null;
        }

        private Material? MaterialOf(Renderer drawn, int triangle)
        {
            var slot = Array.FindLastIndex(_mesh.SlotStarts, start => start <= triangle * 3);
            return slot < drawn.Materials.Length ? drawn.Materials[slot] : null;
        }

        private (Vector3, Vector3, Vector3) Corners(int triangle)
        {
            var (indices, positions) = (_mesh.Indices, _mesh.Positions);
            return (positions[indices[triangle * 3]], positions[indices[triangle * 3 + 1]], positions[indices[triangle * 3 + 2]]);
        }

        private Bounds BoxOf(int first, int count)
        {
            var box = Bounds.Empty;
            for (var i = first; i < first + count; i++)
            {
                var (a, b, c) = Corners(_triangles[i]);
                box = box.Including(a).Including(b).Including(c);
            }

            return box;
        }

        private void Build(int slot, int first, int count)
        {
            var box = BoxOf(first, count);
            if (count <= LeafSize)
            {
                _nodes[slot] = new Node(box, first, count, IsLeaf: true);
                return;
            }

            // Halves in the order of the triangles' centres along the longest side; the two children sit side by side.
            var size = box.Size;
            var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
            Array.Sort(_triangles, first, count, Comparer<int>.Create((x, y) => Centre(x).CompareTo(Centre(y))));
            var (children, half) = (_nodes.Count, count / 2);
            _nodes.AddRange([default, default]);
            _nodes[slot] = new Node(box, children, 0, IsLeaf: false);
            Build(children, first, half);
            Build(children + 1, first + half, count - half);

            float Centre(int triangle)
            {
                var (a, b, c) = Corners(triangle);
                return (a[axis] + b[axis] + c[axis]) / 3f;
            }
        }

        /// <summary>A leaf holds a run of triangles; an inner node holds where its two children are.</summary>
        private readonly record struct Node(Bounds Box, int First, int Count, bool IsLeaf);
    }
}

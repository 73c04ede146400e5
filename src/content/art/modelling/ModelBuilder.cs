namespace Valkor.Content.Art;

/// <summary>
/// Models a vertex-coloured mesh out of simple forms. Lengths are metres and angles degrees; x is right, y up, z forward.
/// This file holds the state that forms are drawn in; the forms themselves are in the files beside it.
/// </summary>
public partial class ModelBuilder
{
    /// <summary>Smooth shading leaves a crease where faces meet at more than this angle (its cosine: 65 degrees).</summary>
    private const float Crease = 0.42f;

    private readonly List<ModelVertex> _vertices = [];
    private readonly List<int> _triangles = [];
    private readonly List<WorldLettering.Block> _words = [];
    private readonly Form _form = new();
    private Pen _pen = new(Matrix4x4.Identity, null, 0, 0, 0);

    /// <summary>Whether the forms that follow are shaded round rather than faceted.</summary>
    public bool Smooth { get; set; }

    /// <summary>From the space that forms are being drawn in to the model's.</summary>
    public Matrix4x4 Matrix => _pen.Matrix;

    public int TriangleCount => _triangles.Count / 3;

    public IReadOnlyList<ModelVertex> Vertices => _vertices;

    public IReadOnlyList<int> Triangles => _triangles;

    /// <summary>Where the words drawn so far lie, in the model's space, for the texts on the screen to keep clear of.</summary>
    public IReadOnlyList<WorldLettering.Block> Words => _words;

    /// <summary>Moves, turns (roll, then pitch, then yaw) and scales what is drawn until the scope is disposed.</summary>
    public Scope At(Xyz position, double yaw = 0, double pitch = 0, double roll = 0, double scale = 1) => Transformed(
        Matrix4x4.CreateScale((float)scale)
        * Matrix4x4.CreateFromYawPitchRoll(Radians(yaw), Radians(pitch), Radians(roll))
        * Matrix4x4.CreateTranslation(position));

    /// <summary>Stretches what is drawn along each axis; a negative factor reflects it.</summary>
    public Scope Scaled(Xyz scale) => Transformed(Matrix4x4.CreateScale(scale));

    public Scope Transformed(Matrix4x4 matrix) => With(_pen with { Matrix = matrix * _pen.Matrix });

    /// <summary>Hands what is drawn to a bone, by its index.</summary>
    public Scope Bind(int bone) => Bind(new BoneWeights(bone));

    /// <summary>Shares what is drawn between two bones.</summary>
    public Scope Bind(BoneWeights bones) => With(_pen with { Bones = _ => bones });

    /// <summary>Hands each vertex to the bones chosen for its place in the model.</summary>
    public Scope Bind(Func<Vector3, BoneWeights> bones) => With(_pen with { Bones = bones });

    /// <summary>Bakes contact shading: what is drawn darkens towards the ground, which is the present origin's level.</summary>
    public Scope Grounded(double height = .8, double darkening = .28) =>
        With(_pen with { Ground = _pen.Matrix.Translation.Y, ShadeHeight = (float)height, Darkening = (float)darkening });

    /// <summary>
    /// Marks what is drawn as casting no shadow, as sheets always are, for whoever sorts the model into meshes.
    /// </summary>
    public Scope Shadowless() => With(_pen with { IsShadowless = true });

    /// <summary>Draws on the right (side 1), then again reflected to the left (side -1).</summary>
    public void Mirror(Action<int> draw)
    {
        draw(1);
        using (Scaled((-1, 1, 1)))
        {
            draw(-1);
        }
    }

    public void Mirror(Action draw) => Mirror(_ => draw());

    /// <summary>Draws a number of times, evenly turned about the up axis.</summary>
    public void Around(int count, Action draw)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(default, 360d * i / count))
            {
                draw();
            }
        }
    }

    /// <summary>Makes a mesh of all that has been drawn. A skinned model needs the bind pose of each bone.</summary>
    public Mesh Build(string name, Matrix4x4[]? bindPoses = null) => ToMesh(name, _vertices, [.. _triangles], bindPoses);

    /// <summary>Makes a mesh of some of the triangles, moved into another space.</summary>
    public Mesh Extract(string name, IEnumerable<int> triangles, Matrix4x4 toSpace)
    {
        // The vertices are listed by number first, so that the large list of them is made once at its size.
        var renumbered = new Dictionary<int, int>();
        var kept = new List<int>();
        var indices = new List<int>();
        foreach (var triangle in triangles)
        {
            for (var corner = triangle * 3; corner < triangle * 3 + 3; corner++)
            {
                if (renumbered.TryAdd(_triangles[corner], kept.Count))
                {
                    kept.Add(_triangles[corner]);
                }

                indices.Add(renumbered[_triangles[corner]]);
            }
        }

        var vertices = new List<ModelVertex>(kept.Count);
        foreach (var index in kept)
        {
            var vertex = _vertices[index];
            var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, toSpace));
            vertices.Add(vertex with { Position = Vector3.Transform(vertex.Position, toSpace), Normal = normal });
        }

        return ToMesh(name, vertices, [.. indices], null);
    }

    private static Mesh ToMesh(string name, List<ModelVertex> vertices, int[] indices, Matrix4x4[]? bindPoses) => new(name)
    {
        Positions = [.. vertices.Select(vertex => vertex.Position)],
        Normals = [.. vertices.Select(vertex => vertex.Normal)],
        Colors = [.. vertices.Select(vertex => vertex.Paint.Color)],
        Finishes = [.. vertices.Select(vertex => new Finish(vertex.Paint.Glow, vertex.Paint.Gloss))],
        Weights = bindPoses is null ? [] : [.. vertices.Select(vertex => vertex.Bones)],
        BindPoses = bindPoses ?? [],
        Indices = indices,
    };

    private static float Radians(double degrees) => (float)double.DegreesToRadians(degrees);

    private Scope With(Pen pen)
    {
        var scope = new Scope(this, _pen);
        _pen = pen;
        return scope;
    }

    /// <summary>Moves the finished form into the model.</summary>
    private void Commit(bool insideOut = false, bool mayBeSmooth = true, bool isSheet = false)
    {
        Matrix4x4.Invert(_pen.Matrix, out var inverse);
        var toNormal = Matrix4x4.Transpose(inverse) * (insideOut ? -1 : 1);
        var reversed = _pen.Matrix.GetDeterminant() < 0 != insideOut;
        var neighbours = Smooth && mayBeSmooth && !isSheet ? NormalsByPoint() : null;
        var shared = neighbours is null ? null : new Dictionary<ModelVertex, int>();
        foreach (var face in _form.Faces)
        {
            var (first, previous) = (0, 0);
            for (var i = 0; i < face.Count; i++)
            {
                var point = _form.Corners[face.First + (reversed ? face.Count - 1 - i : i)];
                var normal = neighbours is null ? face.Normal : Blend(face.Normal, neighbours[_form.Points[point]]);
                var vertex = Vertex(point, Vector3.Normalize(Vector3.TransformNormal(normal, toNormal)), face.Paint, isSheet);
                var index = shared is null || shared.TryAdd(vertex, _vertices.Count) ? _vertices.Count : shared[vertex];
                if (index == _vertices.Count)
                {
                    _vertices.Add(vertex);
                }

                if (i >= 2)
                {
                    _triangles.AddRange([first, previous, index]);
                }

                (first, previous) = (i == 0 ? index : first, index);
            }
        }

        _form.Clear();
    }

    private ModelVertex Vertex(int point, Vector3 normal, Paint paint, bool isSheet)
    {
        var position = Vector3.Transform(_form.Points[point], _pen.Matrix);
        if (_pen.Darkening > 0 && paint.Glow == 0)
        {
            paint = paint.Tone(1 - _pen.Darkening * Math.Clamp(1 - (position.Y - _pen.Ground) / _pen.ShadeHeight, 0, 1));
        }

        var bones = _form.Bones[point] ?? _pen.Bones?.Invoke(position) ?? default;
        return new ModelVertex(position, normal, paint, bones, !isSheet && !_pen.IsShadowless);
    }

    private Dictionary<Vector3, List<Vector3>> NormalsByPoint()
    {
        var normals = new Dictionary<Vector3, List<Vector3>>();
        foreach (var face in _form.Faces)
        {
            for (var i = face.First; i < face.First + face.Count; i++)
            {
                var point = _form.Points[_form.Corners[i]];
                if (!normals.TryGetValue(point, out var list))
                {
                    normals[point] = list = [];
                }

                list.Add(face.Normal);
            }
        }

        return normals;
    }

    private static Vector3 Blend(Vector3 normal, List<Vector3> neighbours)
    {
        var sum = Vector3.Zero;
        foreach (var neighbour in neighbours)
        {
            sum += Vector3.Dot(normal, neighbour) > Crease ? neighbour : Vector3.Zero;
        }

        return sum;
    }

    internal readonly record struct Pen(
        Matrix4x4 Matrix,
        Func<Vector3, BoneWeights>? Bones,
        float Ground,
        float ShadeHeight,
        float Darkening,
        bool IsShadowless = false);

    /// <summary>Puts the builder back as it was when disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly ModelBuilder _builder;
        private readonly Pen _before;

        internal Scope(ModelBuilder builder, Pen before) => (_builder, _before) = (builder, before);

        public void Dispose() => _builder._pen = _before;
    }
}

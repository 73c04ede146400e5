using System.Collections.Concurrent;

namespace Valkor.Content.Art.Scenery;

/// <summary>Turns placements into dormant objects, with their renderers and their box colliders tagged by surface.</summary>
public static class SceneryObjects
{
    /// <summary>Fixed scenery is merged by squares of this many metres, so that what is out of view is not drawn.</summary>
    private const float Cell = 24;

    private static readonly Material Blended = new("Scenery blended") { Blending = Blending.Alpha };
    private static readonly ConcurrentDictionary<(Placement, Setting), PropPart[]> Props = [];

    // An array stands for itself here, so that only the lasting arrays of placements that ask for it are kept.
    private static readonly ConcurrentDictionary<(Setting Setting, Placement[] Placements), Lazy<FixedModel>> KeptModels = [];
    private static LastMerge? _again;

    private enum Pass
    {
        Casting,
        Flat,
        Blended,
    }

    /// <summary>All that stands still in a place, merged into few meshes. Walkable solids go on the floor layer.</summary>
    public static SceneObject Fixed(Setting setting, IEnumerable<Placement> placements, int floorLayer = 0, int solidLayer = 0) =>
        Objects(Merge(setting, placements), floorLayer, solidLayer);

    /// <summary>
    /// Like <see cref="Fixed"/>, for scenery that is built again and again from the same placements: its meshes are made
    /// once in a run, by <see cref="Prepare"/> on another thread if that was asked for first.
    /// </summary>
    public static SceneObject Kept(Setting setting, Placement[] placements) => Objects(KeptModel(setting, placements).Value, 0, 0);

    /// <summary>
    /// Like <see cref="Fixed"/>, for scenery that is often built again straight away, as a level is after a loss: the meshes
    /// of the last call are kept, and used again for the same placements.
    /// </summary>
    public static SceneObject Again(Setting setting, List<Placement> placements, int floorLayer = 0, int solidLayer = 0)
    {
        if (_again is not { } last || last.Setting != setting || !last.Placements.SequenceEqual(placements))
        {
            _again = last = new LastMerge(setting, placements, Merge(setting, placements));
        }

        return Objects(last.Model, floorLayer, solidLayer);
    }

    /// <summary>Starts making the meshes of <see cref="Kept"/> scenery, without waiting for them.</summary>
    public static void Prepare(Setting setting, Placement[] placements) =>
        _ = Task.Run(() => KeptModel(setting, placements).Value);

    private static Lazy<FixedModel> KeptModel(Setting setting, Placement[] placements) =>
        KeptModels.GetOrAdd((setting, placements), key => new Lazy<FixedModel>(() => Merge(key.Setting, key.Placements)));

    /// <summary>Only meshes, which are plain data, so that it may run on any thread.</summary>
    private static FixedModel Merge(Setting setting, IEnumerable<Placement> placements)
    {
        var model = new SceneryBuilder(setting);
        foreach (var placement in placements)
        {
            model.Put(placement);
        }

        var meshes = Enumerable.Range(0, model.TriangleCount).GroupBy(triangle => Batch(model, triangle)).Select(group =>
        {
            var name = $"{group.Key.Pass} {group.Key.X} {group.Key.Z}";
            return (name, model.Extract(name, group, Matrix4x4.Identity), group.Key.Pass);
        });
        return new FixedModel(
            [.. meshes], [.. model.Parts.SelectMany(part => part.Solids)], [.. model.Parts.SelectMany(part => part.Words)]);
    }

    private static SceneObject Objects(FixedModel model, int floorLayer, int solidLayer)
    {
        var root = new SceneObject("Scenery");
        var meshes = root.Child("Meshes");
        foreach (var (name, mesh, pass) in model.Meshes)
        {
            Show(meshes.Child(name), mesh, pass);
        }

        if (model.Words.Count > 0)
        {
            root.Add(new WorldLettering { Blocks = model.Words });
        }

        var solids = root.Child("Solids");
        foreach (var solid in model.Solids)
        {
            AddSolid(solids, solid, Matrix4x4.Identity).Layer =
                solid.IsForTheDead ? Layers.DeadStop : solid.IsSeeThrough ? Layers.SeeThrough : solid.IsWalkable ? floorLayer : solidLayer;
        }

        return root;
    }

    /// <summary>The setting's light, and its ground and skyline out to the horizon, round the middle of a level.</summary>
    public static SceneObject Surroundings(Setting setting, Vector3 centre = default, int variant = 0)
    {
        var root = Prop(new Placement("backdrop", centre) { Variant = variant }, setting);
        root.Name = "Surroundings";
        root.Get<MeshRenderer>()!.CastsShadows = false;
        root.Add(new SceneAtmosphere { Atmosphere = Atmospheres.Of(setting) });
        return root;
    }

    /// <summary>One piece that can move, open or break. Its parts are named children, and copies share their meshes.</summary>
    public static SceneObject Prop(Placement placement, Setting setting = Setting.Downtown)
    {
        var objects = new Dictionary<ScenePart, SceneObject>();
        var parts = Props.GetOrAdd((placement with { Position = default, Yaw = 0 }, setting), key => Model(key.Item1, key.Item2));
        foreach (var (part, opaque, blended) in parts)
        {
            var item = objects[part] = part.Parent is null
                ? new SceneObject(placement.Piece)
                : objects[part.Parent].Child(part.Name);
            var pose = part.Pose * (part.Parent?.FromModel ?? Matrix4x4.Identity);
            item.Transform.LocalPosition = pose.Translation;
            item.Transform.LocalRotation = Quaternion.CreateFromRotationMatrix(pose);
            item.SetActive(!part.IsHidden);
            // A prop's rails, and the walls that keep the dead on it, are no part of what it weighs or how it breaks.
            part.Solids.FindAll(solid => !solid.IsSeeThrough && !solid.IsForTheDead).ForEach(solid => AddSolid(item, solid, part.FromModel, mayShare: true));
            if (opaque is not null)
            {
                Show(item, opaque, Pass.Casting);
            }

            if (part.Words.Count > 0)
            {
                item.Add(new WorldLettering { Blocks = [.. part.Words.Select(words => Moved(words, part.FromModel))] });
            }

            if (blended is not null)
            {
                Show(opaque is null && part.Parent is not null ? item : item.Child("Shading"), blended, Pass.Blended);
            }
        }

        var root = objects[parts[0].Part];
        root.Transform.LocalPosition = placement.Position;
        root.Transform.LocalEulerAngles = new Vector3(0, (float)placement.Yaw, 0);
        return root;
    }

    public static SceneObject Prop(string piece, int variant = 0) => Prop(new Placement(piece) { Variant = variant });

    private static PropPart[] Model(Placement placement, Setting setting)
    {
        var model = new SceneryBuilder(setting) { WithSpares = true };
        model.Put(placement);
        return [.. model.Parts.Select(part => new PropPart(part, Extract(part, false), Extract(part, true)))];

        Mesh? Extract(ScenePart part, bool blended) =>
            part.Triangles.FindAll(triangle => PassOf(model, triangle) == Pass.Blended == blended) is [_, ..] triangles
                ? model.Extract($"{placement.Piece} {part.Name}", triangles, part.FromModel)
                : null;
    }

    private static (Pass Pass, int X, int Z) Batch(ModelBuilder model, int triangle)
    {
        // The squares are centred on x = 0, so that a street along the z axis is not split down its middle.
        var square = model.Vertices[model.Triangles[triangle * 3]].Position / Cell;
        return (PassOf(model, triangle), (int)MathF.Round(square.X), (int)MathF.Floor(square.Z));
    }

    private static Pass PassOf(ModelBuilder model, int triangle)
    {
        var vertex = model.Vertices[model.Triangles[triangle * 3]];
        return vertex.Paint.Color.A < 1 ? Pass.Blended : vertex.CastsShadow ? Pass.Casting : Pass.Flat;
    }

    private static void Show(SceneObject item, Mesh mesh, Pass pass) => item.Add(new MeshRenderer
    {
        Mesh = mesh,
        Material = pass == Pass.Blended ? Blended : Material.Default,
        CastsShadows = pass == Pass.Casting,
        SortingOrder = pass == Pass.Blended ? -1 : null,
    });

    /// <summary>A solid that is square with its owner may be a collider on the owner itself; any other needs a child.</summary>
    private static SceneObject AddSolid(SceneObject owner, Solid solid, Matrix4x4 toOwner, bool mayShare = false)
    {
        var centre = Vector3.Transform(solid.Centre, toOwner);
        var rotation = Quaternion.CreateFromRotationMatrix(toOwner) * solid.Rotation;
        var shares = mayShare && MathF.Abs(rotation.W) > .9999f;
        var item = shares ? owner : owner.Child(solid.IsWalkable ? "Floor" : "Solid", centre);
        if (!shares)
        {
            item.Transform.LocalRotation = rotation;
        }

        item.Tag = solid.Surface.ToString();
        item.Add(new BoxCollider { Center = shares ? centre : default, Size = solid.Size });
        return item;
    }

    private static WorldLettering.Block Moved(WorldLettering.Block words, Matrix4x4 toSpace) => words with
    {
        Centre = Vector3.Transform(words.Centre, toSpace),
        HalfWidth = Vector3.TransformNormal(words.HalfWidth, toSpace),
        HalfHeight = Vector3.TransformNormal(words.HalfHeight, toSpace),
        Facing = Vector3.TransformNormal(words.Facing, toSpace),
    };

    private sealed record PropPart(ScenePart Part, Mesh? Opaque, Mesh? Blended);

    /// <summary>
    /// Fixed scenery that is made in two halves: its meshes on another thread, once asked for, and then its objects on this
    /// one. The meshes are let go once the objects stand, so that each merge serves one build.
    /// </summary>
    public sealed class Ahead(Setting setting, Func<IEnumerable<Placement>> placements)
    {
        private Task<FixedModel>? _merging;

        public void Start() => _merging ??= Task.Run(() => Merge(setting, placements()));

        public SceneObject Build()
        {
            Start();
            var model = _merging!.Result;
            _merging = null;
            return Objects(model, 0, 0);
        }
    }

    private sealed record LastMerge(Setting Setting, List<Placement> Placements, FixedModel Model);

    private sealed record FixedModel(
        List<(string Name, Mesh Mesh, Pass Pass)> Meshes, List<Solid> Solids, List<WorldLettering.Block> Words);
}

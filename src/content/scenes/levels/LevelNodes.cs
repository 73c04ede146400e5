using Valkor.Content.Art.Scenery;

namespace Valkor.Content;

/// <summary>The forms that all parts of a level file share.</summary>
public static class LevelNodes
{
    private static readonly string[] PieceKeys = ["piece", "at", "yaw", "size", "variant", "colour", "text", "times", "step"];

    extension(DataNode node)
    {
        /// <summary>Reads [x, y, z], or [x, z] for a point on the floor.</summary>
        public Vector3 Point() => (node.IsList ? node.As<float[]>() : []) switch
        {
            [var x, var z] => new Vector3(x, 0f, z),
            [var x, var y, var z] => new Vector3(x, y, z),
            _ => throw node.Expected("[x, z] or [x, y, z]"),
        };

        public Vector3 Point(string key, Vector3 fallback) => node.Find(key)?.Point() ?? fallback;

        /// <summary>The items of a list that may be left out.</summary>
        public IEnumerable<DataNode> Each(string key) => node.Find(key)?.Items ?? [];

        /// <summary>Turns a misspelt key into an error.</summary>
        public DataNode Allowing(params string[] keys) =>
            node.Entries.FirstOrDefault(entry => !keys.Contains(entry.Name)) is { } stray
            ? throw stray.Error($"expected one of {string.Join(", ", keys)}, found the key '{stray.Name}'")
            : node;

        /// <summary>A child at the entry's "at", turned by its "facing".</summary>
        public SceneObject Placed(SceneObject parent, string name) =>
            parent.Child(name, node["at"].Point(), Vector3.Up * node.Get("facing", 0f));

        public string PieceName() =>
            Pieces.Has(node.Text) ? node.Text : throw node.Expected("a piece of scenery (see docs/scenery.md)");

        /// <summary>A piece of scenery, or a row of them.</summary>
        public IEnumerable<Placement> Placements(params string[] otherKeys)
        {
            node.Allowing([.. PieceKeys, .. otherKeys]);
            var first = new Placement(node["piece"].PieceName(), node.Point("at", default), node.Get("yaw", 0f))
            {
                Size = node.Point("size", default),
                Variant = node.Get("variant", 0),
                Colour = node.Get<Color?>("colour", null),
                Text = node.Get<string?>("text", null),
            };
            var times = node.Get("times", 1);
            var step = times > 1 ? node["step"].Point() : default;
            return Enumerable.Range(0, times).Select(index => first with { Position = first.Position.Vector + step * index });
        }
    }

    /// <summary>A piece given relative to an entry with an "at" and a "facing", in the space that the entry is in.</summary>
    public static Placement Within(this Placement piece, DataNode frame)
    {
        var facing = frame.Get("facing", 0f);
        var position = frame["at"].Point() + Quaternion.Euler(0f, facing, 0f) * piece.Position.Vector;
        return piece with { Position = position, Yaw = piece.Yaw + facing };
    }

    /// <summary>A trigger volume that stands on the object's place.</summary>
    public static SceneObject WithVolume(this SceneObject item, Vector3 size)
    {
        item.Layer = Layers.Trigger;
        item.Add(new BoxCollider { IsTrigger = true, Size = size, Center = Vector3.Up * size.Y / 2f });
        return item;
    }
}

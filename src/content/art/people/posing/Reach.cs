namespace Valkor.Content.Art;

/// <summary>Where a limb ends, how its hand or foot is turned, and which way its elbow or knee points.</summary>
public readonly record struct Reach(Vector3 At, Quaternion Turn, Vector3 Bend)
{
    /// <summary>The same reach on the other side of the body.</summary>
    public Reach Mirrored =>
        new(At with { X = -At.X }, new Quaternion(Turn.X, -Turn.Y, -Turn.Z, Turn.W), Bend with { X = -Bend.X });

    public static Reach Blend(Reach from, Reach to, float amount) =>
        new(Vector3.Lerp(from.At, to.At, amount), Quaternion.Slerp(from.Turn, to.Turn, amount),
            Vector3.Lerp(from.Bend, to.Bend, amount));

    public Reach Moved(float x, float y, float z) => this with { At = At + new Vector3(x, y, z) };
}

namespace Valkor.Engine;

/// <summary>A cylinder with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2f;

    /// <summary>The object's axis that it lies along: 0, 1 or 2 for x, y or z.</summary>
    public int Direction { get; set => Reshape(ref field, value); } = 1;

    internal override RoundedBox Measure() => Capsule(Radius, Height, Direction);
}

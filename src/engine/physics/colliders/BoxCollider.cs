/*
 * Measures the box in world space as unrounded half extents; negative sizes or scales count by
 * their magnitude.
 */
namespace Valkor.Engine;

/// <summary>A box along the object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override RoundedBox Measure() =>
        new(Transform.TransformPoint(Center), Transform.Rotation, Vector3.Abs(Size * Transform.WorldScale) / 2f, 0f);
}

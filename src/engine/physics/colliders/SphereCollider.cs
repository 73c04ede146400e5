namespace Valkor.Engine;

/// <summary>A sphere, which grows with the largest of the object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override RoundedBox Measure()
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        return RoundedBox.Sphere(Transform.TransformPoint(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}

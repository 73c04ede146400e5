namespace Valkor.Engine;

/// <summary>Where a cast first touched a collider. Its normal points out of that collider.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's own object.</summary>
    public SceneObject Object => Collider.Object;

    /// <summary>The transform of the collider's body, or the collider's own if it has none.</summary>
    public Transform Transform => Collider.Body?.Transform ?? Collider.Transform;
}

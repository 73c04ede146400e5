namespace Valkor.Engine;

/// <summary>A contact as one of its two sides sees it.</summary>
/// <param name="Collider">The other side.</param>
/// <param name="Point">Where they touch.</param>
/// <param name="Normal">Points out of the other side, towards this one.</param>
/// <param name="RelativeVelocity">The other side's velocity less this one's, from before the impact.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The other collider's own object.</summary>
    public SceneObject Object => Collider.Object;

    public RigidBody? Body => Collider.Body;
}

namespace Valkor.Content;

/// <summary>Gives a body the speed of the vehicle that it is thrown from, or it would land far behind its mark.</summary>
public sealed class InheritedVelocity : Component
{
    public Vector3 m_Velocity;

    protected override void FirstFrame() => this.Require<RigidBody>().AddForce(m_Velocity, ForceMode.VelocityChange);
}

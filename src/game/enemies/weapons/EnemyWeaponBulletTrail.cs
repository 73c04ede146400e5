namespace Valkor;

/// <summary>A tracer that flies straight on at the speed it was given.</summary>
public sealed class EnemyWeaponBulletTrail : Component
{
    public ParticleSystem m_TrailParticle = null!;

    private float _velocity;

    public void ProjectileInit(Vector3 from, Vector3 to, float time)
    {
        Transform.SetPose(from, Quaternion.LookRotation(to - from));
        _velocity = Vector3.Distance(from, to) / time;
    }

    protected override void WhenEnabled() => m_TrailParticle.Play();

    protected override void EachFrame() => Transform.Position += Transform.Forward * (_velocity * Time.Delta);
}

/// <summary>Marks a tracer that something else moves.</summary>
public sealed class EnemyWeaponBulletTrain : Component;

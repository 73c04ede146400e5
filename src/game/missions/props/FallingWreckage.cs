namespace Valkor;

/// <summary>
/// Makes a part that falls off its character (<see cref="DetachablePart"/>) fall as wreckage: it burns on the way down,
/// bursts where it lands, and is gone once its fire has died down, so that nothing whole is left lying about.
/// </summary>
public sealed class FallingWreckage : Component
{
    public ParticleSystem m_Fire = null!; // Switched off until it falls off; it burns on for a while where the part lands.
    public ParticleSystem m_Burst = null!; // Played where it lands.
    public List<Renderer> m_Meshes = []; // Hidden when it bursts.
    public string m_BurstSFX = "";
    public float m_BurnAfterLanding = 1.5f; // Game seconds before the fire stops.
    public float m_LongestFall = 5; // Game seconds after which it bursts wherever it is, having met no ground.

    /// <summary>Game seconds from the stop of the fire to the removal, in which its last flames and smoke fade.</summary>
    private const float FadeTime = 2.5f;

    private float _falling = -1;

    public bool IsFalling => _falling >= 0 && !HasLanded;

    public bool HasLanded { get; private set; }

    protected override void EachFrame()
    {
        if (_falling < 0 && Transform.Parent is null)
        {
            _falling = 0;
            m_Fire.Object.SetActive(true);
        }
        else if (IsFalling && (_falling += Time.Delta) >= m_LongestFall)
        {
            Land();
        }

        // Flames rise, however the part tumbles.
        m_Fire.Transform.Rotation = Quaternion.Identity;
    }

    protected override void WhenCollisionBegan(Collision collision)
    {
        if (IsFalling)
        {
            Land();
        }
    }

    private void Land()
    {
        HasLanded = true;
        m_Meshes.ForEach(mesh => mesh.Enabled = false);
        m_Burst.Transform.Rotation = Quaternion.Identity;
        this.Get<Collider>()?.Enabled = false;
        if (this.Get<RigidBody>() is { } body)
        {
            (body.Velocity, body.AngularVelocity, body.IsKinematic) = (Vector3.Zero, Vector3.Zero, true);
        }

        m_Burst.Play();
        AudioManager.PlayAtPosition(m_BurstSFX, Transform.Position);
        Tweens.After(m_BurnAfterLanding, m_Fire.Stop).LinkedTo(this);
        Object.Destroy(m_BurnAfterLanding + FadeTime);
    }
}

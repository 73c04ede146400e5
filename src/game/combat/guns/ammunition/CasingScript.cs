namespace Vesko.Gunframe;

/// <summary>A spent shell: it flies off spinning, and clinks a moment later.</summary>
public sealed class CasingScript : Component
{
    public RigidBody m_Rigidbody = null!;
    public float minimumXForce;
    public float maximumXForce;
    public float minimumYForce;
    public float maximumYForce;
    public float minimumZForce;
    public float maximumZForce;
    public float minimumRotation;
    public float maximumRotation;
    public float speed; // Degrees a second that it tumbles.
    public List<AudioClip> casingSounds = [];
    public AudioSource audioSource = null!;

    private float RandomTorque => Rng.Shared.Range(minimumRotation, maximumRotation);

    protected override void WhenEnabled()
    {
        var random = Rng.Shared;
        var push = new Vector3(
            random.Range(minimumXForce, maximumXForce),
            random.Range(minimumYForce, maximumYForce),
            random.Range(minimumZForce, maximumZForce));
        m_Rigidbody.Velocity = m_Rigidbody.AngularVelocity = Vector3.Zero;
        m_Rigidbody.AddRelativeForce(push, ForceMode.Impulse);
        m_Rigidbody.AddRelativeTorque(new Vector3(RandomTorque, RandomTorque, RandomTorque));

        // Drawn whether or not sound is on, so that the setting changes no play.
        audioSource.Clip = casingSounds.Count > 0 ? random.Pick(casingSounds) : null;
        CallLater(Clink, random.Range(0.25f, 0.85f));
    }

    protected override void PhysicsStep() => Transform.RotateInWorld(Vector3.Right, speed * Time.Delta);

    private void Clink()
    {
        if (AudioManager.SfxEnabled && audioSource.IsActiveAndEnabled)
        {
            audioSource.Play();
        }
    }
}

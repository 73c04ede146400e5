namespace Vesko.Gunframe;

/// <summary>A thrown grenade, which goes off after a time or a number of bounces.</summary>
public sealed class GrenadeScript : Component
{
    private const float GroundSearch = 50f;

    public float grenadeTimer;
    public bool explodeOnImpact;
    public int dropCount; // The bounce on which it then goes off.
    public float minimumForce;
    public float maximumForce;
    public Template explosionPrefab = null!;
    public AudioSource impactSound = null!;

    private RigidBody _rigidbody = null!;
    private float _throwForce;
    private int _dropCount;

    protected override void WhenCreated()
    {
        _rigidbody = this.Require<RigidBody>();
        _throwForce = Rng.Shared.Range(minimumForce, maximumForce);
        _rigidbody.AddRelativeTorque(Vector3.Right * (Rng.Shared.Range(500, 1500) * Time.Delta * 5000f));
    }

    protected override void FirstFrame()
    {
        // The force of one normal physics step, which must not shrink when slow motion shortens the steps.
        _rigidbody.AddForce(
            (Transform.Forward + Transform.Up) * (_throwForce * SlowTimeController.PHYSICS_TIME), ForceMode.Impulse);
        if (!explodeOnImpact)
        {
            CallLater(Explode, grenadeTimer);
        }
    }

    protected override void WhenCollisionBegan(Collision collision)
    {
        if (AudioManager.SfxEnabled)
        {
            impactSound.Play();
        }

        if (explodeOnImpact && ++_dropCount == dropCount)
        {
            Explode();
        }
    }

    private void Explode()
    {
        if (Physics.Raycast(new Ray(Transform.Position, Vector3.Down), out var ground, GroundSearch, Layers.Solid))
        {
            explosionPrefab.Instantiate(ground.Point, Quaternion.Identity);
        }

        this.Require<ExplosionBehaviour>().Explode(hasShake: true);
        Object.Destroy();
    }
}

/*
 * Hides the pieces at creation and, when the drone's character dies, shuts down what could still
 * move or fire it before showing them. The pieces are then pushed outwards from the drone's own
 * position.
 */
namespace Valkor.EnemyDrone;

/// <summary>Swaps a dead drone for its pieces, and throws them apart.</summary>
public sealed class DroneDestroyHandler : Component
{
    public SceneObject m_ActualDrone = null!;
    public SceneObject m_BrokenDrone = null!;
    public float m_ForceAmount;
    public float m_ExplosionRadius;
    public Vector3 m_TorqueAmount;
    public string m_ExplosionSfx = "";
    public List<RigidBody> m_BrokenDroneRb = [];

    protected override void WhenCreated() => m_BrokenDrone.SetActive(false);

    protected override void FirstFrame() => this.Require<AICharacter>().OnDead += OnDead;

    private void OnDead(Characters.Character body)
    {
        // Once the flight stops, an enabled behaviour would order the next glide from its frame
        // update.
        this.Require<DroneBehaviour>().Enabled = false;
        // A drone that dies while drifting leaves IsHovering true, and the guns read it, so they
        // are switched off as well.
        this.GetAllInChildren<DroneGun>(includeInactive: true).ForEach(gun => gun.Enabled = false);
        this.Require<FlyingVehicleMovement>().StopMovement();
        m_ActualDrone.SetActive(false);
        m_BrokenDrone.SetActive(true);
        AudioManager.Play(m_ExplosionSfx);
        foreach (var piece in m_BrokenDroneRb)
        {
            piece.AddExplosionForce(m_ForceAmount, Transform.Position, m_ExplosionRadius);
            piece.AddTorque(m_TorqueAmount);
        }
    }
}

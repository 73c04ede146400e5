namespace Valkor.Characters.Behaviours.NPC;

/// <summary>The charge that a suicide enemy carries: one of the player's bullets on it sets it off.</summary>
public sealed class KamikazeExplosive : Component
{
    public CollisionEventLauncher[] m_BlastColliders = [];

    protected override void WhenCreated() => Array.ForEach(m_BlastColliders, charge => charge.CollisionEnterEvent += OnCollision);

    private void OnCollision(SceneObject source, Collision collision)
    {
        if (collision.Object.Layer == Layers.PlayerBullet)
        {
            this.Require<ShootableExplosive>().Explode();
            Array.ForEach(m_BlastColliders, charge => charge.CollisionEnterEvent -= OnCollision);
        }
    }
}

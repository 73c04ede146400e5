namespace Valkor.Utilities;

/// <summary>Receives explosions. It is found on the object of a collider in range, or below it.</summary>
public abstract class ExplosionDamageResponseBase : Component
{
    /// <summary>Takes a blast centred on a world position.</summary>
    public abstract void TakeDamage(int damageAmount, float explosionForce, Vector3 position);
}

namespace Valkor;

/// <summary>A ray query that is set up once and asked many times.</summary>
public sealed class RayCastHelper(Vector3 firePoint, Vector3 fireDirection, float maxDistance, LayerMask layerMask)
{
    public void SetFirePointAndDirection(Vector3 point, Vector3 direction) => (firePoint, fireDirection) = (point, direction);

    public bool RayShoot(out RaycastHit hit) => Physics.Raycast(firePoint, fireDirection, out hit, maxDistance, layerMask);
}

namespace Valkor;

/// <summary>A shell that is carried straight ahead of itself to the target's depth, then goes back to its barrel.</summary>
public sealed class EnemyHelicopterProjectile : Component
{
    public float m_BulletSpeed; // The flight's duration, in seconds.
    public float m_BulletSplitRange;

    public void Move(Transform target, Transform spawnPoint) =>
        Transform.TweenPosition(GetHitPoint(target), m_BulletSpeed).Eased(Ease.Linear).OnComplete(() =>
        {
            Object.SetActive(false);
            Transform.Position = spawnPoint.Position;
        });

    public Vector3 GetHitPoint(Transform target) =>
        target.Position with { X = Transform.Position.X } + new Vector3(Scatter(), Scatter(), Scatter());

    private float Scatter() => Rng.Shared.Range(-m_BulletSplitRange, m_BulletSplitRange);
}

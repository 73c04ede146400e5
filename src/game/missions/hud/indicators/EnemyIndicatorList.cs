namespace Valkor;

/// <summary>The enemies that the HUD points out, in the order they joined.</summary>
public sealed class EnemyIndicatorList : DataAsset, ICleanupOnExitingPlaymode
{
    private readonly List<Transform> _targets = [];

    public IReadOnlyList<Transform> TargetList => _targets;

    public bool Contains(Transform enemy) => _targets.Contains(enemy);

    public void AddEnemy(Transform enemy)
    {
        if (!Contains(enemy))
        {
            _targets.Add(enemy);
        }
    }

    public void RemoveEnemy(Transform enemy) => _targets.Remove(enemy);

    public void Cleanup() => _targets.Clear();
}

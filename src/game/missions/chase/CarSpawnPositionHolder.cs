namespace Valkor.Car_Level;

/// <summary>A stretch of road where replacement cars appear.</summary>
public sealed class CarSpawnPositionHolder : Component
{
    public List<Transform> SpawnPositions = [];
}

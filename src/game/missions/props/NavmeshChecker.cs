namespace Valkor;

/// <summary>An authoring aid: tells whether its place is on the walkable area.</summary>
public sealed class NavmeshChecker : Component
{
    private const float Tolerance = 0.1f;

    public bool IsOnWalkableArea => Navigation.TryNearestPoint(Transform.Position, Tolerance, out _);
}

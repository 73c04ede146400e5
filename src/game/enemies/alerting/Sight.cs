namespace Valkor.Characters.Behaviours.NPC;

/// <summary>The one sight test of all enemies.</summary>
/// <param name="MaxDistance">How far the eye reaches.</param>
/// <param name="Fov">Degrees to either side of the forward direction.</param>
/// <param name="Layers">What a line of sight can end on.</param>
public readonly record struct Sight(float MaxDistance, float Fov, LayerMask Layers)
{
    /// <summary>The first thing on the line to someone's waist; null when he is out of range or out of view.</summary>
    public SceneObject? FirstSeen(Vector3 eye, Vector3 forward, Transform watched)
    {
        var direction = watched.Position + Vector3.Up - eye;
        return direction.LengthSquared() < MaxDistance * MaxDistance
            && Vector3.Angle(forward, direction) < Fov
            && Physics.Raycast(eye, direction, out var hit, MaxDistance, Layers)
                ? hit.Object
                : null;
    }
}

namespace Valkor.Engine;

/// <summary>Pulls the virtual camera on its object in front of whatever comes between it and what it looks at.</summary>
public sealed class CameraObstacleAvoidance : Component
{
    private float _pulledIn;

    public LayerMask Obstacles { get; init; } = LayerMask.Of(0);

    /// <summary>Keeps the way clear to what the camera follows, in place of what it looks at.</summary>
    public bool ClearsFollowed { get; init; }

    /// <summary>The room that the camera keeps around itself.</summary>
    public float Radius { get; init; } = 0.2f;

    /// <summary>The camera is never pulled closer to its subject than this.</summary>
    public float MinDistance { get; init; } = 0.4f;

    /// <summary>Seconds by which it trails on the way back out. The way in is immediate.</summary>
    public float ReturnLag { get; init; } = 0.25f;

    internal Vector3 Clear(Vector3 subject, Vector3 position, bool snap)
    {
        var (outward, distance) = ((position - subject).Normalized, Vector3.Distance(position, subject));
        var room = MathF.Max(0, distance - MinDistance);
        var needed = 0f;
        if (Enabled && room > 0 && Physics.SphereCast(subject, Radius, outward, out var hit, distance, Obstacles))
        {
            needed = distance - hit.Distance;
        }

        _pulledIn = snap || needed > _pulledIn ? needed : float.Lerp(_pulledIn, needed, VirtualCamera.CatchUp(ReturnLag));
        return position - outward * MathF.Min(_pulledIn, room);
    }
}

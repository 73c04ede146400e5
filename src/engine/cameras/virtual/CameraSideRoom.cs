namespace Valkor.Engine;

/// <summary>
/// Slides the virtual camera on its object across, level, away from what stands close beside the way from it to what it
/// looks at, such as a wall or a parked van that a run passes: so that the side of the thing does not fill a side of the
/// picture. It slides no further than the room on the other side allows.
/// </summary>
public sealed class CameraSideRoom : Component
{
    // The points on the way from the lens towards what it looks at, as shares of that way, from which the sides are sounded.
    private static readonly float[] Along = [0f, 0.25f, 0.5f];

    private float _slid; // Metres to its right; less than none, to its left.

    public LayerMask Obstacles { get; init; } = LayerMask.Of(0);

    /// <summary>The room, in metres, that the camera keeps on each side of the way to what it looks at.</summary>
    public float Room { get; init; } = 1.6f;

    /// <summary>The farthest, in metres, that it slides across.</summary>
    public float MostSlide { get; init; } = 0.9f;

    /// <summary>The thickness of what is sounded, in metres.</summary>
    public float Radius { get; init; } = 0.05f;

    /// <summary>The room, in metres, that the lens keeps from what stands beside it as it slides.</summary>
    public float Margin { get; init; } = 0.3f;

    /// <summary>Seconds by which the slide trails what it should be, both ways.</summary>
    public float Lag { get; init; } = 0.3f;

    /// <summary>
    /// The pose that the camera is slid to, and turned back towards its subject by half the slide, so that what it follows
    /// stays well inside the picture while the wall beside it moves out towards the edge.
    /// </summary>
    internal (Vector3 Position, Quaternion Rotation) Clear(Vector3 subject, Vector3 position, Quaternion rotation, bool snap)
    {
        var across = Vector3.Transform(Vector3.Right, rotation).Flat;
        if (!Enabled || across.LengthSquared() < 0.0001f)
        {
            _slid = 0f;
            return (position, rotation);
        }

        across = across.Normalized;
        var (right, left) = (Nearest(subject, position, across), Nearest(subject, position, -across));

        // Away from the side that lacks room by what it lacks, or halfway between two that both do.
        var (lacksLeft, lacksRight) = (MathF.Max(0f, Room - left.Along), MathF.Max(0f, Room - right.Along));
        var wanted = (lacksLeft - lacksRight) * (lacksLeft > 0f && lacksRight > 0f ? 0.5f : 1f);
        wanted = Maths.Clamp(wanted, -MostSlide, MostSlide);

        // It eases across, but never so far, even for a frame, that the lens comes within its margin of what stands beside it.
        _slid = snap ? wanted : float.Lerp(_slid, wanted, VirtualCamera.CatchUp(Lag));
        _slid = Maths.Clamp(_slid, -MathF.Max(0f, left.AtLens - Margin), MathF.Max(0f, right.AtLens - Margin));
        var (before, after) = ((subject - position).Flat, (subject - position - across * (_slid / 2f)).Flat);
        if (MathF.Abs(_slid) < 0.001f || before.LengthSquared() < 0.0001f || after.LengthSquared() < 0.0001f)
        {
            return (position + across * _slid, rotation);
        }

        var turn = Quaternion.LookRotation(after) * Quaternion.Inverse(Quaternion.LookRotation(before));
        return (position + across * _slid, Quaternion.Normalize(turn * rotation));
    }

    /// <summary>
    /// The nearest that anything comes, on the side given, to the way from the lens towards the subject, and to the lens.
    /// </summary>
    private (float Along, float AtLens) Nearest(Vector3 subject, Vector3 position, Vector3 side)
    {
        var (along, atLens) = (Room, Room);
        foreach (var share in Along)
        {
            // Thin, since a cast passes what it starts in, and the lens may come close to what stands beside it.
            var from = Vector3.Lerp(position, subject, share);
            if (Physics.SphereCast(from, Radius, side, out var hit, Room, Obstacles))
            {
                along = MathF.Min(along, hit.Distance);
                atLens = share == 0f ? hit.Distance : atLens;
            }
        }

        return (along, atLens);
    }
}

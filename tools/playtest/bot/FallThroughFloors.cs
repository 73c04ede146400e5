namespace Valkor.Playtest;

/// <summary>
/// Follows a part of a body, as its hips, from frame to frame, and tells one that went down through the top of a floor, and
/// stays under it or in it, from one that fell past a floor's edge, as off a roof: the way from one frame's hips to the next
/// crosses the top of the first, and never that of the second.
/// </summary>
public sealed class FallThroughFloors(LayerMask floors)
{
    /// <summary>Metres below the top that they went in by, past which the hips lie under a floor, not in its surface.</summary>
    public const float Through = 0.25f;

    /// <summary>A face this steep or flatter, and facing up, is the top of a floor.</summary>
    private const float Level = 0.7f;

    /// <summary>Hips that moved less than this since the last frame have not moved.</summary>
    private const float Stirred = 1e-4f;

    private Vector3? _last;
    private (Collider Floor, Vector3 At)? _entered;
    private bool _isReported;

    /// <summary>Metres that the hips lie below the top of the floor that they went down into; 0 when they are in none.</summary>
    public float Depth { get; private set; }

    /// <summary>
    /// Takes where the hips are now. Once, when they have gone through a floor, it says which and where, and otherwise null.
    /// </summary>
    public string? Follow(Vector3 hips)
    {
        var last = _last;
        _last = hips;
        if (last is not { } from || Vector3.Distance(from, hips) < Stirred)
        {
            return null;
        }

        if (_entered is { } entered && hips.Y > entered.At.Y)
        {
            (_entered, Depth) = (null, 0f);
        }

        if (_entered is null && hips.Y < from.Y && Physics.Linecast(from, hips, out var top, floors)
            && top.Normal.Y > Level)
        {
            _entered = (top.Collider, top.Point);
        }

        if (_entered is not { } floor)
        {
            return null;
        }

        Depth = floor.At.Y - hips.Y;
        if (_isReported || Depth <= Through)
        {
            return null;
        }

        _isReported = true;
        return $"into {floor.Floor.Object.Path} at ({floor.At.X:0.0}, {floor.At.Y:0.0}, {floor.At.Z:0.0}), "
            + $"{Depth:0.00} m under it at ({hips.X:0.0}, {hips.Y:0.0}, {hips.Z:0.0})";
    }
}

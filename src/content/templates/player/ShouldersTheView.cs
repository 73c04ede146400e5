namespace Valkor.Content;

/// <summary>
/// Moves the camera over the officer's shoulder across to the side on which he waits in cover. He stands half a metre or
/// more to one side of the standing position, and the narrow picture, seen from a single place behind it, would cut him at
/// its edge, or put the fire button over his chest, at a cover on his right. So the camera keeps him whole beside the
/// middle of the picture, on the side away from the edge past which he looks, and still looks at the same point ahead of
/// his eyes, where the sights are.
/// </summary>
public sealed class ShouldersTheView : Component
{
    // Where his middle lies across the picture, from its left: standing to the left of the standing position he keeps the
    // left third, which nothing covers; to its right he stays clear of the fire button, which takes the right of the
    // picture's lower half.
    private const float OnTheLeft = 0.3f;
    private const float OnTheRight = 0.52f;

    private Vector3 _behind;

    protected override void FirstFrame() => _behind = this.Require<VirtualCamera>().FollowOffset;

    protected override void AfterFrame()
    {
        if (ThirdPersonBehaviour.Instance.OrNull() is not { } officer || Screen.Height == 0)
        {
            return;
        }

        var view = this.Require<VirtualCamera>();
        var across = officer.CoverOffset.X;
        var place = across > 0f ? OnTheRight : OnTheLeft;

        // Moving the lens sideways by s moves him across the picture by s over his distance, less s over the distance to the
        // point that it looks at.
        var (near, far) = (-_behind.Z, -_behind.Z + ThirdPersonBehaviour.AimMarkerDistance);
        var halfWidth = MathF.Tan(view.FieldOfView * MathF.PI / 360f) * Screen.Width / Screen.Height;
        var shift = (across / near - (place - 0.5f) * 2f * halfWidth) / (1f / near - 1f / far);
        view.FollowOffset = _behind with { X = _behind.X + shift };
    }
}

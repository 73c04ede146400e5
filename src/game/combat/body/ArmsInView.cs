namespace Vesko.Gunframe;

/// <summary>
/// The weapon camera draws only while a fist is in its picture. A gun that rises into the view or drops out of it leads
/// or trails with its far end, so for a few frames its barrel would show with the hands that hold it still below the
/// edge, as a gun floating on its own. Aimed, the eye is behind the sights and the view narrows, so the hands may be out
/// of the picture while the gun is held up to it: then it draws all the same. It looks once the arms have taken their pose
/// for the frame.
/// </summary>
public sealed class ArmsInView : Component
{
    private const float FistReach = 0.02f; // Metres from the middle of a fist: then at least half of it shows.
    private const float Aimed = 0.01f; // The share of the way to the sights from which the gun counts as aimed.

    public Character body = null!;
    public Transform rightFist = null!;
    public Transform leftFist = null!;

    protected override void AfterFrame()
    {
        var lens = body.GetCameraDepth();
        lens.Enabled = body.CharacterAnimator.GetFloat(AHashes.AimingAlpha) >= Aimed
            || IsInPicture(lens, rightFist.Position) || IsInPicture(lens, leftFist.Position);
    }

    protected override void WhenDisabled() => body.GetCameraDepth().Enabled = true;

    /// <summary>Whether any of the fist round this middle is, taking the point of it nearest the picture's middle.</summary>
    private static bool IsInPicture(Camera lens, Vector3 fist)
    {
        var seen = lens.Transform.InverseTransformPoint(fist);
        var nearest = lens.Transform.TransformPoint(seen with
        {
            X = seen.X - Maths.Clamp(seen.X, -FistReach, FistReach),
            Y = seen.Y - Maths.Clamp(seen.Y, -FistReach, FistReach),
        });
        return lens.WorldToViewportPoint(nearest) is { Z: > 0f, X: >= 0f and <= 1f, Y: >= 0f and <= 1f };
    }
}

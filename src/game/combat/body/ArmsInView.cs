namespace Vesko.Gunframe;

/// <summary>
/// The weapon camera draws only while the view from the eyes has a part in the picture, and a fist is in its picture. A gun that rises into the view or drops out of it leads
/// or trails with its far end, so for a few frames its barrel would show with the hands that hold it still below the
/// edge, as a gun floating on its own. Aimed, the eye is behind the sights and the view narrows, so the hands may be out
/// of the picture while the gun is held up to it: then it draws all the same. A banner advert along the foot of the screen
/// hides what lies behind it, so a fist there counts as out of the picture. It looks once the arms have taken their pose
/// for the frame.
/// </summary>
public sealed class ArmsInView : Component
{
    private const float FistReach = 0.02f; // Metres from the middle of a fist: then at least half of it shows.
    private const float WholeFist = 0.03f; // Metres from the middle of a fist to its knuckles and its wrist.
    private const float Hiding = 0.5f; // How opaque a piece of the HUD is drawn from which it hides what lies behind it.
    private const float Aimed = 0.01f; // The share of the way to the sights from which the gun counts as aimed.

    public Character body = null!;
    public Transform rightFist = null!;
    public Transform leftFist = null!;

    private readonly List<Rect> _pieces = [];

    protected override void AfterFrame()
    {
        var lens = body.GetCameraDepth();
        var hidden = HiddenFoot();
        lens.Enabled = IsEyeInPicture() && (IsAimed()
            || IsInPicture(lens, rightFist.Position, FistReach, hidden) || IsInPicture(lens, leftFist.Position, FistReach, hidden));
    }

    /// <summary>Whether the gun is on its way to the sights or held up to them, when it draws with the hands out of the picture.</summary>
    public bool IsAimed() => body.CharacterAnimator.GetFloat(AHashes.AimingAlpha) >= Aimed;

    /// <summary>
    /// Whether a hand that holds the gun reads as one in the picture: a fist whole in it, above the banner advert and
    /// clear of the pieces of the HUD, which would hide it and leave the gun with nobody holding it. A piece still fading
    /// in, as the fire button does when a peek ends, hides nothing until it is half drawn.
    /// </summary>
    public bool IsAFistWhole()
    {
        var (lens, hidden) = (body.GetCameraDepth(), HiddenFoot());
        _pieces.Clear();
        ScreenPieces.CopyShown(_pieces, Hiding);
        return IsWhole(lens, rightFist.Position, hidden, _pieces) || IsWhole(lens, leftFist.Position, hidden, _pieces);
    }

    /// <summary>
    /// Whether a fist is whole in the picture: all of it, as far as its reach across the view at its distance, above a share
    /// of the picture's height from the foot, and its middle clear of the pieces of the HUD, given in pixels with y up.
    /// </summary>
    public static bool IsWhole(Camera lens, Vector3 fist, float hiddenFoot, IReadOnlyList<Rect> pieces)
    {
        var seen = lens.Transform.InverseTransformPoint(fist);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-1f, -1f), (-1f, 1f), (1f, -1f), (1f, 1f)])
        {
            var at = lens.WorldToViewportPoint(lens.Transform.TransformPoint(seen + new Vector3(x, y, 0f) * WholeFist));
            if (at is not { Z: > 0f, X: >= 0f and <= 1f, Y: <= 1f } || at.Y < hiddenFoot)
            {
                return false;
            }
        }

        var pixel = lens.WorldToScreenPoint(fist);
        foreach (var piece in pieces)
        {
            if (piece.Contains(new Vector2(pixel.X, pixel.Y)))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether the view from the eyes has a part in the main camera's picture, alone or in a blend.</summary>
    private bool IsEyeInPicture() =>
        CameraController.Instance.OrNull() is not { } main || main.CameraBrain.IsLive(body.GetVCameraWorld());

    /// <summary>The share of the picture's height, from its foot, that a banner advert covers.</summary>
    public static float HiddenFoot() => AdManager.Instance.OrNull() is { IsBannerShowing: true } adverts && Screen.Height > 0
        ? adverts.GetBannerHeight(false) / Screen.Height
        : 0f;

    protected override void WhenDisabled() => body.GetCameraDepth().Enabled = true;

    /// <summary>
    /// Whether a point comes within a reach of the picture, measured across the view at the point's distance: whether any of
    /// what lies round it that far is, taking the part of it nearest the picture's middle; above a share of its height
    /// from the foot, where that is hidden.
    /// </summary>
    public static bool IsInPicture(Camera lens, Vector3 point, float reach, float hiddenFoot = 0f)
    {
        var seen = lens.Transform.InverseTransformPoint(point);
        var nearest = lens.Transform.TransformPoint(seen with
        {
            X = seen.X - Maths.Clamp(seen.X, -reach, reach),
            Y = seen.Y - Maths.Clamp(seen.Y, -reach, reach),
        });
        return lens.WorldToViewportPoint(nearest) is { Z: > 0f, X: >= 0f and <= 1f, Y: <= 1f } at && at.Y >= hiddenFoot;
    }
}

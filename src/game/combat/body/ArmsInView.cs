namespace Vesko.Gunframe;

/// <summary>
/// The weapon camera draws only while the view from the eyes has a part in the picture, and a fist is in its picture. A gun that rises into the view or drops out of it leads
/// or trails with its far end, so for a few frames its barrel would show with the hands that hold it still below the
/// edge, as a gun floating on its own. Aimed, the eye is behind the sights and the view narrows, so the hands may be out
/// of the picture while the gun is held up to it: then it draws all the same, but not once it is taken off the eye. A banner advert along the foot of the screen
/// hides what lies behind it, so a fist there counts as out of the picture. It looks once the arms have taken their pose
/// for the frame.
/// </summary>
public sealed class ArmsInView : Component
{
    private const float FistReach = 0.02f; // Metres from the middle of a fist: then at least half of it shows.
    private const float WholeFist = 0.03f; // Metres from the middle of a fist to its knuckles and its wrist.
    private const float Hiding = 0.5f; // How opaque a piece of the HUD is drawn from which it hides what lies behind it.
    private const float Aimed = 0.01f; // The share of the way to the sights from which the gun counts as aimed.
    private const float Touching = 0.005f; // Metres before a point within which what lies on it does not hide it.
    private const int HudGrid = 5; // Points along each side of a fist at which the HUD's pieces are looked for.

    public Character body = null!;
    public Transform rightFist = null!;
    public Transform leftFist = null!;

    private readonly List<Rect> _pieces = [];
    private readonly List<MeshRenderer> _gun = [];
    private SkinnedMeshRenderer? _skin;
    private Vertex[] _posed = [];

    protected override void AfterFrame()
    {
        var lens = body.GetCameraDepth();
        var hidden = HiddenFoot();
        lens.Enabled = IsEyeInPicture() && (IsRaised()
            || IsInPicture(lens, rightFist.Position, FistReach, hidden) || IsInPicture(lens, leftFist.Position, FistReach, hidden));
    }

    /// <summary>Whether the gun is on its way to the sights or held up to them, when it draws with the hands out of the picture.</summary>
    private bool IsAimed() => body.CharacterAnimator.GetFloat(AHashes.AimingAlpha) >= Aimed;

    /// <summary>
    /// Whether the gun is held to the sights or on its way up to them. Taken off the eye, it is on its way down, and the
    /// view narrowed for the sights opens again only slowly: then only a fist seen holding it keeps it from floating.
    /// </summary>
    public bool IsRaised() => IsAimed() && body.CharacterAnimator.GetBool(AHashes.Aim);

    /// <summary>
    /// Whether a hand that holds the gun reads as one in the picture: a fist whole in it, above the banner advert and
    /// clear of the pieces of the HUD, which would hide it and leave the gun with nobody holding it. A piece still fading
    /// in, as the fire button does when a peek ends, hides nothing until it is half drawn. A fist behind the body of the gun,
    /// as under a launcher's tube, is hidden by the gun itself.
    /// </summary>
    public bool IsAFistWhole()
    {
        var (lens, hidden) = (body.GetCameraDepth(), HiddenFoot());
        _pieces.Clear();
        ScreenPieces.CopyShown(_pieces, Hiding);
        _gun.Clear();
        if (body.GetInventory().GetEquippedWeapon() is { } gun)
        {
            foreach (var part in gun.Transform.GetAllInChildren<MeshRenderer>())
            {
                if (part.IsActiveAndEnabled && lens.DrawnLayers.Contains(part.Object.Layer))
                {
                    _gun.Add(part);
                }
            }
        }

        _skin ??= body.CharacterAnimator.GetAllInChildren<SkinnedMeshRenderer>()
            .FirstOrDefault(skin => Array.IndexOf(skin.Bones, rightFist.Parent) >= 0);
        if (_skin?.Mesh is { } mesh && _posed.Length != mesh.Positions.Length)
        {
            _posed = new Vertex[mesh.Positions.Length];
        }

        _skin?.Pose(_posed);
        return IsSeen(lens, rightFist, hidden) || IsSeen(lens, leftFist, hidden);
    }

    /// <summary>
    /// Whether a fist is whole in the picture and its glove shows round the gun that it holds: a fifth of the glove's points
    /// at least are not behind the gun (about half of them face away or lie in its grip).
    /// </summary>
    private bool IsSeen(Camera lens, Transform fist, float hidden)
    {
        if (!IsWhole(lens, fist.Position, hidden, _pieces))
        {
            return false;
        }

        var hand = _skin is null ? -1 : Array.IndexOf(_skin.Bones, fist.Parent);
        if (_skin?.Mesh is not { } mesh || hand < 0)
        {
            return true;
        }

        var (eye, glove, shown) = (lens.Transform.Position, 0, 0);
        for (var i = 0; i < mesh.Weights.Length; i++)
        {
            if (mesh.Weights[i].First == hand)
            {
                glove++;
                shown += IsBehind(eye, _skin.Transform.TransformPoint(_posed[i].Position), Touching, _gun) ? 0 : 1;
            }
        }

        return shown * 5 >= glove;
    }

    /// <summary>
    /// Whether a point is hidden from an eye by the triangles of some meshes that lie more than a margin in front of it:
    /// what lies within the margin, as a gun's grip inside the fist that holds it, hides nothing.
    /// </summary>
    public static bool IsBehind(Vector3 eye, Vector3 point, float margin, IReadOnlyList<MeshRenderer> parts)
    {
        var (toPoint, reach) = (Vector3.Normalize(point - eye), Vector3.Distance(eye, point) - margin);
        foreach (var part in parts)
        {
            if (part is SkinnedMeshRenderer || part.Mesh is not { } mesh)
            {
                continue;
            }

            var (toMesh, positions, indices) = (part.Transform.LocalToWorld, mesh.Positions, mesh.Indices);
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var a = Vector3.Transform(positions[indices[i]], toMesh);
                var (ab, ac) = (Vector3.Transform(positions[indices[i + 1]], toMesh) - a, Vector3.Transform(positions[indices[i + 2]], toMesh) - a);
                var across = Vector3.Cross(toPoint, ac);
                var det = Vector3.Dot(ab, across);
                if (MathF.Abs(det) < 1e-9f)
                {
                    continue;
                }

                var fromA = eye - a;
                var u = Vector3.Dot(fromA, across) / det;
                var up = Vector3.Cross(fromA, ab);
                var v = Vector3.Dot(toPoint, up) / det;
                var at = Vector3.Dot(ac, up) / det;
                if (u >= 0f && v >= 0f && u + v <= 1f && at > 0f && at < reach)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// Whether a fist is whole in the picture: all of it, as far as its reach across the view at its distance, above a share
    /// of the picture's height from the foot, and more than half of it clear of the pieces of the HUD, given in pixels with
    /// y up. A fist mostly under a button shows only as a sliver round it, while a small sign over its middle hides little.
    /// </summary>
    public static bool IsWhole(Camera lens, Vector3 fist, float hiddenFoot, IReadOnlyList<Rect> pieces)
    {
        var seen = lens.Transform.InverseTransformPoint(fist);
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-1f, -1f), (-1f, 1f), (1f, -1f), (1f, 1f)])
        {
            var corner = lens.Transform.TransformPoint(seen + new Vector3(x, y, 0f) * WholeFist);
            var at = lens.WorldToViewportPoint(corner);
            if (at is not { Z: > 0f, X: >= 0f and <= 1f, Y: <= 1f } || at.Y < hiddenFoot)
            {
                return false;
            }

            var pixel = lens.WorldToScreenPoint(corner);
            (least, most) = (Vector2.Min(least, new Vector2(pixel.X, pixel.Y)), Vector2.Max(most, new Vector2(pixel.X, pixel.Y)));
        }

        // The share of the fist behind the HUD, on a grid of points across the square round it.
        var covered = 0;
        for (var i = 0; i < HudGrid; i++)
        {
            for (var j = 0; j < HudGrid; j++)
            {
                var point = Vector2.Lerp(least, most, new Vector2((i + 0.5f) / HudGrid, (j + 0.5f) / HudGrid));
                covered += IsUnder(point, pieces) ? 1 : 0;
            }
        }

        return covered * 2 < HudGrid * HudGrid;
    }

    private static bool IsUnder(Vector2 point, IReadOnlyList<Rect> pieces)
    {
        foreach (var piece in pieces)
        {
            if (piece.Contains(point))
            {
                return true;
            }
        }

        return false;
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

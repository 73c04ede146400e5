using Valkor.Content.Art;

namespace Valkor.Content;

/// <summary>
/// On the way to the view from the officer's eyes and back, keeps his head, chest and shoulders whole in the picture, or
/// leaves him out of it. The lens flies into his back on the way out and rises from behind him on the way back, so for a
/// few frames he is half out of the picture and near enough to fill it. While the view from cover still makes up a good
/// part of the picture the lens turns a little toward him, as a camera operator would, so that he is whole in it sooner
/// on the way back and for longer on the way out, and the picture shows him whenever it holds him whole. When even that
/// cannot hold him, the street is shown without him rather than a sleeve or a cap at the edge.
/// </summary>
[ExecutionOrder(CreationOrder.Framing)]
public sealed class KeepsTheOfficerWhole : Component
{
    // The joints lie inside the body: its sides, the sleeves and the back, reach this far beyond them.
    private const float Girth = 0.06f;

    // Nearer the lens than this, a part of him fills much of the narrow picture. On the way back the lens leaves his eyes
    // with the view still turned their way, while he is still on his way back from them, so that he is larger at the same
    // distance: within this reach his head and shoulders would fill a fifth of the picture and more, twice as much as in
    // cover. Beyond it he is no more than about a third larger than there.
    private const float Reach = 1.2f;
    private const float ReachOnTheWayBack = 2.7f;

    // On the way out, once the view from his eyes makes up this much of the picture, he goes as soon as the lens comes this
    // near: about four fifths of the way from the view over his shoulder, where he would already be half as large again
    // as he is in cover, his cap and shoulders filling the foot of the picture. Until then the lens keeps back.
    private const float MostlyTheEyes = 0.75f;
    private const float ReachOnTheWayOut = 2.9f;

    // The most that the lens turns toward him, in degrees, and the room that it leaves him at the edge of the picture: his
    // back, where he stands side-on to it at a leaning cover, and his vest reach further than his sides.
    private const float MostTurn = 20f;
    private const float Margin = 0.02f;
    private const float Bulk = 0.15f;

    private static readonly Bone[] Framed = [Bone.Head, Bone.Neck, Bone.Spine1, Bone.LeftArm, Bone.RightArm];

    protected override void AfterFrame()
    {
        var brain = this.Require<CameraBrain>();
        if (Player.Instance?.AssetCharacter is not { } body || body.GetVCameraWorld() is not { } eye || !brain.IsLive(eye) ||
            ThirdPersonBehaviour.Instance?.Mesh?.GetInChildren<SkinnedMeshRenderer>(includeInactive: true) is not { } skin ||
            skin.Bones.Length <= (int)Bone.RightArm)
        {
            return;
        }

        var camera = this.Require<Camera>();
        if (skin.IsActiveAndEnabled)
        {
            // The lens keeps well behind him while the view turns to his eyes, and leaves them well ahead of the turn on the
            // way back, so that either way it is far enough behind him to frame him for all but the blend's nearest end. On
            // the way back it turns to him from the first, so that he is whole in the picture, at a size that reads as him,
            // by the time a tenth of it is the view from cover.
            var (turnFrom, fullTurn) = brain.ActiveCamera == eye ? (0.1f, 0.3f) : (0f, 0.15f);
            TurnToward(camera, skin, Maths.SmoothStep(0f, 1f, Maths.InverseLerp(turnFrom, fullTurn, 1f - brain.ShareOf(eye))));
        }

        // On the way the picture shows him whenever it holds him whole and he is not so near as to fill it, also while it
        // is still more the one from his eyes, but not while the arms and the gun from his eyes are drawn over it: a long
        // gun held out before him comes into that view while he would still be whole, and he and it would show twice. So on
        // the way to his eyes from the view behind him on his run he goes as soon as they are drawn.
        var him = LayerMask.Of(Layers.PlayerModel);
        var armsDrawn = body.GetCameraDepth().IsActiveAndEnabled;
        var fromTheRun = brain.ActiveCamera == eye && ThirdPersonBehaviour.Instance.m_VCamFollow is { } run && brain.IsLive(run);
        if (!InThePicture(camera, skin) || (armsDrawn && fromTheRun))
        {
            camera.HiddenLayers |= him;
        }
        else if (brain.IsBlending && !IsNear(camera, skin, ReachNow(brain, eye)))
        {
            // On the way back the lowered gun from his eyes stays in the picture until he can take its place, and then
            // leaves it at once, as this looks after the arms have been placed for the frame.
            if (brain.ActiveCamera != eye && skin.IsActiveAndEnabled)
            {
                body.KeepsLoweredGunInView = false;
                body.GetCameraDepth().Enabled = false;
            }

            if (!body.GetCameraDepth().IsActiveAndEnabled)
            {
                camera.HiddenLayers &= ~him;
            }
        }

        // On the way out from cover, once the view is mostly the one from his eyes and he has left the picture, nothing is
        // left for the lens to keep its distance from: it goes on from his eyes' place, rather than trail behind the cover
        // with the view turned over it, a sofa or a speaker filling half of the picture.
        if (brain.IsBlending && brain.ActiveCamera == eye && brain.ShareOf(eye) >= MostlyTheEyes
            && ThirdPersonBehaviour.Instance.m_VCamTPSAim is { } aim && brain.IsLive(aim)
            && (!skin.IsActiveAndEnabled || camera.HiddenLayers.Contains(Layers.PlayerModel)))
        {
            camera.Transform.Position = eye.Transform.Position;
        }
    }

    private static float ReachNow(CameraBrain brain, VirtualCamera eye) => brain.ActiveCamera != eye
        ? ReachOnTheWayBack
        : brain.ShareOf(eye) >= MostlyTheEyes ? ReachOnTheWayOut : Reach;

    private static bool IsNear(Camera camera, SkinnedMeshRenderer skin, float reach)
    {
        foreach (var joint in skin.Bones)
        {
            if (camera.WorldToViewportPoint(joint.Position).Z < reach)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether his head, chest and shoulders are wholly in the picture.</summary>
    private static bool InThePicture(Camera camera, SkinnedMeshRenderer skin)
    {
        var side = camera.Transform.Right * Girth;
        foreach (var bone in Framed)
        {
            var at = skin.Bones[(int)bone].Position;
            if (!InThePicture(camera, at - side) || !InThePicture(camera, at + side))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Turns the lens by as much as brings him into the picture, up to a share of the most turn: it grows from nothing while
    /// the view from cover goes from 10% to 30% of the picture on the way out, as nearer his eyes he is left out whatever
    /// the lens does, and from the start to 15% on the way back. A second look corrects the first, as a turn moves what
    /// lies near the edge less than what lies in the middle.
    /// </summary>
    private static void TurnToward(Camera camera, SkinnedMeshRenderer skin, float share)
    {
        var left = MostTurn * share;
        for (var look = 0; look < 2 && left > 0f && Shift(camera, skin) is { } shift && shift != Vector2.Zero; look++)
        {
            var was = camera.Transform.Rotation;
            var toward = Quaternion.LookRotation(camera.ViewportPointToRay(new Vector2(0.5f) - shift).Direction, camera.Transform.Up);
            camera.Transform.Rotation = Quaternion.RotateTowards(was, toward, left);
            left -= Quaternion.Angle(was, camera.Transform.Rotation);
        }
    }

    /// <summary>How far he lies beyond the picture's sides, each less its margin; null while any of him is behind the lens.</summary>
    private static Vector2? Shift(Camera camera, SkinnedMeshRenderer skin)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var side = camera.Transform.Right * Bulk;
        foreach (var bone in Framed)
        {
            foreach (var edge in (ReadOnlySpan<Vector3>)[-side, side])
            {
                var seen = camera.WorldToViewportPoint(skin.Bones[(int)bone].Position + edge);
                if (seen.Z <= camera.Near)
                {
                    return null;
                }

                (low, high) = (Vector2.Min(low, new(seen.X, seen.Y)), Vector2.Max(high, new(seen.X, seen.Y)));
            }
        }

        return Vector2.Max(new Vector2(Margin) - low, Vector2.Zero) + Vector2.Min(new Vector2(1f - Margin) - high, Vector2.Zero);
    }

    private static bool InThePicture(Camera camera, Vector3 point) =>
        camera.WorldToViewportPoint(point) is { Z: > 0f, X: >= 0f and <= 1f, Y: >= 0f and <= 1f };
}

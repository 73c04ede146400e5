using Valkor.Content.Art;

namespace Valkor.Content;

/// <summary>
/// On the way to the view from the officer's eyes and back, leaves his model out of every picture that would cut his head,
/// chest or shoulders at its edge. The lens flies into his back on the way out and rises from behind him on the way back,
/// so for a few frames he is half out of the picture and near enough to fill it: then the street is shown without him
/// rather than a sleeve or a cap at the edge, and he is shown again from the frame on which he is wholly back in it.
/// </summary>
[ExecutionOrder(CreationOrder.Framing)]
public sealed class KeepsTheOfficerWhole : Component
{
    // The joints lie inside the body: its sides, the sleeves and the back, reach this far beyond them.
    private const float Girth = 0.06f;

    private static readonly Bone[] Framed = [Bone.Head, Bone.Neck, Bone.Spine1, Bone.LeftArm, Bone.RightArm];

    protected override void AfterFrame()
    {
        var brain = this.Require<CameraBrain>();
        if (Player.Instance?.AssetCharacter?.GetVCameraWorld() is not { } eye || !brain.IsLive(eye) ||
            ThirdPersonBehaviour.Instance?.Mesh?.GetInChildren<SkinnedMeshRenderer>(includeInactive: true) is not { } skin ||
            skin.Bones.Length <= (int)Bone.RightArm)
        {
            return;
        }

        var camera = this.Require<Camera>();
        var side = camera.Transform.Right * Girth;
        foreach (var bone in Framed)
        {
            var at = skin.Bones[(int)bone].Position;
            if (!InThePicture(camera, at - side) || !InThePicture(camera, at + side))
            {
                camera.HiddenLayers |= LayerMask.Of(Layers.PlayerModel);
                return;
            }
        }
    }

    private static bool InThePicture(Camera camera, Vector3 point) =>
        camera.WorldToViewportPoint(point) is { Z: > 0f, X: >= 0f and <= 1f, Y: >= 0f and <= 1f };
}

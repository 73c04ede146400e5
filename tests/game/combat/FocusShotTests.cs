/*
 * Watches the focus camera's flight past the player for eight seconds of frames and notes each
 * frame that shows just a small part of him. The faults are gathered and reported together, so a
 * failure lists the whole stretch.
 */
namespace Valkor.Tests;

public sealed class FocusShotTests : CombatTest
{
    [Fact]
    public void AFlightPastTheOfficerShowsHimWholeOrNotAtAllNeverJustAPieceAtTheEdge()
    {
        Enter("""
            { at: [0, 0], cover: crouch, look: [0.3, 1.3, 12], focus: { from: [1, 1.6, 9.5], look: [0, 1.4, 14] },
              enemies: [{ kind: pistol, at: [3, 18], senses: [] }] }
            """);
        var lens = FocusCameraController.Instance.GetInChildren<Camera>(includeInactive: true)!;
        var (frames, pieces) = (0, new List<string>());
        for (var frame = 0; frame < 60 * 8; frame++)
        {
            Step();
            if (!lens.Object.ActiveInHierarchy)
            {
                continue;
            }

            frames++;
            var body = ThirdPersonBehaviour.Instance.Transform.GetAllInChildren<SkinnedMeshRenderer>().Single();
            // A joint is in the picture if it lies before the lens and within 0 to 1 both ways.
            var seen = body.Bones.Select(bone => lens.WorldToViewportPoint(bone.Position))
                .Count(point => point is { Z: > 0f, X: >= 0f and <= 1f, Y: >= 0f and <= 1f });
            // None in the picture, or half and more, is fine. With 40 joints, 1 to 19 count as a
            // piece.
            if (lens.DrawnLayers.Contains(body.Object.Layer) && seen > 0 && seen < body.Bones.Length / 2)
            {
                pieces.Add($"frame {frame}: {seen} of {body.Bones.Length} joints in the picture");
            }
        }

        Assert.True(frames > 60, $"the shot showed for only {frames} frames");
        Assert.True(pieces.Count == 0, string.Join('\n', pieces));
    }
}

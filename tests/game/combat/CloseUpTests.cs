namespace Valkor.Tests;

/// <summary>How the victim looks in the last kill's close-up.</summary>
public sealed class CloseUpTests : CombatTest
{
    [Fact]
    public void TheVictimHasNeitherTheAimOutlineNorTheFlashOfTheHitBefore()
    {
        Enter("""
            { at: [0, 0], cover: crouch, look: [0, 1.2, 12],
              enemies: [{ kind: pistol, at: [0, 12], senses: [], health: 1 }] }
            """);
        var enemy = Room.CurrentRoom!.GetAllEnemies()[0];
        var pieces = enemy.GetAllInChildren<MeshRenderer>();
        PressFire();
        RunUntil(() => pieces.Exists(IsOutlined), timeout: 3f);

        // A hit in the frame before the last shot sets off a flash that the close-up's slow motion would stretch over most of
        // its flight.
        var flash = enemy.Require<HitEffect>();
        Input.Source.Release();
        for (var frame = 0; frame < 60 && !KillCamController.Instance.IsActive; frame++)
        {
            flash.PlayHitEffect();
            Step();
        }

        Assert.True(KillCamController.Instance.IsActive);
        var frames = 0;
        for (; !enemy.IsDead && frames < 240; frames++)
        {
            Step();
            Assert.False(pieces.Exists(IsOutlined), $"outlined in frame {frames} of the flight");
            Assert.False(pieces.Exists(IsFlashed), $"flashed in frame {frames} of the flight");
        }

        Assert.InRange(frames, 10, 239);

        static bool IsOutlined(MeshRenderer piece) => piece.Object.Layer == Layers.AimOutline;

        static bool IsFlashed(MeshRenderer piece) => piece.Properties.GetFloat(MaterialProperty.OverrideAlbedo) > 0.01f;
    }
}

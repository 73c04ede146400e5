using Valkor.Playtest;

namespace Valkor.Tests;

/// <summary>
/// The camera that follows the officer between rooms keeps out of the scenery and the props, so that no picture is filled
/// with the inside of a wall, a ceiling or a door.
/// </summary>
public sealed class FollowCameraTests : IDisposable
{
    private Session? _session;

    public void Dispose() => _session?.Quit();

    [Theory]
    [InlineData(4, 1)] // Up the exit ramp of the car park, past the garage door that has opened at its foot.
    [InlineData(13, 1)] // Into the club, past the card room's cash machine, which the officer shoots at as he runs.
    [InlineData(17, 1)] // Into the penthouse, where the run turns in at the door for the sofa the hand-over is fought from.
    public void TheCameraBehindTheRunnerNeverEntersTheScenery(int level, int seed)
    {
        GameStatics.Reset();
        _session = new Session(new SessionOptions { Seed = seed });
        Career.Assume(level);
        Stages.Boot();
        new Menus(_session).StartLevel();
        _session.Until("the level", () => Player.Instance != null && !SceneLoadingUI.Instance.IsSceneLoading);
        var watch = Scenes.Find<CameraBrain>()!.Object.Add(new LensWatch());

        Assert.Equal(Outcome.Won, new Bot(_session).Fight());
        Assert.True(watch.Frames > 600, $"the follow camera showed for only {watch.Frames} frames");
        Assert.True(watch.Entered.Count == 0, string.Join('\n', watch.Entered));
    }

    private sealed class LensWatch : Component
    {
        // The lens's near plane: anything closer fills the picture.
        private const float Reach = 0.1f;

        private readonly Collider[] _found = new Collider[4];

        public int Frames { get; private set; }

        public List<string> Entered { get; } = [];

        protected override void EachFrame()
        {
            var follow = ThirdPersonBehaviour.Instance?.m_VCamFollow;
            if (follow is null || this.Require<CameraBrain>().ActiveCamera != follow)
            {
                return;
            }

            Frames++;
            var lens = Transform.Position;
            var count = Physics.OverlapSphere(lens, Reach, _found, Layers.Solid);
            foreach (var part in _found.AsSpan(0, count))
            {
                var what = $"the camera enters {part.Object.Path}";
                if (!Entered.Exists(line => line.StartsWith(what, StringComparison.Ordinal)))
                {
                    Entered.Add($"{what}, at {lens.X:0.0}, {lens.Y:0.0}, {lens.Z:0.0}");
                }
            }
        }
    }
}

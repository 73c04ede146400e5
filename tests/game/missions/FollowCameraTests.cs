using Valkor.Playtest;

namespace Valkor.Tests;

/// <summary>
/// The camera that follows the officer between rooms keeps out of the scenery and the props, so that no picture is filled
/// with the inside of a wall, a ceiling or a door, and nobody comes between it and him near enough to fill the picture.
/// </summary>
public sealed class FollowCameraTests : IDisposable
{
    private Session? _session;

    public void Dispose() => _session?.Quit();

    [Theory]
    [InlineData(5, 1)] // Along the market's right-hand walk, past its trees and lamps, where the run bends for the fights.
    [InlineData(4, 1)] // Up the exit ramp of the car park, past the garage door that has opened at its foot.
    [InlineData(13, 1)] // Into the club, past the card room's cash machine, and the gamblers who run from their tables.
    [InlineData(17, 1)] // Into the penthouse, where the run turns in at the door for the sofa the hand-over is fought from.
    [InlineData(8, 1)] // Along the crane's boom to its end, under the stays that hold it up, which have no collider.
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
        Assert.True(watch.Nearest.Share < LensWatch.MostNear, $"scenery at the lens takes {watch.Nearest.Where}");
        Assert.True(
            watch.NearestDrawn.Share < LensWatch.MostDrawn, $"what is drawn at the lens takes {watch.NearestDrawn.Where}");
        Assert.True(
            watch.Closest.Count == 0,
            string.Join('\n', watch.Closest.Select(pair => $"{pair.Key} comes {pair.Value:0.00} m before the lens")));
    }

    private sealed class LensWatch : Component
    {
        // The lens's near plane: anything closer fills the picture.
        private const float Reach = 0.1f;

        // Nearer than this, a person in the picture stands taller than it.
        private const float PersonReach = 1.5f;

        // Within an arm's length of the lens, scenery fills the picture rather than stands in it: a post at the edge may
        // take a strip of the picture, a trunk or a kiosk before the lens takes a quarter of it or more.
        private const float ArmsLength = 0.6f;
        public const float MostNear = 0.25f;

        // What has no collider is thin, a cable, a rail or a lamp's arm, and so near it is a dark band across the picture:
        // the lens should keep an arm's length from it altogether, but for a ray or two at an edge.
        public const float MostDrawn = 0.05f;
        private const int Columns = 6, Rows = 10;

        private readonly Collider[] _found = new Collider[4];

        public int Frames { get; private set; }

        public List<string> Entered { get; } = [];

        /// <summary>The largest share of the picture that scenery within an arm's length took, and where.</summary>
        public (float Share, string Where) Nearest { get; private set; }

        /// <summary>The same for all that is drawn, a thin cable or a rail that has no collider too, but the officer.</summary>
        public (float Share, string Where) NearestDrawn { get; private set; }

        /// <summary>Those who came before the lens, and how near.</summary>
        public Dictionary<string, float> Closest { get; } = [];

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

            var camera = this.Require<Camera>();
            var (near, drawn) = (0, 0);
            var drawnBy = new Dictionary<string, int>();
            var officer = Player.Instance.Transform.Root;
            for (var column = 0; column < Columns; column++)
            {
                for (var row = 0; row < Rows; row++)
                {
                    var ray = camera.ViewportPointToRay(new Vector2((column + 0.5f) / Columns, (row + 0.5f) / Rows));
                    near += Physics.Raycast(ray, out _, ArmsLength, LayerMask.Of(Layers.Default, Layers.Prop)) ? 1 : 0;
                    if (DrawnSurfaces.Nearest(camera, ray, ArmsLength, part => part.Transform.IsUnder(officer)) is { } hit)
                    {
                        drawn++;
                        drawnBy[hit.Renderer.Object.Path] = drawnBy.GetValueOrDefault(hit.Renderer.Object.Path) + 1;
                    }
                }
            }

            if (near / (float)(Columns * Rows) is var share && share > Nearest.Share)
            {
                Nearest = (share, $"{share:0%} of the picture, at {lens.X:0.0}, {lens.Y:0.0}, {lens.Z:0.0}");
            }

            if (drawn / (float)(Columns * Rows) is var drawnShare && drawnShare > NearestDrawn.Share)
            {
                var most = drawnBy.MaxBy(pair => pair.Value).Key;
                var where = $"at {lens.X:0.0}, {lens.Y:0.0}, {lens.Z:0.0}";
                NearestDrawn = (drawnShare, $"{drawnShare:0%} of the picture ({most}), {where}");
            }

            foreach (var person in Scenes.FindAll<Characters.Character>().Where(person => !person.IsDead))
            {
                if (person.Object == Player.Instance.Object || person.GetInChildren<SkinnedMeshRenderer>() is not { } skin)
                {
                    continue;
                }

                var nearest = skin.Bones.Min(bone => Vector3.Distance(bone.Position, lens));
                var seen = skin.Bones.Any(bone => Vector3.Distance(bone.Position, lens) < PersonReach
                    && camera.WorldToViewportPoint(bone.Position) is { Z: > 0f, X: > 0f and < 1f, Y: > 0f and < 1f });
                if (seen && nearest < Closest.GetValueOrDefault(person.Object.Path, PersonReach))
                {
                    Closest[person.Object.Path] = nearest;
                }
            }
        }
    }
}

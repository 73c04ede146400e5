using Valkor.Playtest;

namespace Valkor.Tests;

/// <summary>
/// Between rooms the officer runs past the men he has shot and the wreckage of what has burst, and never through them:
/// his path keeps away from where they come to lie. Each seed is one that once ran him through a body or a piece.
/// </summary>
public sealed class RunPastTheFallenTests : IDisposable
{
    private Session? _session;

    public void Dispose() => _session?.Quit();

    [Theory]
    [InlineData(6, 1)] // The yard's last gunman, shot as he runs from his hiding place to cover.
    [InlineData(6, 10)] // The gate's armoured guard, where he stands.
    [InlineData(7, 1)] // The first shield, the lookout who falls from the gantry, and the tank wagon's pieces.
    [InlineData(7, 3)]
    public void TheRunPassesBesideTheFallenAndTheWreckage(int level, int seed)
    {
        GameStatics.Reset();
        _session = new Session(new SessionOptions { Seed = seed });
        Career.Assume(level);
        Stages.Boot();
        new Menus(_session).StartLevel();
        _session.Until("the level", () => Player.Instance != null && !SceneLoadingUI.Instance.IsSceneLoading);
        var watch = Player.Instance.Object.Add(new WayWatch());

        Assert.Equal(Outcome.Won, new Bot(_session).Fight());
        Assert.True(watch.Crossings.Count == 0, string.Join('\n', watch.Crossings));
    }

    /// <summary>Notes each body and piece that the player's middle comes too near while he moves.</summary>
    private sealed class WayWatch : Component
    {
        // From his middle to the middle of a limb, and to the surface of a piece of wreckage.
        private const float LimbClearance = 0.5f, PieceClearance = 0.35f;

        // Higher than this above his feet, a body or a piece is on something else, not in his way.
        private const float Knee = 0.5f;

        private Vector3 _last;

        public List<string> Crossings { get; } = [];

        protected override void EachFrame()
        {
            var feet = Transform.Position;
            var isMoving = Time.Delta > 0f && Vector3.Distance(feet, _last) > Time.Delta;
            _last = feet;
            if (!isMoving || Player.Instance.IsDead)
            {
                return;
            }

            foreach (var body in Scenes.FindAll<Characters.Character>().Where(body => body.IsDead && body.Object != Player.Instance.Object))
            {
                var limbs = body.GetAllInChildren<RigidBody>().Select(limb => limb.Transform.Position).ToList();
                if (limbs.Count > 0 && limbs.Min(limb => limb.Y) - feet.Y < Knee
                    && limbs.Min(limb => (limb - feet).Flat.Length()) < LimbClearance)
                {
                    Note($"runs through the body of {body.Object.Path}", feet);
                }
            }

            foreach (var piece in Scenes.FindAll<BoxCollider>().Where(part => part.Object.Layer == Layers.Debris))
            {
                if (piece.Object.Path.Contains("/Broken/", StringComparison.Ordinal) && piece.Bounds.Min.Y - feet.Y < Knee
                    && Gap(piece, feet) < PieceClearance)
                {
                    Note($"runs through {piece.Object.Path}", feet);
                }
            }
        }

        /// <summary>From a point at the height of the piece's middle, level with his feet, to the piece's box.</summary>
        private static float Gap(BoxCollider piece, Vector3 feet)
        {
            var point = feet with { Y = piece.Bounds.Center.Y };
            var local = piece.Transform.InverseTransformPoint(point) - piece.Center;
            var inside = Vector3.Clamp(local, -piece.Size / 2f, piece.Size / 2f);
            return Vector3.Distance(piece.Transform.TransformPoint(piece.Center + inside), point);
        }

        private void Note(string what, Vector3 feet)
        {
            if (!Crossings.Exists(line => line.StartsWith(what, StringComparison.Ordinal)))
            {
                Crossings.Add($"{what}, at {feet.X:0.0}, {feet.Z:0.0}");
            }
        }
    }
}

using Valkor.Content;
using Valkor.Content.Art;
using Valkor.Playtest;

namespace Valkor.Tests;

/// <summary>
/// Between rooms the officer runs past the men he has shot, the plates and shields they have shed and the wreckage of what
/// has burst, and never through them: his path keeps away from where they come to lie, and he steps round what lies in his
/// way all the same. Nor do the bystanders and the freed hostages who run for safety run through him, and his arms swing
/// clear of what he runs past. Each seed of the first kind is one that once ran him through a body, a piece or a person;
/// his arms are watched on a seed of each level listed, all run in third person.
/// </summary>
public sealed class RunPastTheFallenTests : IDisposable
{
    private Session? _session;

    public void Dispose() => _session?.Quit();

    [Theory]
    [InlineData(3, 2)] // The bank hall's rifleman, shot as he comes to the gold cart by the way to the strongroom.
    [InlineData(3, 4)] // The arguing lookout in the forecourt, shot on his way to the right-hand planter.
    [InlineData(4, 4)] // The car park's patrolling gunman, shot by the garage door at the start of his round.
    [InlineData(4, 6)] // The barrel's men, thrown onto the run to the garage door, where he steps round them.
    [InlineData(4, 7)] // The workshop's shotgunner, who falls where the run turns for the ramp.
    [InlineData(5, 1)] // In the market, a piece of the crate that the barrel's blast throws across the run.
    [InlineData(5, 3)] // Gunmen who come round the fountain towards the run, and one shot behind a stall.
    [InlineData(5, 6)] // A gunman who comes in past the kiosk, and falls by the run between the stalls.
    [InlineData(6, 1)] // The yard's last gunman, shot as he runs from his hiding place to cover.
    [InlineData(6, 10)] // The gate's armoured guard and his chest plate, where he stands.
    [InlineData(7, 1)] // The lookout who falls from the gantry, and the tank wagon's plates.
    [InlineData(7, 3)] // The first shield, with his helmet and shield, too.
    [InlineData(10, 1)] // The fish store's late gunman, shot where the gun is taken up, and the crates that the grenade bursts.
    [InlineData(10, 2)] // A card player by the gun, the truck's panel in the packing hall, and the armoured man's chest plate.
    [InlineData(10, 6)] // The packing hall's gunmen, who fall in the middle of the hall.
    [InlineData(10, 9)] // The gang pickup's wreckage, strewn over the run through the yard.
    [InlineData(11, 1)] // The first drone over the container aisle, which bursts where the run passes.
    [InlineData(11, 2)] // The second drone's pieces too, and a drone among the depot's guards.
    [InlineData(11, 5)] // A depot drone whose piece lands towards the fence.
    [InlineData(11, 9)] // A drone over the aisle whose rotor is thrown across the run by the drums.
    [InlineData(13, 1)] // A bouncer who charges down the carpet, and the gamblers who leave their tables as he runs by.
    [InlineData(13, 2)] // The bouncer who waits in the rope lane before the door, and falls there.
    [InlineData(13, 4)] // A bouncer shot over the planter, lying across the way from it to the carpet.
    [InlineData(15, 1)] // The arguing guest in the roof garden, thrown across the run by the first blast.
    [InlineData(17, 5)] // The penthouse's bodyguard, shot before the way out, and the helipad's gunman by the finish.
    [InlineData(17, 11)] // The garden's strafer, who falls beside the run past the hedges.
    [InlineData(18, 1)] // The doorman, his helmet and shield, and the kamikaze who charges across the funfair.
    [InlineData(18, 3)] // The rifleman who argues on the service roof, and falls where the run passes.
    public void TheRunPassesBesideTheFallenAndTheWreckage(int level, int seed) => Run(level, seed, new WayWatch());

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)] // Where his hands once passed through the low scenery beside the run.
    [InlineData(3, 1)]
    [InlineData(4, 1)] // Past the tail of the pickup parked on the right of the way to the workshop.
    [InlineData(5, 1)] // Two places where his forearms once did.
    [InlineData(8, 1)]
    [InlineData(10, 1)] // Only the run up to the fish store's shutter: past it, he runs in first person.
    [InlineData(11, 1)]
    [InlineData(12, 1)]
    [InlineData(13, 1)]
    [InlineData(17, 1)]
    [InlineData(18, 1)]
    public void HisArmsSwingClearOfWhatHeRunsPast(int level, int seed) => Run(level, seed, new WayWatch { WatchesArms = true });

    private void Run(int level, int seed, WayWatch watch)
    {
        GameStatics.Reset();
        _session = new Session(new SessionOptions { Seed = seed });
        Career.Assume(level);
        Stages.Boot();

        // Unseen yet, the leaderboard would open under a bonus level's offer and stay open over the fight.
        if (GameData.Get<LevelManager>().AllLevelData[level - 1].IsBonusLevel)
        {
            Stored.SetFlag(LeaderboardUI.HAS_BEEN_SHOWN, true);
        }

        new Menus(_session).StartLevel();
        _session.Until("the level", () => Player.Instance != null && !SceneLoadingUI.Instance.IsSceneLoading);
        Player.Instance.Object.Add(watch);

        Assert.Equal(Outcome.Won, new Bot(_session).Fight());
        Assert.True(watch.Crossings.Count == 0, string.Join('\n', watch.Crossings));
    }

    /// <summary>Notes each body and piece that the player's middle comes too near while he moves.</summary>
    private sealed class WayWatch : Component
    {
        // From his middle to the middle of a limb, and to the surface of a plate or a piece of wreckage.
        private const float LimbClearance = 0.5f, PieceClearance = 0.35f;

        // Higher than this above his feet, a body or a piece is on something else, not in his way.
        private const float Knee = 0.5f;

        // A car's or a crate's solid may stop below its drawn top, so his hands and forearms are held against the solids at
        // this height, below which all that he runs past is solid.
        private const float Waist = 0.6f, Wrist = 0.05f, CoverReach = 2f;

        private static readonly Bone[] Arms = [Bone.LeftForeArm, Bone.LeftHand, Bone.RightForeArm, Bone.RightHand];

        private Vector3 _last;

        public List<string> Crossings { get; } = [];

        /// <summary>Also notes his hands and forearms in the scenery as he runs.</summary>
        public bool WatchesArms { get; init; }

        protected override void EachFrame()
        {
            var feet = Transform.Position;
            var isMoving = Time.Delta > 0f && Vector3.Distance(feet, _last) > Time.Delta;
            _last = feet;
            if (!isMoving || Player.Instance.IsDead)
            {
                return;
            }

            var dead = Scenes.FindAll<Characters.Character>().Where(body => body.IsDead && body.Object != Player.Instance.Object);
            foreach (var body in dead)
            {
                var limbs = body.GetAllInChildren<RigidBody>().Select(limb => limb.Transform.Position).ToList();
                if (limbs.Count > 0 && limbs.Min(limb => limb.Y) - feet.Y < Knee
                    && limbs.Min(limb => (limb - feet).Flat.Length()) < LimbClearance)
                {
                    Note($"runs through the body of {body.Object.Path}", feet);
                }
            }

            foreach (var person in Scenes.FindAll<Characters.Character>().Where(person => !person.IsDead && IsBystander(person)))
            {
                if (person.GetInChildren<SkinnedMeshRenderer>() is { } skin
                    && skin.Bones.Min(bone => (bone.Position - feet).Flat.Length()) < LimbClearance)
                {
                    Note($"runs through {person.Object.Path}", feet);
                }
            }

            if (ThirdPersonBehaviour.Instance?.Mesh is { ActiveInHierarchy: true } model
                && model.GetInChildren<SkinnedMeshRenderer>() is { } officer && WatchesArms && !IsTakingCover(feet))
            {
                foreach (var arm in Arms)
                {
                    var at = officer.Bones[(int)arm].Position;
                    var column = at with { Y = feet.Y + MathF.Min(at.Y - feet.Y, Waist) };
                    if (Physics.CheckSphere(column, Wrist, LayerMask.Of(Layers.Default, Layers.Prop)))
                    {
                        Note($"swings his {arm} through the scenery", feet);
                    }
                }
            }

            // The plates of a burst wagon, and the plates, helmets and shields that the dead have shed.
            foreach (var piece in Scenes.FindAll<Collider>().Where(part => IsWreckage(part) || IsShed(part)))
            {
                if (piece.Bounds.Min.Y - feet.Y < Knee && Gap(piece, feet) < PieceClearance)
                {
                    Note($"runs through {piece.Object.Path}", feet);
                }
            }
        }

        /// <summary>By his cover, where he comes to kneel or lean against it.</summary>
        private static bool IsTakingCover(Vector3 feet) => Scenes.FindAll<Environment.Room>().Any(room =>
            room.StandingPosition is { } stand && (stand.Position - feet).Flat.Length() < CoverReach);

        private static bool IsBystander(Characters.Character person) =>
            person.Get<Hostage>() is not null || person.Get<SimplefiedHostageBehaviour>() is not null;

        private static bool IsWreckage(Collider part) =>
            part.Object.Layer == Layers.Debris && part.Object.Path.Contains("/Broken/", StringComparison.Ordinal);

        private static bool IsShed(Collider part) => part.Object.Layer == Layers.DetachedArmor;

        /// <summary>From a point at the height of the piece's middle, level with his feet, to the piece.</summary>
        private static float Gap(Collider piece, Vector3 feet)
        {
            var point = feet with { Y = piece.Bounds.Center.Y };
            if (piece is not BoxCollider box)
            {
                var bounds = piece.Bounds;
                return Vector3.Distance(Vector3.Clamp(point, bounds.Min, bounds.Max), point);
            }

            var local = box.Transform.InverseTransformPoint(point) - box.Center;
            var inside = Vector3.Clamp(local, -box.Size / 2f, box.Size / 2f);
            return Vector3.Distance(box.Transform.TransformPoint(box.Center + inside), point);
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

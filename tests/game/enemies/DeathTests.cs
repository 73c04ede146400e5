using Valkor.Content;
using Valkor.Content.Art;
using Valkor.Playtest;

namespace Valkor.Tests;

public sealed class DeathTests : FightTest
{
    private const string Bystanding = "{ kind: pistol, at: [3, 25], senses: [] }";

    [Fact]
    public void TheHitBoxTheSideAndTheRoomToFallChooseTheDeath()
    {
        (string HitBox, string Placing, DeathKind? Death)[] cases =
        [
            ("rig:Head", "at: [-2, 8]", DeathKind.Head),
            ("rig:Spine1", "at: [0, 8]", DeathKind.Chest),
            ("rig:Spine1", "at: [2, 8], facing: 0", DeathKind.Back),
            ("rig:Hips", "at: [-2, 13]", DeathKind.Belly),
            ("rig:LeftArm", "at: [0, 13]", DeathKind.LeftShoulder),
            ("rig:RightLeg", "at: [2, 13]", null),
            ("rig:LeftHand", "at: [-2, 17]", null), // Only an alerted enemy holds his hands before his chest.
            ("rig:Head", "at: [0, 20]", null), // His back is to a wall.
            ("rig:Spine1", "at: [6, 3.2, 10.5]", null), // He would fall back off a scaffold, over a lower roof.
            ("rig:Spine1", "at: [-6, 8]", null), // He would lie back on the steps behind him, his head in them.
            ("rig:Head", "at: [4, 17]", null), // He would fall back through a railing.
        ];
        var entries = cases.Select((item, i) => $"{{ kind: pistol, name: e{i}, senses: [], {item.Placing} }}");
        Enter($"scenery: [{{ piece: wall, at: [0, 20.8] }}, {{ piece: scaffold, at: [6, 10] }}, {{ piece: terrace, at: [6, 12], size: [4, 2.4, 2] }}, {{ piece: steps, at: [-6, 8.9] }}, {{ piece: railing, at: [4, 17.6] }}], enemies: [{Bystanding}, {string.Join(", ", entries)}]");

        foreach (var (i, (hitBox, _, death)) in cases.Index())
        {
            Shoot($"e{i}", hitBox, 999);
            var animator = The<Animator>($"e{i}");
            Assert.Equal((i, death), (i, animator.Enabled ? (DeathKind?)animator.GetInt("Death") : null));
        }
    }

    [Fact]
    public void AHitThatHeLivesThroughThrowsAnEnemyOffHisAimForAMoment()
    {
        Enter("enemies: [{ kind: rifle, at: [0, 12], health: 9000 }]");
        var shots = Provoke("rifle");
        RunUntil(() => shots() > 0);
        var chest = The<Transform>("rifle").Named("rig:Spine1");
        var aimed = chest.Forward;

        Shoot("rifle", "rig:Spine1", 1);
        Run(0.12f);
        Assert.InRange(Vector3.Angle(aimed, chest.Forward), 12, 90);

        Run(1.6f);
        Assert.Equal(1, The<RigRunner>("rifle").Weight);
    }

    [Fact]
    public void ACorpseLiesStillAndGreyWhateverHappensToItsRoom()
    {
        Enter($"enemies: [{Bystanding}, {{ kind: strafer, at: [0, 12], cue: RoomStart }}]");
        Run(2);
        Shoot("strafer", "rig:Spine1", 999);
        Run(8);
        var hips = The<Transform>("strafer").Named("rig:Hips");
        var restingPlace = hips.Position;

        Player.Instance.Transform.Position += 2 * Vector3.Right;
        Room.KillAllEnemies();
        Run(2);

        Assert.InRange(restingPlace.Y, 0, 0.4f);
        AssertNear(restingPlace, hips.Position);
        Assert.Equal(0, The<SkinnedMeshRenderer>("strafer").Properties.GetFloat(MaterialProperty.Saturation, 1));
    }

    [Fact]
    public void ABodyThrownUpJustBeforeItsFreezeLandsBeforeItFreezes()
    {
        Enter($"enemies: [{Bystanding}, {{ kind: pistol, name: thrown, at: [0, 12], senses: [] }}]");
        The<NPCDeath>("thrown").ForceRagdoll = true;
        Shoot("thrown", "rig:Spine1", 999);
        Run(4.8f);
        var hips = The<Transform>("thrown").Named("rig:Hips");
        Assert.InRange(hips.Position.Y, 0, 0.4f);

        // As one who falls onto a fresh body squeezes it into the floor, and then lets it spring out.
        foreach (var limb in The<Transform>("thrown").GetAllInChildren<Joint>())
        {
            limb.Require<RigidBody>().Velocity = 6 * Vector3.Up;
        }

        Run(0.4f);
        Assert.True(hips.Position.Y > 1f, $"thrown only to {hips.Position.Y:0.00} m");
        Run(3);

        Assert.InRange(hips.Position.Y, 0, 0.4f);
        Assert.All(The<Transform>("thrown").GetAllInChildren<Joint>(), limb => Assert.True(limb.Require<RigidBody>().IsKinematic));
        var restingPlace = hips.Position;
        Run(1);
        AssertNear(restingPlace, hips.Position);
    }

    [Theory]
    [InlineData(8f)] // The first has come to rest, and is frozen.
    [InlineData(0.3f)] // Both are still falling.
    public void ABodyFallsOntoThoseAlreadyDownNotIntoThem(float between)
    {
        Enter($"enemies: [{Bystanding}, {{ kind: pistol, name: under, at: [0, 12], senses: [] }}, "
            + "{ kind: pistol, name: over, at: [0, 12], senses: [] }]");
        foreach (var name in (ReadOnlySpan<string>)["under", "over"])
        {
            The<NPCDeath>(name).ForceRagdoll = true;
            Shoot(name, "rig:Spine1", 999);
            Run(between);
        }

        Run(3);

        // Limbs that pass into each other come to have their middles together; those that touch keep them apart.
        var (under, over) = (Limbs("under"), Limbs("over"));
        var nearest = under.Min(limb => over.Min(other => Vector3.Distance(limb, other)));
        Assert.InRange(nearest, 0.12f, 1f);

        static List<Vector3> Limbs(string name) =>
            [.. The<Transform>(name).GetAllInChildren<Joint>().Select(limb => limb.Require<Collider>().Bounds.Center)];
    }

    [Theory]
    [InlineData(8f)] // The one down has come to rest, and is frozen.
    [InlineData(1f)] // He is still falling.
    public void OneWhoWouldFallOntoTheDeadFallsAsARagdollOnThemNotThroughThem(float between)
    {
        Enter($"enemies: [{Bystanding}, {{ kind: pistol, name: under, at: [0, 9], senses: [] }}, "
            + "{ kind: pistol, name: over, at: [0, 8], senses: [] }]");
        The<NPCDeath>("under").ForceRagdoll = true;
        Shoot("under", "rig:Spine1", 999);
        Run(between);

        // A chest hit from the front topples him backwards, where the other lies.
        Shoot("over", "rig:Spine1", 999);
        Assert.False(The<Animator>("over").Enabled);

        // Each limb's middle keeps clear of the other's limbs by all but a few centimetres of its thickness, but for a moment
        // as it strikes them.
        var inEachOther = 0f;
        for (var time = 0f; time < 3f; time += 0.05f)
        {
            Run(0.05f);
            inEachOther += IsInTheOther("over", "under") || IsInTheOther("under", "over") ? 0.05f : 0f;
        }

        Assert.InRange(inEachOther, 0f, 0.15f);

        static bool IsInTheOther(string name, string other)
        {
            var found = new Collider[16];
            return The<Transform>(name).GetAllInChildren<Joint>().Select(joint => joint.Require<Collider>()).Any(limb =>
            {
                var count = Physics.OverlapSphere(limb.Bounds.Center, Thickness(limb) - 0.05f, found,
                    LayerMask.Of(Layers.Enemy, Layers.Fallen));
                return found[..count].Any(collider => collider.Transform.IsUnder(The<Transform>(other)));
            });
        }

        static float Thickness(Collider limb) => limb switch
        {
            CapsuleCollider capsule => capsule.Radius,
            SphereCollider sphere => sphere.Radius,
            BoxCollider box => MathF.Min(box.Size.X, MathF.Min(box.Size.Y, box.Size.Z)) / 2f,
            _ => 0f,
        };
    }

    [Fact]
    public void AnAnimatedFallThatMeetsTheDeadFallsOnAsARagdollOnThem()
    {
        // The one down lies clear of where the other's fall ends, but not of the hand that he flings out on the way.
        Enter($"enemies: [{Bystanding}, {{ kind: pistol, name: under, at: [0.7, 9], senses: [] }}, "
            + "{ kind: pistol, name: over, at: [0, 8], senses: [] }]");
        The<NPCDeath>("under").ForceRagdoll = true;
        Shoot("under", "rig:Spine1", 999);
        Run(8);

        Shoot("over", "rig:Spine1", 999);
        Assert.True(The<Animator>("over").Enabled);
        var deepest = 0f;
        for (var time = 0f; time < 3f; time += 0.05f)
        {
            Run(0.05f);
            deepest = BodiesInEachOther.Overlaps(null, 0f).Select(overlap => overlap.Depth).Append(deepest).Max();
        }

        Assert.False(The<Animator>("over").Enabled);
        Assert.InRange(deepest, 0f, 0.04f);
    }

    [Fact]
    public void AnAnimatedFallLooksForTheDeadOnItsWayWithoutMakingGarbageEachFrame()
    {
        Enter($"enemies: [{Bystanding}, {{ kind: pistol, name: under, at: [1.5, 9], senses: [] }}, "
            + "{ kind: pistol, name: over, at: [0, 8], senses: [] }]");
        The<NPCDeath>("under").ForceRagdoll = true;
        Shoot("under", "rig:Spine1", 999);
        Run(9);
        var lying = BytesAFrame();

        Shoot("over", "rig:Spine1", 999);
        Step(2);
        var falling = BytesAFrame();

        Assert.True(The<Animator>("over").Enabled);
        Assert.InRange(falling - lying, -64, 64);

        double BytesAFrame()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Step(60);
            return (GC.GetAllocatedBytesForCurrentThread() - before) / 60.0;
        }
    }

    [Fact]
    public void TwoDeadHeldInEachOtherForGoodFreezeInTheEndAllTheSame()
    {
        Enter($"enemies: [{Bystanding}, {{ kind: pistol, name: under, at: [0, 12], senses: [] }}, "
            + "{ kind: pistol, name: over, at: [0.3, 12], senses: [] }]");
        foreach (var name in (ReadOnlySpan<string>)["under", "over"])
        {
            The<NPCDeath>(name).ForceRagdoll = true;
            Shoot(name, "rig:Spine1", 999);
        }

        // As if wedged: the chest of one and the hips of the other are held in one place that never moves.
        var held = new Vector3(0f, 0.25f, 12f);
        var pinned = new[] { The<Transform>("under").Named("rig:Spine1"), The<Transform>("over").Named("rig:Hips") };
        static bool IsFrozen(string name) =>
            The<Transform>(name).GetAllInChildren<Joint>().All(limb => limb.Require<RigidBody>().IsKinematic);
        var frozenAt = new Dictionary<string, float>();
        for (var time = 0f; time < 40f; time += FrameTime)
        {
            foreach (var limb in pinned)
            {
                limb.Position = held;
                limb.Require<RigidBody>().Velocity = Vector3.Zero;
            }

            Step();
            foreach (var name in (ReadOnlySpan<string>)["under", "over"])
            {
                if (IsFrozen(name))
                {
                    frozenAt.TryAdd(name, time);
                }
                else
                {
                    frozenAt.Remove(name);
                }
            }
        }

        // Each puts his freeze off twice at most, 5 s and a wait of at most 4 s for a body to land each time.
        Assert.Equal(["over", "under"], frozenAt.Keys.Order());
        Assert.All(frozenAt.Values, at => Assert.InRange(at, 5f, 3 * 9f + 0.5f));
        Assert.NotEmpty(BodiesInEachOther.Overlaps(null, 0.05f));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)] // Those who die by a fall of their own, ragdolls only where the dead lie.
    public void TheDeadOfOneCoverFallAgainWithTheNextWhoDiesInThemAndLieApart(int count, bool isRagdoll)
    {
        // Each holds the cover after the one before him, standing where he lies, and dies there once he has come to rest.
        var bodies = Enumerable.Range(0, count).Select(i => $"{{ kind: pistol, name: d{i}, at: [0, 12], cover: c, senses: [] }}");
        Enter($"covers: [{{ at: [0, 12], behind: flight-case, name: c }}], enemies: [{Bystanding}, {string.Join(", ", bodies)}]");
        for (var i = 0; i < count; i++)
        {
            The<NPCDeath>($"d{i}").ForceRagdoll = isRagdoll;
            Shoot($"d{i}", "rig:Spine1", 999);
            Run(6);
        }

        Assert.Empty(BodiesInEachOther.Overlaps(null, 0.05f).Select(overlap => $"{overlap.Depth:0.00} m, {overlap.Where}"));
    }

    [Fact]
    public void TheDeadAtRestGiveWayToOneStillFallingWhoIsPushedIntoThem()
    {
        KillOneBesideTheDead("pistol", "1.5, 12", "rig:Spine1", 2);
        Assert.Empty(BodiesInEachOther.Overlaps(null, 0.05f));

        // As an enemy who comes to stand among the dead shoves the one still falling onto the chest of the one at rest.
        var (hips, chest) = (The<Transform>("over").Named("rig:Hips"), The<Transform>("under").Named("rig:Spine1"));
        hips.Position = chest.Position;
        Run(0.3f);
        Assert.Contains(The<Transform>("under").GetAllInChildren<Joint>(), limb => !limb.Require<RigidBody>().IsKinematic);

        Run(6);
        Assert.Empty(BodiesInEachOther.Overlaps(null, 0.05f).Select(overlap => $"{overlap.Depth:0.00} m, {overlap.Where}"));
    }

    [Fact]
    public void OneWhoComesToStandWhereTheDeadLiePushesThemAsideAndFallsBesideThem()
    {
        Enter($"enemies: [{Bystanding}, {{ kind: pistol, name: under, at: [0, 12], senses: [] }}, "
            + "{ kind: pistol, name: next, at: [3, 12], senses: [] }]");
        The<NPCDeath>("under").ForceRagdoll = true;
        Shoot("under", "rig:Spine1", 999);
        Run(10);

        // As the next one to hold a cover comes to where the one before him lies frozen: his legs push the body aside, as far
        // as the floor that it is pressed against lets them.
        var next = The<Transform>("next");
        next.Position = The<Transform>("under").Named("rig:Hips").Position.Flat + Vector3.Up * next.Position.Y;
        var atFirst = Deepest();
        Run(2);
        Assert.InRange(Deepest(), 0f, atFirst / 2);

        The<NPCDeath>("next").ForceRagdoll = true;
        Shoot("next", "rig:Spine1", 999);
        Run(8);
        Assert.Empty(BodiesInEachOther.Overlaps(null, 0.05f).Select(overlap => $"{overlap.Depth:0.00} m, {overlap.Where}"));

        static float Deepest() => BodiesInEachOther.Overlaps(null, 0f).Select(overlap => overlap.Depth).DefaultIfEmpty(0f).Max();
    }

    [Fact]
    public void OneShotDeadAgainstARailingFallsOnItsNearSideRatherThanThroughIt()
    {
        Enter($"enemies: [{Bystanding}, {{ kind: pistol, name: dead, at: [0, 12], senses: [] }}], "
            + "scenery: [{ piece: railing, at: [0, 12.6] }]");
        The<NPCDeath>("dead").ForceRagdoll = true;
        Shoot("dead", "rig:Spine1", 999);
        Run(4);

        // The railing stands 8.6 m down the street from the room's standing position, and he was thrown back against it.
        var body = The<Transform>("dead");
        Assert.All<string>(
            ["rig:Hips", "rig:Spine1", "rig:Head"],
            part => Assert.True(body.Named(part).Position.Z < 16.6f, $"{part} at {body.Named(part).Position.Z:0.00} m"));
    }

    [Fact]
    public void ADeadBodyThrownHighOverABridgesRailIsKeptOnTheBridge()
    {
        Enter($"enemies: [{Bystanding}, {{ kind: pistol, name: thrown, at: [0, 12], senses: [] }}], "
            + "scenery: [{ piece: bridge, at: [0, 6], size: [0, 12] }]");
        The<NPCDeath>("thrown").ForceRagdoll = true;
        Shoot("thrown", "rig:Spine1", 999);
        Run(0.3f);

        // As a blast beside him throws him up and sideways, well over the rail's top 1.5 m from him.
        foreach (var limb in The<Transform>("thrown").GetAllInChildren<Joint>())
        {
            limb.Require<RigidBody>().Velocity = new Vector3(6, 6, 0);
        }

        Run(3);
        var body = The<Transform>("thrown");
        Assert.All<string>(
            ["rig:Hips", "rig:Spine1", "rig:Head"],
            part => Assert.True(body.Named(part).Position.X < 1.5f, $"{part} at {body.Named(part).Position.X:0.00} m"));

        // Shots and the living pass the wall that holds him.
        Assert.False(Physics.Raycast(new Vector3(0, 2, 12), Vector3.Right, 5, Ammunition.Stoppers));
    }

    [Fact]
    public void ADeadBodyHeldUprightWhenItIsDueToFreezeIsPushedOverFirst()
    {
        Enter($"enemies: [{Bystanding}, {{ kind: pistol, name: dead, at: [0, 12], senses: [] }}]");
        The<NPCDeath>("dead").ForceRagdoll = true;
        Shoot("dead", "rig:Spine1", 999);

        // Held as he stood, as if propped on the legs of another, until his freeze asks whether he may rest.
        var ragdoll = The<RagdollActivator>("dead");
        Hold("dead");

        Run(8);
        var (head, hips) = (The<Transform>("dead").Named("rig:Head"), The<Transform>("dead").Named("rig:Hips"));
        Assert.True(ragdoll.IsFrozen);
        Assert.InRange(head.Position.Y - hips.Position.Y, -0.5f, 0.3f);
    }

    [Theory]
    [InlineData("rig:LeftArm", "rig:LeftHand")]
    [InlineData("rig:RightArm", "rig:RightHand")]
    public void AnArmLeftStandingUpWhenTheBodyIsDueToFreezeIsLetDownFirst(string arm, string hand)
    {
        Enter($"enemies: [{Bystanding}, {{ kind: pistol, name: dead, at: [0, 12], senses: [] }}]");
        The<NPCDeath>("dead").ForceRagdoll = true;
        Shoot("dead", "rig:Spine1", 999);
        Run(3);

        // Lying, with the arm turned about the shoulder to stand straight up, as the joints' damping lets a ragdoll fall
        // asleep on it, and held so until his freeze asks whether he may rest.
        var body = The<Transform>("dead");
        var (shoulder, wrist) = (body.Named(arm), body.Named(hand));
        var turn = Quaternion.FromTo(wrist.Position - shoulder.Position, Vector3.Up);
        shoulder.Rotation = turn * shoulder.Rotation;
        var floor = body.Named("rig:Hips").Position.Y - 0.15f;
        Assert.True(wrist.Position.Y - floor > 0.6f, $"the hand is {wrist.Position.Y - floor:0.00} m up");
        Hold("dead");

        Run(8);
        Assert.True(The<RagdollActivator>("dead").IsFrozen);
        Assert.InRange(wrist.Position.Y - floor, -0.1f, 0.4f);
    }

    /// <summary>
    /// Holds the limbs of one of the dead where they are for so many seconds, or else until his freeze asks whether he may rest.
    /// </summary>
    private void Hold(string name, float? seconds = null)
    {
        var ragdoll = The<RagdollActivator>(name);
        var (mayRest, asked) = (ragdoll.MayRest!, false);
        ragdoll.MayRest = () => (asked = true) && mayRest();
        var limbs = The<Transform>(name).GetAllInChildren<Joint>().Select(joint => joint.Require<RigidBody>()).ToList();
        var pose = limbs.Select(limb => (limb.Transform.Position, limb.Transform.Rotation)).ToList();
        var until = Time.Now + (seconds ?? float.PositiveInfinity);
        while (seconds is null ? !asked : Time.Now < until)
        {
            for (var i = 0; i < limbs.Count; i++)
            {
                (limbs[i].Transform.Position, limbs[i].Transform.Rotation) = pose[i];
                limbs[i].Velocity = limbs[i].AngularVelocity = Vector3.Zero;
            }

            Step();
        }
    }

    [Fact]
    public void PlatesShedOverOneWhoLiesDeadComeToRestOnHimNotInHim()
    {
        KillOneBesideTheDead("armoured", "0.4, 12.4", "rig:Head", 8);

        // No plate's middle lies within a limb of either of the dead, as it would once it had fallen through them to the floor.
        var plates = Scenes.FindAll<Armor>().SelectMany(plate => plate.GetAll<Collider>()).ToList();
        Assert.NotEmpty(plates);
        var found = new Collider[16];
        var inBodies = plates.Where(plate =>
            Physics.OverlapSphere(plate.Bounds.Center, 0.02f, found, LayerMask.Of(Layers.Enemy, Layers.Fallen)) > 0)
            .Select(plate => $"{plate.Object.Path} in {found[0].Object.Path}");
        Assert.Empty(inBodies);
    }

    [Fact]
    public void AnEnemyKilledBeforeHisRoomIsReachedIsNotMarkedThere()
    {
        Enter($"enemies: [{Bystanding}]", "enemies: [{ kind: rifle, name: dead, at: [0, 12] }, "
            + "{ kind: rifle, name: alive, at: [2, 12] }]");
        var first = Room;
        Kill("dead");
        Kill("pistol");

        RunUntil(() => Room != first, 20);
        Run(1.5f);

        foreach (var (name, isMarked) in ((string, bool)[])[("dead", false), ("alive", true)])
        {
            Assert.Equal(isMarked, HudData.EnemyList.Contains(The<Transform>(name)));
            Assert.Equal(isMarked, The<SilhouetteEffect>(name).GetAlpha() > 0);
        }

        Assert.Equal((1, 0), (HudData.LivingEnemies[EnemyType.Bandit], HudData.LivingEnemies[EnemyType.Butcher]));
    }

    /// <summary>Kills "under", lets him come to rest, then kills "over" of the kind and place given, and waits.</summary>
    private void KillOneBesideTheDead(string kind, string at, string part, float wait)
    {
        Enter($"enemies: [{Bystanding}, {{ kind: pistol, name: under, at: [0, 12], senses: [] }}, "
            + $"{{ kind: {kind}, name: over, at: [{at}], senses: [] }}]");
        The<NPCDeath>("under").ForceRagdoll = true;
        Shoot("under", "rig:Spine1", 999);
        Run(8);
        The<NPCDeath>("over").ForceRagdoll = true;
        Shoot("over", part, 999);
        Run(wait);
    }
}

/*
 * Measures built people in motion: feet against the ground, hands against the gun, sights against
 * the eye and bodies under physics. Most tests build a person with a controller, add the root to
 * the active scene, set parameters and let time run before comparing positions. Distances are in
 * metres, and each tolerance states how far a pose may stray. Rigs, the ragdoll and an adopted gun
 * are attached before the root enters the scene.
 */
using Valkor.Content.Art;
using Valkor.Content;

namespace Valkor.Tests;

/// <summary>What makes a person believable: planted feet, hands on the gun, true aim and a ragdoll that lies down.</summary>
public sealed class PeopleTests : EngineTest
{
    [Fact]
    public void EveryLookIsOneLightMeshOfAPersonsHeight() => Assert.All(Enum.GetValues<LookKind>(), look =>
    {
        var mesh = Person.Build(look).Renderer.Mesh!;
        // Three indices make one triangle, so this bounds the mesh to between 1500 and 4000 of
        // them.
        Assert.InRange(mesh.Indices.Length / 3, 1500, 4000);
        Assert.InRange(mesh.Positions.Max(point => point.Y), 1.8f, 2.05f);
        // The lowest point must lie at height 0, so a person placed on the ground neither sinks
        // nor floats.
        Assert.Equal(0, mesh.Positions.Min(point => point.Y), 0.005f);
    });

    [Theory]
    [InlineData(false, 0, 1.3f)]
    [InlineData(false, 0, 2)]
    [InlineData(false, 0, 4)]
    [InlineData(true, 1.3f, 0)]
    [InlineData(true, -1.3f, 0)]
    [InlineData(true, 0, -1.3f)]
    public void APlantedFootKeepsItsPlaceWhileThePersonTravels(bool aiming, float sideways, float forwards)
    {
        var person = Spawn(EnemyAnimator.Build(Hold.LongGun));
        person.Animator.SetBool("InStandingPlace", aiming);
        // The speed parameters are fractions of the top speed, while the root below moves at the
        // full velocity; the two must describe the same walk.
        person.Animator.SetFloat("SpeedX", sideways / Gait.TopSpeed);
        person.Animator.SetFloat("SpeedY", forwards / Gait.TopSpeed);
        var velocity = new Vector3(sideways, 0, forwards);
        var slips = new List<float>();
        for (var frame = 0; frame < 240; frame++)
        {
            var before = Toe();
            // The test itself carries the body along, so a planted toe stays in place only if the
            // clip moves the foot back at the same speed.
            person.Root.Transform.Position += velocity * FrameTime;
            Step();
            Assert.True(Toe().Y > -0.02f, "The toe is under the ground.");
            // The foot counts as planted only when it is within 5 mm of the ground both before and
            // after the step, which leaves out landing and lifting.
            if (before.Y < 0.005f && Toe().Y < 0.005f)
            {
                slips.Add((Toe() - before).Flat.Length() / FrameTime);
            }
        }

        // Guards the average below against resting on a handful of frames.
        Assert.True(slips.Count > 30, "The foot hardly touches the ground.");
        // The mean slip may reach 12 per cent of the walking speed: at 2 metres a second, 0.24.
        Assert.InRange(slips.Average(), 0, 0.12f * velocity.Length());

        // The point lies below the foot bone by the bone's rest height and 17 cm in front of it.
        Vector3 Toe() => person[Bone.LeftFoot].TransformPoint(new(0, -Bone.LeftFoot.Rest.Y, 0.17f));
    }

    [Fact]
    public void TheLeftHandStaysOnALongGunInEveryClipThatCarriesItInBoth()
    {
        // Clips are picked by the first word of their name, so "Aim Past Hostage" would match
        // "Aim" and has to be excluded by its full name.
        string[] twoHanded = ["Stroll", "Advance", "Creep", "Crouch", "Kneel", "Duck", "Hide", "Step", "Shelter", "Lean",
            "Stand", "Aim"];
        var clips = EnemyAnimator.Build(Hold.LongGun).Clips.Concat(OfficerAnimator.Build(Hold.LongGun).Clips)
            .Where(clip => twoHanded.Contains(clip.Name.Split(' ')[0]) && clip.Name != "Aim Past Hostage");
        Assert.All(clips, clip =>
        {
            var person = Spawn(AnimatorController.Looping(clip));
            for (var frame = 0; frame < 12; frame++)
            {
                // Twelve steps of 1 / 12.5 reach 96 per cent of the clip, so the samples spread
                // over it without wrapping round to its start.
                person.Animator.Advance(clip.Length / 12.5f);
                AssertNear(person.GunSocket.TransformPoint(Carries.SupportOf(Hold.LongGun)), person.LeftSocket.Position, 0.025f);
            }
        });
    }

    [Theory]
    [InlineData(Hold.Pistol)]
    [InlineData(Hold.LongGun)]
    public void TheAimRigPointsTheGunDownAtATargetWithBothHandsOnIt(Hold hold)
    {
        var person = Person.Build(LookKind.Robber, EnemyAnimator.Build(hold));
        var rig = person.AddAimRig(hold);
        var target = person.Root.Child("Target", new(1, -4, 10)).Transform;
        // All four constraints share one target, so the spine, neck and right hand turn towards
        // the same point.
        rig.Spine.Target = rig.Spine1.Target = rig.Neck.Target = rig.RightHand.Target = target;
        rig.Rig.Weight = 1;
        Scenes.Active.Add(person.Root);
        person.Animator.SetBool("InStandingPlace", true);
        Run(1);

        // Both sides are unit vectors, so a difference of 0.01 allows the barrel to be off by a
        // little over half a degree.
        AssertNear((target.Position - person.GunSocket.Position).Normalized, person.GunSocket.Forward, 0.01f);
        AssertNear(person.GunSocket.TransformPoint(Carries.SupportOf(hold)), person.LeftSocket.Position, 0.025f);
    }

    [Fact]
    public void TheOfficerLetsGoOfHisGunToCallInAndThenTakesItByItsOwnSocket()
    {
        var person = Person.Build(LookKind.ColePatrol, OfficerAnimator.Build(Hold.LongGun));
        var target = person.AddLeftHandIk().Target;
        // The target takes its place from this gun's own left-hand socket, not from the general
        // support point of the hold.
        target.LocalPosition = Guns.Build(GunKind.Jackdaw).LeftHand.LocalPosition;
        Scenes.Active.Add(person.Root);
        person.Animator.SetInt("InitialPose", 0);
        Run(0.5f);
        // While he calls in, the hand must be well above the gun, which shows that the hand
        // constraint has let go.
        Assert.True(person.LeftSocket.Position.Y > target.Position.Y + 0.3f);
        person.Animator.SetInt("InitialPose", -1);
        Run(1);
        // The 5 mm allowed here is tighter than the 25 mm of the clips alone, since the constraint
        // now places the hand.
        AssertNear(target.Position, person.LeftSocket.Position, 0.005f);
    }

    [Fact]
    public void FirstPersonSightsLineUpWithTheEye() => Assert.All(HeldAsInTheGame(), held =>
    {
        var (kind, hold) = held;
        var gun = Guns.Build(kind);
        var clips = new ArmsClips(hold, gun);
        var arms = Person.BuildArms(LookKind.ColePatrol, ArmsAnimator.Build(clips, 1.5f));
        arms.GunSocket.Object.Adopt(gun.Root);
        Scenes.Active.Add(arms.Root);
        arms.Animator.SetFloat("Aiming", 1);
        Step(2);

        // The eye is at the origin and looks along +z, so the sight line must pass through x = 0
        // and y = 0; its distance ahead does not matter and is cleared.
        AssertNear(Vector3.Zero, (gun.Sight.Position + Vector3.Up * gun.SightHeight) with { Z = 0 });
        AssertNear(Vector3.UnitZ, gun.Root.Transform.Forward);
        AssertNear(gun.LeftHand.Position, arms.LeftSocket.Position, 0.01f);
    });

    [Fact]
    public void ALoweredLongGunKeepsItsLeftHandAboveTheButtonsAtTheFootOfTheView() =>
        Assert.All(HeldAsInTheGame().Where(held => held.Hold == Hold.LongGun), held =>
        {
            var gun = Guns.Build(held.Kind);
            var arms = Person.BuildArms(LookKind.ColePatrol, ArmsAnimator.Build(new ArmsClips(Hold.LongGun, gun), 1.5f));
            arms.GunSocket.Object.Adopt(gun.Root);
            Scenes.Active.Add(arms.Root);
            arms.Animator.SetBool("Lowered", true);
            Run(1);

            // The eye looks along +z. More than 24.5 degrees below that line, the first-person view lies behind the row of
            // buttons and the advert banner.
            var hand = arms.LeftSocket.Position;
            AssertNear(gun.LeftHand.Position, hand, 0.01f);
            // A hand 0.2 below and 0.5 ahead of the eye lies at 21.8 degrees and passes, while
            // 0.25 below gives 26.6 and fails. The lower bound of 0 also rejects a hand above the
            // line of sight.
            Assert.InRange(MathF.Atan2(-hand.Y, hand.Z) * 180 / MathF.PI, 0, 24.5f);
        });

    /// <summary>Every gun of the player's, with the hold that the game gives it by its class.</summary>
    private static List<(GunKind Kind, Hold Hold)> HeldAsInTheGame()
    {
        GameData.Register();
        return [.. Enum.GetValues<GunKind>().Select(kind => (kind, GunTemplate.HoldOf(kind)))];
    }

    [Theory]
    [InlineData(0)]
    [InlineData((int)DeathKind.Chest)]
    [InlineData((int)DeathKind.Belly)]
    [InlineData((int)DeathKind.RightShoulder)]
    public void ARagdollKeepsItsLimbsAndComesToRestWhetherShotStandingOrAfterAFall(int death)
    {
        // A box 1 high centred at -0.5 has its top at height 0, level with the soles.
        SceneObject.Create("Floor").Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(20, 1, 20) });
        var person = Person.Build(LookKind.Robber, EnemyAnimator.Build(Hold.LongGun));
        person.AddRagdoll(layer: 17, "Blood");
        Scenes.Active.Add(person.Root);
        person.Animator.SetBool("InStandingPlace", true);
        person.Animator.SetLayerWeight(6, 1);
        person.Animator.SetInt("Death", death);
        // Gives a death clip time to bring the body down before physics takes over; with death 0
        // the person is still standing.
        Run(1.7f);

        var limbs = person.Root.GetAllInChildren<RigidBody>();
        var hips = person[Bone.Hips].Position;
        // The animator stops before the limbs are freed, as it would otherwise go on setting the
        // bones that physics now moves.
        person.Animator.Enabled = false;
        limbs.ForEach(limb => limb.IsKinematic = false);
        // Only the standing person is pushed, backwards through the upper spine; after a fall the
        // force is zero, so the body should settle where it lies.
        person[Bone.Spine1].Require<RigidBody>().AddForce(new(0, 0, death == 0 ? -120 : 0), ForceMode.Impulse);
        RunUntil(() => limbs.TrueForAll(limb => limb.IsSleeping), timeout: 5);

        Assert.Equal(15, limbs.Count);
        // The bounds reject both a limb that has sunk through the floor and a body that came to
        // rest still upright.
        Assert.All(limbs, limb => Assert.InRange(limb.WorldCenterOfMass.Y, 0.02f, 0.55f));
        // A joint that holds keeps each bone near its offset from its parent, so limbs pulled more
        // than 3 cm apart fail. The first box is left out of this check.
        Assert.All(HitBox.All.Skip(1), box => AssertNear(box.Bone.Offset, person[box.Bone].LocalPosition, 0.03f));
        // The pushed body may travel up to 3 metres, but one that had already fallen may shift its
        // hips by only 15 cm.
        AssertNear(hips, person[Bone.Hips].Position, death == 0 ? 3 : 0.15f);
    }

    [Theory]
    [InlineData(Hold.Pistol)]
    [InlineData(Hold.LongGun)]
    public void ADuckingHeadStaysBelowLowCover(Hold hold)
    {
        const float CoverHeight = 1.05f;
        var person = Spawn(AnimatorController.Looping(CoverClips.Duck(hold)));
        var head = (SphereCollider)HitBox.All.Single(box => box.Bone == Bone.Head).Shape();
        // Fifteen looks 0.3 seconds apart cover 4.5 seconds, so the sway of the looping clip is
        // tested and not one pose alone.
        for (var look = 0; look < 15; look++)
        {
            Run(0.3f);
            // The top of the head's hit sphere must stay 3 cm under the cover, at 1.02 or lower,
            // and the bound of 0.8 makes sure that he is ducking, not lying down.
            Assert.InRange(person[Bone.Head].TransformPoint(head.Center).Y + head.Radius, 0.8f, CoverHeight - 0.03f);
        }
    }

    /// <summary>
    /// Each case pairs a stance with a death that belongs to the other one: a crouching death while
    /// standing, and standing deaths while kneeling.
    /// </summary>
    [Theory]
    [InlineData(false, DeathKind.CrouchHead)]
    [InlineData(true, DeathKind.Belly)]
    [InlineData(true, DeathKind.Chest)]
    public void AFallStartsFromThePresentStanceWhicheverWasAskedFor(bool kneels, DeathKind death)
    {
        var person = Spawn(EnemyAnimator.Build(Hold.Pistol));
        person.Animator.SetBool("InStandingPlace", true);
        person.Animator.SetBool("StandingCrouch", kneels);
        Run(1.5f);
        var hips = person[Bone.Hips].Position.Y;

        person.Animator.SetLayerWeight(AnimLayer.Death, 1);
        person.Animator.SetInt("Death", (int)death);
        // Read soon after the death is asked for, because a fall that began in the wrong stance
        // would already have moved the hips by more than 10 cm.
        Run(0.12f);

        Assert.Equal(hips, person[Bone.Hips].Position.Y, 0.1f);
    }

    private static Person Spawn(AnimatorController controller)
    {
        var person = Person.Build(LookKind.Robber, controller);
        Scenes.Active.Add(person.Root);
        return person;
    }
}

/*
 * Checks which contacts are reported, to whom, and in what order. Witness components record hits,
 * entries, exits and stays, and some carry a reaction that switches something off in the middle of
 * a step. Many cases fire a ball at 400 units a second, which covers 8 units in a physics step of
 * 0.02, so several contacts fall into one step and have to be sorted along the path. The rest
 * follow slow or resting things over many steps.
 */
namespace Valkor.Tests;

public sealed class ContactTests : PhysicsTest
{
    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.005f)]
    public void ABulletStopsOnAMovingLimbAndBothAreTold(float step)
    {
        Time.FixedDelta = step;
        var shoulder = SceneObject.Create("Enemy").Child("Shoulder", new(0, 1.5f, 31));
        shoulder.Add(new RigidBody { IsKinematic = true });
        var arm = shoulder.Child("Arm", new(0, -0.2f, 0)).Add(new CapsuleCollider { Radius = 0.05f, Height = 0.5f });
        var wall = Box(new(0, 0, 31.5f), new(9, 9, 0.1f)).Object.Add<Witness>();
        var bullet = Ball(new(0, 1.3f, 0), 0.01f, new(0, 0, 400));
        // The witness sits on the shoulder, whose body owns the arm's collider. It switches the
        // bullet off at once, and the bullet's own witness must still get its hit.
        var struck = shoulder.Add(new Witness { Reaction = other => other.Object.SetActive(false) });
        var striker = bullet.Object.Add<Witness>();

        for (var frame = 0; frame < 20; frame++)
        {
            // The bullet needs 31 / 400 s, between four and five frames, so the arm hangs straight
            // as it arrives. Turned by 20 degrees or more it would be out of the line of fire.
            shoulder.Transform.LocalEulerAngles = new(0, 0, (frame - 4) * 10);
            Step();
        }

        Assert.Equal(["hit"], struck.Events);
        Assert.Equal(["hit"], striker.Events);
        Assert.Empty(wall.Events);
        Assert.Same(arm, striker.Last.Collider);
        // The normal points towards whoever is told, so the two sides get opposite ones.
        Assert.True(striker.Last.Normal.Z < -0.5f && struck.Last.Normal.Z > 0.5f);
        AssertNear(new(0, 1.3f, 30.95f), bullet.Transform.Position, 0.03f);
    }

    [Fact]
    public void AllPelletsOfAShotLandThoughTheFirstSwitchesTheTargetOff()
    {
        var plate = Box(new(0, 0, 5), Vector3.One);
        var struck = plate.Object.Add(new Witness { Reaction = _ => plate.Enabled = false });
        for (var i = 0; i < 4; i++)
        {
            // All four reach the plate within the same physics step. Hits already found there must
            // be delivered even though the first reaction disables the plate.
            Ball(Vector3.Zero, 0.02f, new(i, 0, 400));
        }

        Step(5);
        Assert.Equal(4, struck.Events.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABulletSetsOffThinTriggersOnlyUpToWhatStopsIt(bool bulletIsTrigger)
    {
        // The zones and the wall are created in the reverse of the order in which the bullet meets
        // them, so creation order cannot give the right answer by luck.
        var behind = Zone(new(0, 0, 6), new(1, 1, 0.05f));
        Box(new(0, 0, 4), new(1, 1, 0.05f));
        var before = Zone(new(0, 0, 2), new(1, 1, 0.05f));
        var bullet = Ball(Vector3.Zero, 0.01f, new(0, 0, 400));
        bullet.Require<Collider>().IsTrigger = bulletIsTrigger;
        // The bullet lives on through triggers and is switched off by the first solid thing. The
        // zone behind lies within the same step's reach and must stay silent.
        bullet.Object.Add(new Witness { Reaction = other => bullet.Object.SetActive(other.IsTrigger) });
        Step(10);
        Assert.Equal(["enter"], before.Events);
        Assert.Empty(behind.Events);
    }

    [Fact]
    public void IgnoredLayersAndPairsPassThrough()
    {
        // Layer 15 meets layer 0 alone, which rules out the first box. The second is left out by
        // the pair set below, so the third is the first that may be hit.
        Physics.MeetOnly(15, LayerMask.Of(0));
        Box(new(0, 0, 2), Vector3.One).Object.Layer = 19;
        var player = Box(new(0, 0, 4), Vector3.One);
        var wall = Box(new(0, 0, 6), Vector3.One);
        var bullet = Ball(Vector3.Zero, 0.01f, new(0, 0, 400)).Object;
        bullet.Layer = 15;
        bullet.Require<Collider>().Ignore(player);
        var witness = bullet.Add<Witness>();
        Step(2);
        Assert.Same(wall, witness.Last.Collider);
    }

    [Fact]
    public void TriggersFollowThingsCarriedByAParent()
    {
        var zone = Zone(Vector3.Zero, new Vector3(2));
        Floor();
        var carrier = SceneObject.Create("Carrier");
        // Turned by 45 degrees, the cargo's bounds reach 0.707 from its centre but its faces only
        // 0.5, which is what the move to the zone's corner relies on.
        var cargo = Box(Vector3.Zero, Vector3.One, new(0, 45, 0), carrier);
        cargo.Object.Add(new RigidBody { IsKinematic = true });
        Step(6);
        Assert.Equal(["enter"], zone.Events);
        Assert.True(zone.Stays >= 3);

        // Turned like this, the cargo's bounds still overlap the zone's corner, but the cargo does not.
        carrier.Transform.Position = new(1.5f, 0, 1.5f);
        Step(2);
        carrier.Transform.Position = Vector3.Zero;
        Step(2);
        cargo.Enabled = false;
        Step(2);
        cargo.Enabled = true;
        Step(2);
        carrier.DestroyNow();
        Step(2);
        // Moving away and back gives the exit and the second entry. Switching the cargo off brings
        // no exit, though switching it on enters anew, and destroying it is silent too.
        Assert.Equal(["enter", "exit", "enter", "enter"], zone.Events);
    }

    [Fact]
    public void AControllerSwitchedOffInATriggerDoesNotEnterItAgain()
    {
        var zone = Zone(Vector3.Zero, new Vector3(4));
        var controller = SceneObject.Create("Player").Add<CharacterController>();
        Step(2);
        controller.Enabled = false;
        Step(5);
        controller.Enabled = true;
        Step(5);
        controller.Move(new(5, 0, 0));
        Step(2);
        // Unlike the cargo's collider above, a controller that comes back on inside the zone is
        // not announced again. Its exit is still reported once it moves out.
        Assert.Equal(["enter", "exit"], zone.Events);
    }

    [Fact]
    public void ARestingBodyStaysInContactAndFallsWhenItsShelfGoes()
    {
        Floor();
        var shelf = Box(new(0, 1, 0), new(2, 0.1f, 2));
        var crate = Box(new(0, 2, 0), new Vector3(0.5f)).Object.Add<RigidBody>();
        var witness = crate.Object.Add<Witness>();
        RunUntil(() => crate.IsSleeping);
        var stays = witness.Stays;
        Run(2);
        // A sleeping body goes on reporting its contact: 2 seconds at 0.02 a step make 100 stays,
        // give or take one at the ends.
        Assert.InRange(witness.Stays - stays, 99, 101);
        Assert.Equal(["hit"], witness.Events);
        AssertNear(Vector3.Up, witness.Last.Normal, 0.02f);
        AssertNear(new(0, 1.3f, 0), crate.Transform.Position, 0.03f);

        // Nothing touches the crate, so losing its support has to wake it. It drops from 1.3, the
        // shelf's top plus half its size, to 0.25 on the floor.
        shelf.Enabled = false;
        Run(2);
        Assert.Equal(["hit", "hit"], witness.Events);
        Assert.Equal(0.25f, crate.Transform.Position.Y, 0.02f);
    }

    private static Witness Zone(Vector3 center, Vector3 size)
    {
        var zone = Box(center, size);
        zone.IsTrigger = true;
        return zone.Object.Add<Witness>();
    }
}

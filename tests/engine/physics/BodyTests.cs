/*
 * Exercises rigid bodies, joints and the character controller in scenes small enough to work out
 * by hand. Jointed figures come from Ragdoll, which returns them kinematic; a test frees the limbs
 * it needs and then runs the world until they rest or a set time is over. Other tests follow
 * single balls and walkers against boxes whose faces give the expected stopping places. The last
 * test fills a room and demands that stepping it allocates nothing.
 */
namespace Valkor.Tests;

public sealed class BodyTests : PhysicsTest
{
    [Theory]
    [InlineData(0.02f, 0, 30f)]
    [InlineData(0.02f, 2, 90f)]
    [InlineData(0.02f, 6, -60f)]
    [InlineData(0.005f, 1, -200f)]
    public void AShotRagdollHoldsTogetherAndComesToRest(float step, int struck, float impulse)
    {
        Time.FixedDelta = step;
        Floor();
        var limbs = Ragdoll(Vector3.Zero);
        // Each limb's origin is the point where it joins its parent, so its local position changes
        // only if the joint is pulled apart. The check below skips limbs[0], the hips, which hang
        // on no other body and may travel.
        var reach = limbs.ConvertAll(limb => limb.Transform.LocalPosition);
        Step(2);
        limbs.ForEach(limb => limb.IsKinematic = false);
        limbs[struck].AddForce(new(0, 0, impulse), ForceMode.Impulse);

        RunUntil(() => limbs.TrueForAll(limb => limb.IsSleeping), timeout: 5);
        Assert.All(limbs, limb => Assert.InRange(limb.WorldCenterOfMass.Y, 0.02f, 0.6f));
        Assert.InRange(limbs[0].Transform.Position.Flat.Length(), 0.05f, 4f);
        for (var i = 1; i < limbs.Count; i++)
        {
            AssertNear(reach[i], limbs[i].Transform.LocalPosition, 0.03f);
        }

        // The hinge allows 0 to 120; the bounds add 8 degrees of give for a hard hit.
        Assert.All(limbs.Where(limb => limb.Name == "Shin"), shin => Assert.InRange(Bend(shin), -8f, 128f));
    }

    [Theory]
    [InlineData(1, 120)]
    [InlineData(-1, 0)]
    public void AHingeStopsAtLimitsCountedFromItsRestPose(float push, float limit)
    {
        var shin = Ragdoll(Vector3.Zero).First(limb => limb.Name == "Shin");
        // The shin starts 50 degrees bent, but its limits count from the straight pose it was
        // built in. Counted from here, the stops would come at 170 and 50. The thigh stays
        // kinematic and holds still.
        shin.Transform.LocalEulerAngles = new(50, 0, 0);
        (shin.IsKinematic, shin.UseGravity) = (false, false);
        shin.Require<Joint>().TargetAngularVelocity = new(push * 5, 0, 0);
        Run(3);
        Assert.Equal(limit, Bend(shin), 6f);
    }

    [Fact]
    public void TheSameFallEndsTheSameWay()
    {
        var first = Fall();
        Restart();
        // Positions are compared without tolerance, so anything that varies between runs, such as
        // the order in which contacts are solved, would fail this. The two figures lie close
        // enough to fall into each other.
        Assert.Equal(first, Fall());

        List<Vector3> Fall()
        {
            Floor();
            var limbs = Ragdoll(Vector3.Zero).Concat(Ragdoll(new(0.1f, 0, 0.6f))).ToList();
            limbs.ForEach(limb => limb.IsKinematic = false);
            limbs.ForEach(limb => limb.AddExplosionForce(20, new(0, 1, -1), 5, 0.5f, ForceMode.Impulse));
            Run(3);
            return limbs.ConvertAll(limb => limb.Transform.Position);
        }
    }

    [Fact]
    public void ExplosionsFadeWithDistanceAndSpareKinematicBodies()
    {
        var (near, far, held) = (Ball(new(3, 0, 0), 0.5f), Ball(new(0, 0, 11), 0.5f), Ball(new(-3, 0, 0), 0.5f));
        (near.Mass, held.IsKinematic) = (2, true);
        // The lift of 4 lowers the point the push comes from, so near is thrown along (3, 4, 0) /
        // 5. The fade uses the distance to the ball's surface, 2.5 of 10, which leaves 8 * 0.75 =
        // 6, or a speed of 3 at mass 2. The surface of far is 10.5 away, beyond the radius.
        Array.ForEach([near, far, held], body => body.AddExplosionForce(8, Vector3.Zero, 10, 4, ForceMode.Impulse));
        AssertNear(new Vector3(0.6f, 0.8f, 0) * 3, near.Velocity);
        Assert.Equal(Vector3.Zero, far.Velocity + held.Velocity);
    }

    [Theory]
    [InlineData(6f)]
    [InlineData(14f)]
    [InlineData(60f)]
    public void NoSpeedTakesASmallBodyThroughAThinWall(float speed)
    {
        // The wall fills 3.02 to 3.04. With steps of 0.02 even the slowest ball moves 0.12 at a
        // time, more than its own width and the wall's together, so testing for overlap at the end
        // of a step could miss the wall.
        Box(new(0, 0, 3.03f), new(9, 9, 0.02f));
        var ball = Ball(Vector3.Zero, 0.03f, new(0, 0, speed));
        var witness = ball.Object.Add<Witness>();
        Run(1);
        Assert.InRange(ball.Transform.Position.Z, 2.5f, 3.01f);
        Assert.Equal("hit", witness.Events[0]);
    }

    [Fact]
    public void BodiesMoveEveryFrameInSlowMotionAndCanBeTeleported()
    {
        var ball = Ball(Vector3.Zero, 0.1f, new(0, 0, 6));
        Step(5);
        Time.Scale = 0.1f;
        for (var frame = 0; frame < 30; frame++)
        {
            var before = ball.Transform.Position.Z;
            Step();
            // Speed 6 at a tenth of the pace over 60 frames a second gives 0.01 a frame. A physics
            // step then comes about once in 12 frames, so the shown position has to be blended
            // between steps.
            Assert.Equal(0.01f, ball.Transform.Position.Z - before, 0.001f);
        }

        ball.Transform.Position = new(7, 0, 0);
        Step(30);
        // Thirty frames cover 0.3, and the shown position may lag by up to one step of 0.12. The
        // jump itself must not be blended or undone.
        AssertNear(new(7, 0, 0.25f), ball.Transform.Position, 0.13f);
    }

    [Fact]
    public void AControllerClimbsKerbsAndRampsAndSlidesAlongWalls()
    {
        Floor();
        Box(new(0, 0.125f, 3), new(9, 0.25f, 2));
        Box(new(0, 0.9f, 8), new(9, 0.2f, 4.5f), new(-26.57f, 0, 0));
        Box(new(0, 1, 15), new(9, 2, 10));
        Box(new(0, 2.4f, 14.5f), new(9, 0.8f, 1));
        // This wall's face is at x = 1 and the block on the platform begins at z = 14. With the
        // controller's 0.3 radius that gives the final 0.7 and 13.7; the height of 2 is the
        // platform's top, reached over the kerb and up the ramp.
        Box(new(1.5f, 2, 10), new(1, 4, 20));
        var controller = SceneObject.Create("Player").Add(new CharacterController { Center = new(0, 0.9f, 0) });
        // The moves add up to 4 sideways and 24 forward, far more than there is room for, so the
        // end is set by the walls. The downward part keeps the controller on the ground.
        for (var frame = 0; frame < 400; frame++)
        {
            controller.Move(new(0.01f, -0.03f, 0.06f));
        }

        Assert.True(controller.IsGrounded);
        AssertNear(new(0.7f, 2, 13.7f), controller.Transform.Position, 0.01f);
        controller.Move(Vector3.Up);
        Assert.False(controller.IsGrounded);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AControllerIsNotLiftedOntoWhatItPassesThrough(bool isLimb)
    {
        // A rail too thin to stand on, at kerb height, with a box round it or a limb lying on its far side that the walker
        // does not meet.
        const int walker = 10, ghost = 23;
        // Looking for a ledge to step onto must leave out the same layers as moving does, or the
        // ghost's top at 0.35 would pass for a foothold above the rail.
        Physics.IgnoreLayers(walker, ghost);
        Floor();
        Box(new(0, 0.3f, 3), new(9, 0.01f, 0.01f));
        var passedThrough = isLimb
            ? SceneObject.Create("Body").Child("Limb", new(0, 0.3f, 3.05f), new(0, 0, 90))
                .Add(new CapsuleCollider { Radius = 0.05f, Height = 3 })
            : (Collider)Box(new(0, 0.3f, 3), new(9, 0.1f, 0.1f));
        passedThrough.Object.Layer = ghost;
        var controller = SceneObject.Create("Walker").Add(new CharacterController { Center = new(0, 0.9f, 0) });
        controller.Object.Layer = walker;
        for (var frame = 0; frame < 100; frame++)
        {
            controller.Move(new(0f, -0.03f, 0.06f));
        }

        // Unhindered, the walker would get to z = 6, so stopping one radius short of the rail
        // shows it was neither climbed nor passed.
        AssertNear(new(0, 0, 3 - 0.3f), controller.Transform.Position, 0.01f);
    }

    [Fact]
    public void AFullRoomAllocatesNothing()
    {
        Floor();
        for (var i = 0; i < 400; i++)
        {
            Box(new(i % 20 * 3 - 30, 0.5f, i / 20 * 3 + 3), Vector3.One).IsTrigger = i % 10 == 0;
        }

        for (var i = 0; i < 16; i++)
        {
            // Turning the hips carries the whole kinematic figure along, so these bodies are moved
            // through their parents each frame.
            Ragdoll(new(i * 2, 0, 0))[0].Object.Add<Dancer>();
        }

        Ragdoll(new(-3, 0, 0)).ForEach(limb => limb.IsKinematic = false);
        Ball(new(0, 50, 0), 0.01f, new(0, 0, 400));
        // Setup is finished by now, so what is counted is the stepping of triggers, carried
        // bodies, a loose ragdoll, a fast ball and raycasts together.
        Assert.Equal(0, AllocatedOver(300));
    }

    /// <summary>
    /// Taken from the local rotation, the angle does not depend on how the thigh lies: 0 is a
    /// straight leg and bending the knee counts up.
    /// </summary>
    private static float Bend(RigidBody shin) =>
        Vector3.SignedAngle(Vector3.Up, shin.Transform.LocalRotation * Vector3.Up, Vector3.Right);

    /// <summary>Eleven kinematic bodies: hips, chest and head, then a leg and an arm on each side.</summary>
    private static List<RigidBody> Ragdoll(Vector3 position)
    {
        // The figure is put together outside the scene and a clone of it is added. The bodies
        // returned are the clone's, so the joints' links have to survive the copying.
        var root = new SceneObject("Figure");
        root.Transform.Position = position;
        var hips = Limb(root, "Hips", new(0, 0.95f, 0), 0.25f, 0.14f, 12, new Joint());
        var chest = Limb(hips, "Chest", new(0, 0.2f, 0), 0.38f, 0.15f, 14, new Joint { SwingLimit = 25 });
        Limb(chest, "Head", new(0, 0.4f, 0), 0.25f, 0.11f, 4, new Joint { SwingLimit = 35 });
        foreach (var side in new[] { -1, 1 })
        {
            var thigh = Limb(hips, "Thigh", new(side * 0.1f, 0, 0), -0.45f, 0.08f, 7, new Joint { SwingOffset = new(-25, 0, 0) });
            Limb(thigh, "Shin", new(0, -0.45f, 0), -0.5f, 0.06f, 4, Hinge(0, 120));
            var arm = Limb(chest, "Arm", new(side * 0.22f, 0.3f, 0), -0.3f, 0.05f, 2.5f, new Joint { SwingLimit = 85 });
            Limb(arm, "Forearm", new(0, -0.3f, 0), -0.35f, 0.045f, 1.5f, Hinge(-130, 0));
        }

        return Scenes.Active.Add(root.CloneDormant()).GetAllInChildren<RigidBody>();

        // With no swing allowed, twist about the X axis is the one movement left, which makes a
        // knee or an elbow.
        static Joint Hinge(float min, float max) =>
            new() { Axis = Vector3.Right, SwingLimit = 0, MinTwist = min, MaxTwist = max };

        // The sign of length says which way the limb runs from its joint: 0.38 stands up from it,
        // -0.45 hangs down with the capsule's centre at -0.225. The next limb is attached by its
        // own offset from this origin.
        static SceneObject Limb(SceneObject parent, string name, Vector3 at, float length, float radius, float mass, Joint joint)
        {
            var limb = parent.Child(name, at);
            limb.Add(new CapsuleCollider { Center = new(0, length / 2, 0), Height = MathF.Abs(length), Radius = radius });
            limb.Add(new RigidBody { Mass = mass, IsKinematic = true });
            limb.Add(joint).ConnectedBody = parent.Get<RigidBody>();
            return limb;
        }
    }

    private sealed class Dancer : Component
    {
        protected override void EachFrame()
        {
            Transform.Rotate(new(0, 3, 0));
            Physics.Raycast(Transform.Position, Transform.Forward, 50, LayerMask.All);
        }
    }
}

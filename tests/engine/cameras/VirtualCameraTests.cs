/*
 * Checks how a CameraBrain drives the real camera from virtual ones: which camera it picks, how it
 * blends between them, and what following, obstacle avoidance, side room and shakes do to the
 * result. Tests place virtual cameras at chosen X positions, step the engine and read the real
 * camera's position and rotation. As the brain cuts to the first camera and blends to later ones,
 * most tests take a Step after placing the first camera and before bringing in the next.
 */
namespace Valkor.Tests;

public sealed class VirtualCameraTests : EngineTest
{
    private readonly Camera _camera;
    private readonly CameraBrain _brain;

    public VirtualCameraTests()
    {
        _camera = SceneObject.Create("Main").Add<Camera>();
        // Changes without a custom blend of their own take 1 s.
        _brain = _camera.Object.Add(new CameraBrain { DefaultBlend = 1 });
    }

    private float X => _camera.Transform.Position.X;

    [Fact]
    public void TheForemostCameraIsCutToAtFirstAndBlendedToAfterThat()
    {
        var (near, far) = (Place("Near", 2, priority: 100), Place("Far", 10, priority: 0));
        far.FieldOfView = 20;
        Step();
        // The first camera found is shown at once, with no blend from where the real camera
        // happened to stand.
        Assert.True(X == 2 && !_brain.IsBlending && !_brain.IsLive(far));

        near.Object.SetActive(false);
        // The first of these steps starts the blend and the next 30 bring it halfway: X between 2
        // and 10 is 6, and the field of view has come down to 40 on its way to 20. Near still
        // counts as live although its object is off.
        Step(31);
        Assert.Equal(6, X, 2);
        Assert.Equal(40, _camera.FieldOfView, 1);
        Assert.True(_brain.IsBlending && _brain.IsLive(far) && _brain.IsLive(near));
        Run(0.6f);
        Assert.True(X == 10 && !_brain.IsBlending && !_brain.IsLive(near));
        Assert.Equal(0, AllocatedOver(10));
    }

    [Fact]
    public void ABlendThatIsReversedOrLosesACameraDoesNotJump()
    {
        Place("Home", 0);
        Step();
        var away = Place("Away", 10);
        for (var frame = 0; frame < 100; frame++)
        {
            // At equal priority the camera placed later wins, so Away leads at 10. Dropping it to
            // 0 at frame 30 turns the blend back midway, and at frame 40 Away vanishes while it
            // still has a share in the picture.
            away.Priority = frame < 30 ? 10 : 0;
            if (frame == 40)
            {
                away.Object.DestroyNow();
            }

            var before = X;
            Step();
            Assert.InRange(X - before, -0.3f, 0.3f);
        }

        Assert.Equal(0, X);
    }

    [Theory]
    [InlineData("A", "B", 3)]
    [InlineData("C", "B", 2)]
    [InlineData("A", "C", 0)]
    [InlineData("C", "D", 1)]
    public void TheMostExactCustomBlendSetsTheTime(string from, string to, float seconds)
    {
        // A null name matches any camera. From A to B all three entries fit and the one naming
        // both must win, from C to B just the second fits, and from C to D none does, which leaves
        // the default of 1 s.
        _brain.Blends = new CameraBlendSettings { CustomBlends = [new("A", null, 0), new(null, "B", 2), new("A", "B", 9)] };
        // Changed after the settings were handed over, so the brain has to read the time when a
        // blend begins.
        _brain.Blends.CustomBlends[2].Seconds = 3;
        Place(from, 0);
        Step();
        Place(to, 1);
        Step();
        var began = Time.Now;
        RunUntil(() => !_brain.IsBlending);
        Assert.Equal(seconds, Time.Now - began, 0.02f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABlendWhoseLensLeadsOrTrailsMovesItAheadOfOrBehindTheTurnOneWayOnly(bool leads)
    {
        _brain.Blends = new CameraBlendSettings { CustomBlends = [new("Eye", "Back", 1) { LensLeads = leads, LensTrails = !leads }] };
        var eye = Place("Eye", 0, priority: 20);
        var back = Place("Back", 10);
        back.Transform.Rotation = Quaternion.Euler(0, 90, 0);
        Step();
        eye.Priority = 0;
        for (var frame = 0; frame < 70; frame++)
        {
            Step();
            var share = _brain.ShareOf(back);
            var turned = Quaternion.Angle(Quaternion.Identity, _camera.Transform.Rotation);
            // The turn follows the share exactly, which makes it the measure for how far the lens
            // is ahead or behind.
            Assert.Equal(90 * share, turned, 0.5f);
            // Positive when the position departs from the share in the expected direction, for
            // either case. Near both ends of the blend the gap closes, so more than 0.5 is asked
            // for only in between.
            var ahead = leads ? X - 10 * share : 10 * share - X;
            Assert.True(ahead >= 0f && (share is < 0.05f or > 0.95f || ahead > 0.5f), $"{frame} frames in, at {X} with a share of {share:F2}");
        }

        // Back the other way, the lens and the turn go together.
        eye.Priority = 20;
        Step(30);
        // The custom blend names Eye to Back only, so the way back uses the default, where
        // position and share agree.
        Assert.Equal(10 * _brain.ShareOf(back), X, 2);
    }

    [Fact]
    public void AFollowingCameraStartsInPlaceThenTrailsItsTarget()
    {
        var (runner, chase) = Chase();
        chase.FollowLag = 0.5f;
        runner.Rotation = Quaternion.Euler(30, 90, 0);
        Step();
        // The camera was placed at 99 but must not glide in from there. The runner's yaw of 90
        // puts it at X = -4, and his pitch of 30 is left out.
        AssertNear(new Vector3(-4, 0, 0), _camera.Transform.Position);
        AssertNear(Vector3.Right, _camera.Transform.Forward);
        runner.Position = Vector3.Right;
        Run(0.5f);
        // One lag time after the runner moves by 1, the camera has covered 1 - 1/e = 0.632 of
        // that.
        Assert.Equal(-4 + 0.632f, X, 2);
    }

    [Theory]
    [InlineData(-15f, -15f)]
    [InlineData(-40f, -20f)]
    [InlineData(30f, 20f)]
    public void AFollowingCameraCanSwingWithItsTargetsPitchUpToALimit(float pitch, float swung)
    {
        var (runner, chase) = Chase();
        (chase.FollowPitch, chase.FollowPitchLimit) = (1, 20);
        runner.Rotation = Quaternion.Euler(pitch, 90, 0);
        Step();

        // Behind along the heading: below the target that looks up, above the one that looks down.
        var turned = float.DegreesToRadians(swung);
        // The distance of 4 is kept while the camera swings: -15 degrees gives about (-3.86,
        // -1.04).
        AssertNear(new Vector3(-4 * MathF.Cos(turned), 4 * MathF.Sin(turned), 0), _camera.Transform.Position);
    }

    [Fact]
    public void AWallPullsTheCameraInAtOnceAndItEasesBackOut()
    {
        var avoidance = Chase().Camera.Object.Add<CameraObstacleAvoidance>();
        Step();
        var wall = SceneObject.Create("Wall");
        wall.Transform.Position = Vector3.Back * 3;
        wall.Add<BoxCollider>();
        Step();
        // Pulled in within a single step to 2.3 behind the runner, short of the wall centred at 3.
        AssertNear(Vector3.Back * 2.3f, _camera.Transform.Position, 0.02f);

        avoidance.Enabled = false;
        Step();
        // Letting go must not jump back to 4: one step later the camera has only begun to move
        // out.
        Assert.InRange(_camera.Transform.Position.Z, -2.5f, -2.35f);
        Run(3);
        AssertNear(Vector3.Back * 4, _camera.Transform.Position);
    }

    [Fact]
    public void AWallBesideTheWaySlidesTheCameraAcrossAwayFromItAndBetweenTwo()
    {
        Chase().Camera.Object.Add(new CameraSideRoom());
        Step();
        AssertNear(Vector3.Back * 4, _camera.Transform.Position);
        // Kept from before the walls, because the camera turns later and its own right would turn
        // with it.
        var right = _camera.Transform.Right;

        // A wall along the way, its face 0.7 m to the right: the camera slides left as far as it may, and turns back towards
        // the runner by half that, so that he stays in the picture right of its middle.
        var wall = Wall(right * 0.8f);
        Run(2);
        Assert.Equal(-0.9f, Vector3.Dot(_camera.Transform.Position, right), 2);
        Assert.Equal(Vector3.Back.Z * 4, _camera.Transform.Position.Z, 3);
        var toRunner = -_camera.Transform.Position.Normalized;
        // The runner stands at the origin. Sliding by 0.9 would call for a turn of atan(0.9 / 4)
        // to face him, and half the slide, 0.45, is taken for the turn, so the difference remains
        // between the view and the runner.
        Assert.Equal(MathF.Atan(0.9f / 4f) - MathF.Atan(0.45f / 4f), MathF.Acos(Vector3.Dot(_camera.Transform.Forward, toRunner)), 3);
        Assert.True(Vector3.Dot(_camera.Transform.Forward, right) > 0f && Vector3.Dot(toRunner, right) > Vector3.Dot(_camera.Transform.Forward, right));

        // Another on the left, its face 1.3 m off: the camera comes halfway between them.
        var other = Wall(right * -1.4f);
        Run(2);
        // The faces stand at 0.7 and -1.3, and their middle is (0.7 - 1.3) / 2 = -0.3.
        Assert.Equal(-0.3f, Vector3.Dot(_camera.Transform.Position, right), 2);

        // Past them, it eases back behind the runner.
        wall.Destroy();
        other.Destroy();
        Run(0.1f);
        Assert.InRange(Vector3.Dot(_camera.Transform.Position, right), -0.29f, -0.1f);
        Run(2);
        AssertNear(Vector3.Back * 4, _camera.Transform.Position);
        AssertNear(Vector3.Forward, _camera.Transform.Forward);
    }

    [Fact]
    public void AViewpointLeavesItsLayersOutWhileItMakesUpHalfThePictureOrMore()
    {
        // Layer 5 is already off in the camera's own mask, and no change of viewpoint may bring it
        // back.
        _camera.CullingMask = ~LayerMask.Of(5);
        var outside = Place("Outside", 0);
        var inside = Place("Inside", 4, priority: 20);
        inside.HiddenLayers = LayerMask.Of(3);
        inside.Object.SetActive(false);
        Step();
        Assert.Equal(~LayerMask.Of(5), _camera.DrawnLayers);

        // All the way in and back, a glance that turns back early, and a return cut short by going in again.
        var (turns, hidden, shown) = (new[] { 0, 90, 200, 215, 300, 345, 360, 400 }, 0, 0);
        for (var frame = 0; frame < 480; frame++)
        {
            // IndexOf gives -1 on frames without a turn. Even positions in the list switch the
            // inside camera on, odd ones switch it off.
            if (Array.IndexOf(turns, frame) is >= 0 and var turn)
            {
                inside.Object.SetActive(turn % 2 == 0);
            }

            Step();
            // The cameras stand at 0 and 4, so X / 4 is the inside camera's share and X = 2 is the
            // halfway point.
            Assert.Equal(X / 4, _brain.ShareOf(inside), 3);
            Assert.False(_camera.DrawnLayers.Contains(5));
            // Right at the middle either answer will do, so those frames are skipped.
            if (MathF.Abs(X - 2) > 0.01f)
            {
                Assert.True(X > 2 != _camera.DrawnLayers.Contains(3), $"frame {frame}: at {X}");
                (hidden, shown) = X > 2 ? (hidden + 1, shown) : (hidden, shown + 1);
            }
        }

        // The counts make sure that both sides of the middle were really visited.
        Assert.True(hidden > 100 && shown > 100 && X == 0 && _camera.DrawnLayers.Contains(3));
        Assert.Same(outside, _brain.ActiveCamera);
    }

    [Fact]
    public void ShakesStayInBoundsAndLeaveNoDriftWithOrWithoutABrain()
    {
        var shaker = _camera.Object.Add<CameraShaker>();
        // The first round leaves the virtual camera disabled, so nothing puts the real camera back
        // each frame and the shaker has to undo its own offset.
        foreach (var withBrain in new[] { false, true })
        {
            _camera.Transform.Position = Vector3.Right;
            Place("Still", 1).Enabled = withBrain;
            shaker.Shake(10, 8, 0.5f, Vector3.Up, Vector3.Up);
            var most = 0f;
            // 33 frames last slightly longer than the 0.5 s shake.
            for (var frame = 0; frame < 33; frame++)
            {
                Step();
                most = MathF.Max(most, Vector3.Angle(Vector3.Forward, _camera.Transform.Forward));
            }

            Assert.False(shaker.IsShaking);
            // The lower bound proves that the camera shook at all, and the upper one keeps it in
            // check.
            Assert.InRange(most, 0.5f, 5);
            // Compared exactly, without tolerance, so even a tiny leftover would show.
            Assert.Equal((Vector3.Right, Quaternion.Identity), (_camera.Transform.Position, _camera.Transform.Rotation));
        }
    }

    private static VirtualCamera Place(string name, float x, int priority = 10)
    {
        var camera = SceneObject.Create(name).Add(new VirtualCamera { Priority = priority });
        camera.Transform.Position = Vector3.Right * x;
        return camera;
    }

    /// <summary>A thin wall, 3 m high and 6 m long, along the way from the chasing camera to its runner.</summary>
    private static SceneObject Wall(Vector3 at)
    {
        // Centred 2 behind the runner and 6 long, so it spans the whole way to a camera 4 behind
        // him. It is 0.2 thick, which puts its faces 0.1 to either side of the point given.
        var wall = SceneObject.Create("Wall");
        wall.Transform.Position = at + Vector3.Back * 2;
        wall.Add(new BoxCollider { Size = new Vector3(0.2f, 3f, 6f) });
        return wall;
    }

    private static (Transform Runner, VirtualCamera Camera) Chase()
    {
        // Starts far away at 99, so a camera that failed to follow from its first frame would be
        // noticed.
        var (runner, chase) = (SceneObject.Create("Runner").Transform, Place("Chase", 99));
        (chase.Follow, chase.LookAt, chase.FollowOffset) = (runner, runner, Vector3.Back * 4);
        return (runner, chase);
    }
}

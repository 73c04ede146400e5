/*
 * Checks the constraints that adjust bones after animation: aiming a bone at a target and bending
 * a two-bone limb to reach one. The constructor puts a RigRunner on the body and a Rig on a child
 * of it. Tests add constraints to the rig's object, step the engine and read the bones' world
 * poses.
 */
namespace Valkor.Tests;

public sealed class RigTests : EngineTest
{
    private readonly SceneObject _body;
    private readonly Transform _target;
    private readonly Rig _rig;

    public RigTests()
    {
        _body = SceneObject.Create("Body");
        _target = SceneObject.Create("Target").Transform;
        _body.Add<RigRunner>();
        _rig = _body.Child("Rig").Add<Rig>();
    }

    [Theory]
    [InlineData(1, 1, 0, 180, 90)]
    [InlineData(0.5, 0.5, 0, 180, 22.5)]
    [InlineData(1, 1, 20, 180, 110)]
    [InlineData(1, 1, 0, 60, 60)]
    public void AimFollowsWeightsOffsetAndLimitWithoutPilingUp(float rig, float weight, float offset, float limit, float yaw)
    {
        var spine = _body.Child("Spine").Transform;
        // The target lies to the right, a yaw of 90 from forward. The two weights multiply, so 0.5
        // * 0.5 * 90 = 22.5. The offset is added, and the limit caps the result.
        _target.Position = new Vector3(10, 0, 0);
        _rig.Weight = rig;
        var aim = _rig.Object.Add(new AimConstraint { Bone = spine, Target = _target, MaxAngle = limit });
        (aim.Weight, aim.Offset) = (weight, new Vector3(0, offset, 0));
        // Nothing animates the spine, so ten steps would turn it further each time if the
        // constraint started from its own last result.
        Step(10);
        Assert.Equal(yaw, spine.EulerAngles.Y, 0.05f);

        _rig.Enabled = false;
        Step();
        AssertNear(Vector3.Forward, spine.Forward);
    }

    [Fact]
    public void AimWorksOnTheAnimatedPoseAndStopsForARagdoll()
    {
        var hips = _body.Child("Hips").Transform;
        var hand = hips.Object.Child("Hand", Vector3.Forward).Transform;
        var animator = _body.Add<Animator>();
        animator.Loop(new AnimationClip("Spin", 1, (t, pose) => pose.Rotate("Hips", 0, 360 * t, 0)));
        _target.Position = new Vector3(3, 4, 5);
        _rig.Object.Add(new AimConstraint { Bone = hand, Target = _target, AimAxis = Vector3.Right });
        Step(10);
        AssertNear((_target.Position - hand.Position).Normalized, hand.Right);

        // With the animator off, the constraint must stop writing as well, or the rotation set by
        // hand on the next line would be turned back towards the target.
        animator.Enabled = false;
        hand.Rotation = Quaternion.Identity;
        Step();
        AssertNear(Vector3.Right, hand.Right);
    }

    [Theory]
    [InlineData(0.3, 0.2, 0.9, 0.3, 0.2, 0.9)]
    [InlineData(1, 0, 0, 1, 0, 0)]
    [InlineData(-1, 0, 0, -1, 0, 0)]
    [InlineData(0, 0, 9, 0, 0, 1.8)]
    public void ALimbReachesForItsTargetAndBendsTowardTheHint(float x, float y, float z, float tipX, float tipY, float tipZ)
    {
        var arm = _body.Child("Arm").Transform;
        // The bones are 1 and 0.8 long, so the limb reaches 1.8 at most, where the target at 9
        // leaves it. It also starts out straight, so its own pose gives no direction to bend in
        // and the hint above has to.
        var elbow = arm.Object.Child("Elbow", Vector3.Right).Transform;
        var hand = elbow.Object.Child("Hand", Vector3.Right * 0.8f).Transform;
        var hint = _body.Child("Hint", Vector3.Up * 5).Transform;
        _target.SetPose(new Vector3(x, y, z), Quaternion.Euler(10, 20, 30));
        _rig.Object.Add(new TwoBoneIk { Root = arm, Middle = elbow, Tip = hand, Target = _target, Hint = hint });
        Step(3);
        AssertNear(new Vector3(tipX, tipY, tipZ), hand.Position, 0.003f);
        AssertNear(_target.Up, hand.Up);
        // The elbow may sit level with the hand only when the limb is stretched out, hence the
        // small tolerance.
        Assert.True(elbow.Position.Y >= hand.Position.Y - 0.001f);
    }
}

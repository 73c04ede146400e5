/*
 * Builds a small skeleton and an animator controller in code, plays them on a simulated clock and
 * reads the pose back, mostly as the local X of the bone "Hips". Tests describe layers, states and
 * clips on the shared controller, call Spawn for a live copy of the template body, drive that copy
 * with Step, Run or Advance, and then check it. Whatever a copy needs, such as bones or an Ears
 * component, has to be on the template before Spawn. xUnit makes a new instance of the class for
 * each case, so the controller and body fields start fresh.
 */
namespace Valkor.Tests;

public sealed class AnimatorTests : EngineTest
{
    private readonly AnimatorController _controller = new("Test");
    private readonly SceneObject _body = new("Body");

    /// <summary>
    /// The chain is Body, Hips, Spine, Arm. Arm rests at X = 7, so a test can tell an untouched
    /// bone (7) from one that a clip has moved.
    /// </summary>
    public AnimatorTests() => _body.Child("Hips").Child("Spine").Child("Arm", new Vector3(7, 0, 0));

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5, 1)]
    [InlineData(1, 2)]
    [InlineData(2.5, 8)]
    [InlineData(9, 10)]
    public void OneDimensionalBlendsMixNeighboursAndHoldBeyondTheEnds(float speed, float expected)
    {
        // The points are listed out of order, so the blend can't rely on the order given. A speed
        // of 2.5 lies three quarters of the way from 1 to 3, which gives 2 + 0.75 * (10 - 2) = 8,
        // while -1 and 9 hold the end values 0 and 10.
        _controller.Layer("Base").State("Move", new Blend1D(_controller.Float("Speed"), (3, At(10)), (0, At(0)), (1, At(2))));
        var animator = Spawn();
        animator.SetFloat("Speed", speed);
        Step();
        Assert.Equal(expected, X(animator), 3);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 10)]
    [InlineData(-0.5, 0, -5)]
    [InlineData(0, 3, 100)]
    [InlineData(1, 1, 55)]
    public void TwoDimensionalBlendsFavourTheNearestPoints(float x, float y, float expected)
    {
        // The inputs arrive as the parameters' defaults, so nothing is set after Spawn. At (1, 1)
        // the points (1, 0) and (0, 1) are equally near and count half each: (10 + 100) / 2 = 55.
        // At (0, 3), beyond the points, the nearest one wins outright with 100.
        _controller.Layer("Base").State("Move", new Blend2D(
            _controller.Float("X", x), _controller.Float("Y", y),
            (0, 0, At(0)), (1, 0, At(10)), (-1, 0, At(-10)), (0, 1, At(100))));
        var animator = Spawn();
        Step();
        Assert.Equal(expected, X(animator), 3);
    }

    [Fact]
    public void KeyPosesEasePerBoneAndTurnTheShortWay()
    {
        // Bones have keys at different times: Hips reaches its key at 0.5 while Arm eases from 0
        // straight to 1. The name "Missing" matches no bone and must do no harm.
        _controller.Layer("Base").State(new AnimationClip(
            "Keys",
            (0, pose => pose.Rotate("Arm", 0, 170, 0).Move("Hips", 0, 0, 0)),
            (0.5f, pose => pose.Move("Hips", 4, 0, 0)),
            (1, pose => pose.Rotate("Arm", 0, -170, 0).Move("Missing", 1, 1, 1))));
        var animator = Spawn();
        animator.Advance(0.5f);
        Assert.Equal(4, X(animator), 3);
        // Halfway from 170 to -170 degrees the short way is 180, facing back. The long way round
        // would pass through 0 and face forward.
        AssertNear(Vector3.Back, animator.FindBone("Arm")!.Forward);
        // The clip only rotates Arm, so its rest position has to survive.
        Assert.Equal(7, X(animator, "Arm"));
    }

    [Fact]
    public void ATriggerWaitsForATransitionAndThenServesEveryLayerOnce()
    {
        var (hit, id) = (_controller.Trigger("Hit"), _controller.Int("HitId"));
        // Both layers listen to the same trigger, and the second has no weight. It must still
        // change state, which shows that one layer's use of the trigger doesn't take it from the
        // other.
        foreach (var layer in new[] { _controller.Layer("Hit"), _controller.Layer("Shield", weight: 0) })
        {
            var calm = layer.State("Calm");
            layer.AnyTo(layer.State("Flinch", Slide()).Then(calm, 0), 0).When(hit, id.Is(2));
        }

        var animator = Spawn();
        animator.SetTrigger(Animator.Hash("Hit"));
        // HitId isn't 2 yet, so the trigger has to stay set through these steps instead of lapsing
        // after a frame.
        Step(5);
        Assert.True(animator.GetState().Is("Calm"));
        animator.SetInt("HitId", 2);
        Run(0.5f);
        Assert.True(animator.GetState(1).Is("Flinch"));
        // Slide moves Hips by its time in seconds, so X doubles as the time spent in Flinch.
        Assert.Equal(0.5f, X(animator), 2);

        // HitId is still 2, so the new trigger restarts Flinch from within Flinch. A time of 0.25
        // shows both that it restarted (otherwise 0.75) and that the trigger was used up
        // (otherwise it would restart again and again).
        animator.SetTrigger("Hit");
        Run(0.25f);
        Assert.Equal(0.25f, animator.GetState().NormalizedTime, 2);
        Run(1);
        Assert.True(animator.GetState().Is("Calm"));
        Assert.Equal(0, X(animator));
    }

    [Fact]
    public void AHeldConditionFromAnyStateDoesNotRestartItsTarget()
    {
        var layer = _controller.Layer("Base");
        layer.State("Alive");
        // The condition is true from the start and stays true. If Dead were entered anew on each
        // step, X would stay near 0 instead of reaching the clip's end at 1.
        layer.AnyTo(layer.State("Dead", Slide())).When(_controller.Bool("IsDead", true));
        var animator = Spawn();
        Run(2);
        Assert.Equal(1, X(animator), 3);
    }

    [Fact]
    public void FadesThatInterruptEachOtherNeverJumpAndLeaveEveryStateTheyEntered()
    {
        var (layer, log) = (_controller.Layer("Base"), new List<string>());
        // Each state gets its own Recorder, and they share one log, so the order of entries and
        // exits across states can be read.
        Array.ForEach([0, 1, 2], i => layer.State($"S{i}", At(10 + i)).With(() => new Recorder(log)));
        var animator = Spawn();
        Step();
        for (var frame = 0; frame < 120; frame++)
        {
            // Fades begin at frames 0, 9, 18 and so on to 54, seven in all, each cutting into the
            // one before. Their targets run S1, S2, S0, S1, S2, S0, S1, so the pose must settle at
            // 11.
            if (frame % 9 == 0 && frame < 60)
            {
                animator.CrossFade($"S{(frame / 9 + 1) % 3}", 0.4f);
            }

            var before = X(animator);
            Step();
            Assert.InRange(X(animator) - before, -0.25f, 0.25f);
        }

        Assert.Equal(11, X(animator), 3);
        // The first three lines are all entries: a state that is fading out is not left until
        // later.
        Assert.Equal(["+S0", "+S1", "+S2"], log[..3]);
        // The starting state and seven fades make 8 entries. All but the state still playing have
        // been left, hence 7 exits.
        Assert.Equal((8, 7), (log.Count(line => line[0] == '+'), log.Count(line => line[0] == '-')));
    }

    [Fact]
    public void LayersAreMaskedWeightedAndAdded()
    {
        _controller.Layer("Base")
            .State(AnimationClip.Still("Stand", pose => pose.Move("Hips", 1, 0, 0).Rotate("Spine", 0, 20, 0)));
        // The mask names Spine, which takes in Arm below it but not Hips. The 99 is therefore
        // ignored, and Arm goes half the way from 7 to 9, to 8.
        _controller.Layer("Upper", 0.5f, new BoneMask { ["Spine"] = 1 })
            .State(AnimationClip.Still("Aim", pose => pose.Move("Hips", 99, 0, 0).Move("Arm", 9, 0, 0)));
        // An additive layer adds its change since the clip's start, not the pose itself. After 1 s
        // Spine has turned 130 - 90 = 40, half of which joins the base's 20 to make 40. Hips has
        // moved 6 - 5 = 1, half of which makes 1.5.
        _controller.Layer("Hit", 0.5f, additive: true)
            .State(new AnimationClip("Hit", 1, (t, pose) => pose.Rotate("Spine", 0, 90 + 40 * t, 0).Move("Hips", 5 + t, 0, 0)));
        var animator = Spawn();
        animator.Advance(1);
        Assert.Equal(1.5f, X(animator), 3);
        Assert.Equal(8, X(animator, "Arm"), 3);
        Assert.Equal(40, animator.FindBone("Spine")!.LocalEulerAngles.Y, 1);

        animator.SetLayerWeight(animator.GetLayerIndex("Upper"), 0);
        Step();
        Assert.Equal(7, X(animator, "Arm"), 3);
    }

    [Fact]
    public void EventsFireOnceAPassFromFirstMomentToLastAtTheStatesSpeed()
    {
        var layer = _controller.Layer("Base");
        var idle = layer.State("Idle");
        // This event belongs to the clip, while the one at 1 below belongs to the state. Both must
        // be heard.
        AnimationEvent[] events = [AnimationEvent.At<Ears>(0, ears => ears.Heard.Add(0))];
        layer.State(new AnimationClip("Reload", 1, (_, _) => { }) { Events = events })
            .Speed(_controller.Float("Rate", 2)).At<Ears>(1, ears => ears.Heard.Add(1)).Then(idle);
        layer.State("Walk", Slide()).Lasting(0.25f).Looping().At<Ears>(0.5f, ears => ears.Heard.Add(2));
        _body.Add<Ears>();
        var animator = Spawn();
        var heard = animator.Require<Ears>().Heard;

        animator.Play("Reload");
        // At a rate of 2 the 1 s clip takes 0.5 s, so 0.45 s stops just short of the event at its
        // end.
        Run(0.45f);
        Assert.Equal([0], heard);
        Run(2);
        Assert.Equal([0, 1], heard);
        animator.Play("Walk");
        // Passes last 0.25 s with the event at their middle, so it falls at 0.125, 0.375 and 0.625
        // s: three times.
        Run(0.75f);
        Assert.Equal([0, 1, 2, 2, 2], heard);
    }

    [Fact]
    public void ACallbackMayThrowOrSwitchTheAnimatorOff()
    {
        // Both events fall at the same moment. The first one throws, and the second must run all
        // the same and may switch off the very animator that is calling it.
        _controller.Layer("Base").State("Only", Slide())
            .At<Animator>(0, _ => throw new InvalidOperationException("Broken"))
            .At<Animator>(0, animator => animator.Object.SetActive(false));
        var animator = Spawn();
        Step();
        ExpectError("Broken");
        Assert.False(animator.Object.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SwappingTheControllerKeepsStateTimeWeightAndParameters(bool asOverride)
    {
        var (slide, far) = (Slide(), new AnimationClip("Far", 1, (t, pose) => pose.Move("Hips", 100 * t, 0, 0)));
        var animator = Spawn(Author(_controller, slide));
        animator.SetInt("Ammo", 5);
        animator.SetLayerWeight(0, 0.5f);
        animator.Play("Go");
        Run(0.25f);
        // Both replacements keep the names Base, Wait and Go, by which the running state can be
        // found again. They differ in the clip, which now moves Hips by 100 * t.
        animator.Controller = asOverride ? _controller.Override("Far", (slide, far)) : Author(new("Far"), far);
        Run(0.25f);
        // Time runs on to 0.5 s and the weight stays 0.5, so X is 100 * 0.5 * 0.5 = 25. Lost time
        // would give 12.5, a lost weight 50.
        Assert.Equal(25, X(animator), 1);
        Assert.Equal(5, animator.GetInt("Ammo"));
        Assert.Equal([far], animator.Controller.Clips);
    }

    [Theory]
    [InlineData(true, "Go", 5)]
    [InlineData(false, "Wait", 0)]
    public void SwitchingTheObjectOffResetsItUnlessItKeepsItsState(bool keep, string state, int ammo)
    {
        var animator = Spawn(Author(_controller, Slide()));
        animator.KeepStateWhenOff = keep;
        animator.SetInt("Ammo", 5);
        animator.Play("Go");
        Step();
        animator.Object.SetActive(false);
        animator.Object.SetActive(true);
        Step();
        Assert.Equal((state, ammo), (animator.GetState().State!.Name, animator.GetInt("Ammo")));

        // A Play made while the object is off must take effect once it is on again, in both cases,
        // and not be undone by the reset.
        animator.Object.SetActive(false);
        animator.Play("Go", normalizedTime: 1);
        animator.Object.SetActive(true);
        Step();
        Assert.Equal(1, X(animator), 3);
    }

    [Fact]
    public void ItLeavesThePoseAloneWhenDisabledAndLetsGoOfDetachedParts()
    {
        var animator = Spawn();
        // The controller has no states here: Loop plays a clip directly, and 1.25 s into a 1 s
        // clip reads 0.25.
        animator.Loop(Slide());
        Run(1.25f);
        Assert.Equal(0.25f, X(animator), 2);

        var hips = animator.FindBone("Hips")!;
        animator.Enabled = false;
        hips.LocalPosition = Vector3.Up;
        Step();
        // Hips leaves the body before the animator is enabled again. The position set by hand must
        // outlast both the disabled step and the step after detaching.
        hips.SetParent(null);
        animator.Enabled = true;
        Step();
        Assert.Equal(Vector3.Up, hips.LocalPosition);
    }

    [Fact]
    public void UnknownNamesAreIgnoredAndDampingSurvivesAStoppedClock()
    {
        _controller.Float("Aim");
        var animator = Spawn(Author(_controller, Slide()));
        animator.SetBool("Nothing", true);
        animator.Play("Nowhere");
        animator.SetLayerWeight(5, 1);
        // A time step of zero must leave the value as it is. The next call lets one full damping
        // time pass, which covers 1 - 1/e = 0.632 of the way.
        animator.SetFloat("Aim", 1, 0.5f, 0);
        animator.SetFloat("Aim", 1, 0.5f, 0.5f);
        Step();
        Assert.False(animator.GetBool("Nothing"));
        Assert.True(animator.GetState().Is("Wait"));
        Assert.Equal(0.632f, animator.GetFloat("Aim"), 3);
    }

    [Fact]
    public void ACrowdOfLayeredAnimatorsAllocatesNothing()
    {
        var bones = Enumerable.Range(0, 22).Select(i => _body.Child($"Bone{i}").Name).ToList();
        var clip = new AnimationClip("Wave", 0.1f, (t, pose) => bones.ForEach(bone => pose.Rotate(bone, 90 * t, 0, 0)));
        for (var i = 0; i < 8; i++)
        {
            // Naming the root in the mask takes in the bones below it, and every second layer is
            // additive, so both kinds of mixing are measured.
            var layer = _controller.Layer($"Layer{i}", 0.5f, new BoneMask { ["Body"] = 1 }, additive: i % 2 == 1);
            var first = layer.State("A", new Blend1D(_controller.Float("Mix", 0.5f), (0, clip), (1, clip))).With<Recorder>();
            // A and B lead to each other with short fades over a 0.1 s clip, so the measured
            // frames include transitions, events and callbacks, not just steady playing.
            first.Then(layer.State("B", clip).At<Animator>(0.5f, _ => { }).Then(first, 0.05f), 0.05f);
        }

        for (var i = 0; i < 12; i++)
        {
            Spawn();
        }

        Assert.Equal(0, AllocatedOver(60));
    }

    private static AnimationClip At(float x) => AnimationClip.Still($"At{x}", pose => pose.Move("Hips", x, 0, 0));

    /// <summary>
    /// Lasts 1 s and sets X to the time, so a test can read how far a state has played from the
    /// pose.
    /// </summary>
    private static AnimationClip Slide() => new("Slide", 1, (t, pose) => pose.Move("Hips", t, 0, 0));

    private static float X(Animator animator, string bone = "Hips") => animator.FindBone(bone)!.LocalPosition.X;

    /// <summary>
    /// Wait comes first, which makes it the state the layer starts in. It has no clip, so Clips
    /// lists just the one given.
    /// </summary>
    private static AnimatorController Author(AnimatorController controller, AnimationClip clip)
    {
        controller.Int("Ammo");
        var layer = controller.Layer("Base");
        layer.State("Wait");
        layer.State("Go", clip);
        return controller;
    }

    /// <summary>
    /// The Animator is added to the template once. Later calls find it and only make another copy,
    /// so a controller passed to them would have no effect.
    /// </summary>
    private Animator Spawn(AnimatorController? controller = null) =>
        (_body.Get<Animator>() ?? _body.Add(new Animator { Controller = controller ?? _controller })).Instantiate();

    private sealed class Ears : Component
    {
        [Transient] public List<int> Heard { get; } = [];
    }

    private sealed class Recorder(List<string>? log) : StateBehaviour
    {
        /// <summary>
        /// With&lt;Recorder&gt;() needs a constructor without arguments. With no log, the
        /// null-conditional calls below skip building their strings too, which the allocation test
        /// depends on.
        /// </summary>
        public Recorder()
            : this(null)
        {
        }

        public override void WhenEntered(Animator animator, StateInfo state) => log?.Add($"+{state.State}");

        public override void WhenExited(Animator animator, StateInfo state) => log?.Add($"-{state.State}");
    }
}

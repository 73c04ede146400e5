/*
 * Checks the tween engine: easing, delays, loops, sequences, killing, faults, rotation and
 * allocation. Most tests animate one float through ValueTo or the shared box's transform, run the
 * clock to a chosen moment and compare the value with one worked out by hand. Note supplies
 * callbacks that append to a list, which shows what ran and in what order. Tweens advance during
 * updates, so creating one changes nothing until the engine steps.
 */
namespace Valkor.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly Transform _box;
    private readonly List<string> _calls = [];
    private float _value;

    public TweenTests() => _box = SceneObject.Create("Box").Transform;

    /// <summary>
    /// At a quarter of the way, OutQuad gives 1 - 0.75² = 0.4375 and InOutCubic gives 4 × 0.25³ =
    /// 0.0625. InBack is below zero because it first pulls back.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.4375f)]
    [InlineData(Ease.InOutCubic, 0.0625f)]
    [InlineData(Ease.OutSine, 0.38268f)]
    [InlineData(Ease.InBack, -0.06414f)]
    [InlineData(Ease.OutQuint, 0.7627f)]
    public void EasesHaveTheirStandardShapes(Ease ease, float atAQuarter) =>
        Assert.Equal(atAQuarter, ease.Evaluate(0.25f), 0.0001f);

    [Fact]
    public void StartsFromTheValueAfterItsDelayAndLandsExactly()
    {
        var tween = ValueTo(0.3f, 1).Delayed(0.5f);
        Run(0.25f);
        // Set during the delay, this must become the start. Half a second into the tween, the
        // default ease has covered 1 - 0.5² = 0.75 of the 99.7 to go. The end is compared exactly,
        // so rounding may not leave it slightly off.
        _value = 100;
        Run(0.75f);
        Assert.Equal(100 - 99.7f * 0.75f, _value, 0.01f);
        RunUntil(() => tween.IsComplete);
        Assert.Equal(0.3f, _value);
    }

    [Fact]
    public void ACurveIsStretchedOverTheTimeAndEndsOnItsLastValue()
    {
        // The curve's four units of time are squeezed into one second. Half a second reads its
        // point at 2, worth 1, and gives 10; the end reads 0.25 and gives 2.5, so the tween does
        // not jump to its nominal end.
        ValueTo(10, 1).Eased(Curve.Linear((0, 0), (2, 1), (4, 0.25f)));
        Run(0.5f);
        Assert.Equal(10, _value, 0.01f);
        Run(1);
        Assert.Equal(2.5f, _value);
    }

    [Fact]
    public void ZeroLengthsEndAtTheNextUpdateEvenWhilePaused()
    {
        Time.Scale = 0;
        // The inner call is created during the first update and has to wait for a later one, which
        // keeps a zero-length chain from running without end in a single frame. With time stopped,
        // "game time" does not come due, while the unscaled call does.
        Tweens.After(0, () => Tweens.After(0, Note("inner")));
        Tweens.Sequence().OnComplete(Note("empty"));
        ValueTo(5, 0);
        Tweens.After(0.01f, Note("game time"));
        Tweens.After(0.02f, Note("real time")).Unscaled();
        Assert.Equal((0, 0), (_calls.Count, _value));
        Step();
        Assert.Equal(["empty"], _calls);
        Assert.Equal(5, _value);
        Step(5);
        Assert.Equal(["empty", "real time", "inner"], _calls);
    }

    [Fact]
    public void KillsChooseByTargetAndIdAndRunNoCompletion()
    {
        // Killing by target ends the box's tween and leaves the untargeted call alone; KillAll
        // then spares the id. Complete and Restart have no effect on a killed tween, hence the
        // unchanged scale and the missing "moved".
        var moving = _box.TweenScale(2, 1).OnComplete(Note("moved"));
        var plain = Tweens.After(1, Note("plain"));
        Tweens.After(1, Note("spared")).WithId("Exclude");
        _box.KillTweens();
        Assert.Equal((true, false), (moving.IsDone, plain.IsDone));
        Tweens.KillAll(exceptId: "Exclude");
        moving.Complete();
        moving.Restart();
        Run(2);
        Assert.Equal(["spared"], _calls);
        Assert.Equal(Vector3.One, _box.LocalScale);
    }

    [Fact]
    public void ItOutlivesDeactivationButNotItsLinkOrTarget()
    {
        Tweens.After(0.1f, Note("inactive")).LinkedTo(_box);
        Tweens.After(1, Note("linked")).LinkedTo(_box);
        _box.TweenPosition(Vector3.One, 1).OnComplete(Note("target"));
        _box.Object.SetActive(false);
        Run(0.5f);
        _box.Object.DestroyNow();
        Run(1);
        Assert.Equal(["inactive"], _calls);
    }

    /// <summary>
    /// At 1.25 seconds the second pass is a quarter done: 2.5 from the start again, 10 - 2.5 going
    /// back, or 10 + 2.5 when passes add up. Four passes end at 10, 0 and 40, and OnLoop also
    /// counts the last one.
    /// </summary>
    [Theory]
    [InlineData(LoopKind.Restart, 2.5f, 10)]
    [InlineData(LoopKind.BackAndForth, 7.5f, 0)]
    [InlineData(LoopKind.Incremental, 12.5f, 40)]
    public void Loops(LoopKind kind, float intoTheSecond, float atTheEnd)
    {
        ValueTo(10, 1).Eased(Ease.Linear).Looped(4, kind).OnLoop(Note("loop"));
        Run(1.25f);
        Assert.Equal(intoTheSecond, _value, 0.01f);
        Run(3);
        Assert.Equal((atTheEnd, 4), (_value, _calls.Count));
    }

    [Fact]
    public void ASequenceRunsItsStepsInOrderOnItsOwnClock()
    {
        Time.Scale = 0;
        var inner = Tweens.Sequence().AppendInterval(0.5f).AppendCallback(Note("inner")).OnComplete(Note("inner done"));
        // The joined scaling starts with the first step but ends at 1.5 because of its delay, so
        // the next step runs from 1.5 to 2.5 and is halfway from 10 to 20 at 2 seconds. The inner
        // sequence ends at 3. It advances although game time is stopped, since steps follow the
        // outer clock.
        Tweens.Sequence().Unscaled()
            .Append(ValueTo(10, 1))
            .Join(_box.TweenScale(3, 0.5f).Delayed(1))
            .Append(ValueTo(20, 1).Eased(Ease.Linear))
            .Append(inner)
            .InsertCallback(0.2f, Note("early"))
            .OnComplete(Note("done"));
        Run(2);
        Assert.Equal(15, _value, 0.01f);
        Assert.Equal(new Vector3(3), _box.LocalScale);
        Run(1.1f);
        Assert.Equal(["early", "inner", "inner done", "done"], _calls);
    }

    [Fact]
    public void CompletingRunsEachPendingCallbackOnceEvenFromInside()
    {
        var sequence = Tweens.Sequence();
        // The callback at 0.1 completes the sequence while it is being updated. The remaining
        // steps must finish at once, without running this callback again, and the later Complete
        // must add nothing.
        sequence.AppendCallback(Note("a")).AppendInterval(0.1f).AppendCallback(sequence.Complete)
            .Append(ValueTo(7, 0.7f)).AppendCallback(Note("b")).OnComplete(Note("done"));
        Run(0.2f);
        sequence.Complete();
        Assert.Equal(7, _value);
        Run(1);
        Assert.Equal(["a", "b", "done"], _calls);
    }

    [Fact]
    public void ACallbackMayKillItsOwnSequence()
    {
        var sequence = Tweens.Sequence();
        var step = ValueTo(1, 0);
        // The kill comes at time zero, where the zero-length step and the next callback are also
        // due. Neither may run, and the step counts as done along with its sequence.
        sequence.AppendCallback(sequence.Kill).Append(step).AppendCallback(Note("later")).OnComplete(Note("done"));
        Step(2);
        Assert.Equal((0, 0, true), (_calls.Count, _value, step.IsDone));
    }

    /// <summary>
    /// At 1.25 seconds a restart is halfway from 0 to 10, while a return is halfway from 30 to 10.
    /// At 4.25 both are in a fifth pass, going forward. The callback runs on forward passes alone:
    /// five of them, or the first, third and fifth.
    /// </summary>
    [Theory]
    [InlineData(LoopKind.Restart, 5)]
    [InlineData(LoopKind.BackAndForth, 3)]
    public void ALoopingSequenceReplaysFromItsFirstValues(LoopKind kind, int forwardRuns)
    {
        Tweens.Sequence().AppendCallback(Note("go")).Append(ValueTo(10, 0.5f).Eased(Ease.Linear))
            .Append(ValueTo(30, 0.5f).Eased(Ease.Linear)).Looped(Tween.Forever, kind);
        Run(1.25f);
        Assert.Equal(kind == LoopKind.Restart ? 5 : 20, _value, 0.05f);
        Run(3);
        Assert.Equal(5, _value, 0.05f);
        Assert.Equal(forwardRuns, _calls.Count);
    }

    [Fact]
    public void ASequenceCanBeEasedPausedAndRestarted()
    {
        // The ease bends the time of the whole sequence: at half a second, 0.5² = 0.25 of the way
        // gives 2. Restart works after completion, puts the first value back inside the call and
        // lets the callback run again.
        var sequence = Tweens.Sequence().Append(ValueTo(8, 1).Eased(Ease.Linear)).AppendCallback(Note("end")).Eased(Ease.InQuad);
        Run(0.5f);
        sequence.Pause();
        Run(1);
        Assert.Equal(2, _value, 0.01f);
        sequence.Play();
        Run(1);
        sequence.Restart();
        Assert.Equal(0, _value);
        Run(1.1f);
        Assert.Equal(["end", "end"], _calls);
    }

    [Fact]
    public void AFaultIsLoggedAndTheOthersGoOn()
    {
        // A writer that throws ends its tween, whereas a throwing callback is logged and its
        // sequence moves on to the next step.
        var broken = Tweens.Value(0, 1, 1, _ => throw new InvalidOperationException("writer"));
        Tweens.Sequence().AppendCallback(() => throw new InvalidOperationException("callback")).AppendCallback(Note("next"));
        Step();
        ExpectError("writer");
        ExpectError("callback");
        Assert.True(broken.IsDone);
        Assert.Equal(["next"], _calls);
    }

    [Theory]
    [InlineData(Turn.Shortest, 300, 330)]
    [InlineData(Turn.Full, 300, 150)]
    [InlineData(Turn.Full, -90, 315)]
    [InlineData(Turn.AboutOwnAxes, 540, 270)]
    public void TurnsGoTheWayAsked(Turn turn, float yaw, float halfway)
    {
        // This tiny negative yaw may read back as almost 360. A full turn to 300 must still start
        // near 0 and pass 150; starting from 360 would pass 330, as the shortest way does.
        _box.EulerAngles = new Vector3(0, -0.001f, 0);
        _box.TweenRotation(new Vector3(0, yaw, 0), 1, turn).Eased(Ease.Linear);
        Run(0.5f);
        Assert.Equal(halfway, _box.EulerAngles.Y, 0.1f);
    }

    [Fact]
    public void SpeedSetsTheLengthAloneAndInASequence()
    {
        // The second number is a speed here: 90 degrees at 45 a second take 2 seconds, and the
        // distance of 5 to (3, 0, 4) at 10 takes 0.5.
        var turn = _box.TweenRotation(Quaternion.Euler(0, 90, 0), 45).SpeedBased();
        var sequence = Tweens.Sequence().Append(_box.TweenPosition(new Vector3(3, 0, 4), 10).SpeedBased());
        Step();
        Assert.Equal(2, turn.Duration, 0.001f);
        Assert.Equal(0.5f, sequence.Duration);
    }

    [Fact]
    public void APunchReturnsAJumpArcsAndAnAxisLeavesTheOthers()
    {
        _box.PunchScale(Vector3.One, 1, vibrato: 4);
        _box.TweenJump(new Vector3(4, 0, 0), height: 2, jumps: 1, 1);
        _box.TweenPosition(TweenAxis.Z, 6, 1).Eased(Ease.Linear);
        Run(0.1f);
        Assert.Equal(2, _box.LocalScale.X, 0.01f);
        Run(0.2f);
        Assert.Equal(0.25f, _box.LocalScale.X, 0.01f);
        Run(0.2f);
        // Halfway, the jump is at the top of its arc with X at 2, and the Z tween has reached 3.
        // Writing Z alone lets it share the position with the jump.
        AssertNear(new Vector3(2, 2, 3), _box.Position);
        Run(1);
        Assert.Equal((Vector3.One, new Vector3(4, 0, 6)), (_box.LocalScale, _box.Position));
    }

    [Fact]
    public void AnAuthoredAnimationWaitsAndTakesItsIdLate()
    {
        var door = new SceneObject("Door");
        door.Add(new TweenAnimation { End = Vector3.One, PlaysAtOnce = false });
        var animation = door.Instantiate().Require<TweenAnimation>();
        Run(2);
        Assert.Equal(Vector3.Zero, animation.Transform.Position);
        animation.Play();
        // The id is set after Play, so it must reach the tween already running for KillAll to
        // spare it.
        animation.Id = "Exclude";
        Tweens.KillAll("Exclude");
        Run(1.1f);
        Assert.Equal(Vector3.One, animation.Transform.Position);
    }

    [Fact]
    public void TwoHundredRunningTweensAllocateNothing()
    {
        // Fifty rounds of four endless tweens cover moving, turning, punching and sequences. Their
        // delegates are created here, before the measurement begins.
        for (var i = 0; i < 50; i++)
        {
            _box.TweenPosition(Vector3.One, 0.3f).Looped(Tween.Forever, LoopKind.BackAndForth);
            _box.TweenRotation(Vector3.One, 0.3f, Turn.Full).Looped(Tween.Forever, LoopKind.Incremental);
            _box.PunchScale(Vector3.One, 0.3f).Looped(Tween.Forever);
            Tweens.Sequence().Append(ValueTo(i, 0.2f)).AppendCallback(() => _value++).Looped(Tween.Forever);
        }

        Assert.Equal(0, AllocatedOver(60));
    }

    /// <summary>
    /// The getter is read when the tween starts, not when this is called.
    /// </summary>
    private Tween ValueTo(float end, float duration) => Tweens.To(() => _value, value => _value = value, end, duration);

    private Action Note(string call) => () => _calls.Add(call);
}

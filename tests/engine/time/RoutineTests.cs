/*
 * Checks coroutines and delayed calls that belong to a component. The tests advance time by fixed
 * amounts and use one counter to see how far the code got. Switching the owner off or destroying
 * it shows which work ends with it.
 */
namespace Valkor.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Transform _owner;
    private int _count;

    public RoutineTests() => _owner = SceneObject.Create("owner").Transform;

    [Fact]
    public void ARoutineRunsAtOnceThenFollowsGameTimeThroughNestedWaits()
    {
        // The body runs up to its first yield inside this call. At half speed, 1.9 seconds give
        // 0.95 of game time, short of the inner wait of 1; another 0.2 passes it.
        var routine = _owner.StartRoutine(Outer());
        Assert.Equal(1, _count);
        Time.Scale = 0.5f;
        Run(1.9f);
        Assert.Equal(1, _count);
        Run(0.2f);
        Assert.Equal(2, _count);
        Assert.True(routine.IsDone);

        IEnumerator Outer()
        {
            _count++;
            yield return Inner();
            yield return Wait.PhysicsStep;
            _count++;
        }

        static IEnumerator Inner()
        {
            yield return Wait.Seconds(1f);
        }
    }

    [Fact]
    public void OnlyALastingRoutineOutlivesDeactivation()
    {
        var plain = _owner.StartRoutine(Forever());
        var lasting = _owner.StartLastingRoutine(Forever());
        _owner.Object.SetActive(false);
        _owner.StartRoutine(Forever());
        _owner.Object.SetActive(true);
        Step();

        // Two starts and one resumption by the lasting routine make 3. Starting on the inactive
        // owner adds nothing, and reactivation does not revive the plain one.
        Assert.Equal((true, false, 3), (plain.IsDone, lasting.IsDone, _count));
        _owner.Object.DestroyNow();
        Assert.True(lasting.IsDone);

        IEnumerator Forever()
        {
            while (true)
            {
                _count++;
                yield return null;
            }
        }
    }

    [Fact]
    public void DelayedCallsStackAreCancelledTogetherAndAreNotPendingWhileTheyRun()
    {
        _owner.Object.SetActive(false);
        _owner.CallLater(Count, 0.1f);
        Run(0.2f);
        Assert.Equal(1, _count);

        _owner.CallLater(Count, 0.1f);
        _owner.CallLater(Count, 0.1f);
        Assert.True(_owner.IsCallPending(Count));
        _owner.CancelCalls(Count);
        Run(0.2f);
        Assert.Equal(1, _count);

        // Adding 100 would expose a call still listed as pending while it runs.
        void Count() => _count += _owner.IsCallPending(Count) ? 100 : 1;
    }

    [Fact]
    public void AStallAdvancesTheGameByABoundedStep()
    {
        // Time beyond the longest step is dropped, not caught up later.
        Runtime.Step(30f);
        Assert.Equal(Runtime.LongestStep, Time.Now);
    }
}

using System.Runtime.CompilerServices;

namespace Valkor.Engine;

/// <summary>
/// What a routine can yield, besides null (the next frame), a nested routine and any other <see cref="IWaitable"/>.
/// </summary>
public static class Wait
{
    public static object EndOfFrame { get; } = ResumePoint.EndOfFrame;

    /// <summary>Resumes after the next physics step.</summary>
    public static object PhysicsStep { get; } = ResumePoint.PhysicsStep;

    public static IWaitable Seconds(float seconds)
    {
        var due = Time.Clock.Scaled + seconds;
        return Until(() => Time.Clock.Scaled >= due);
    }

    public static IWaitable UnscaledSeconds(float seconds)
    {
        var due = Time.Clock.Unscaled + seconds;
        return Until(() => Time.Clock.Unscaled >= due);
    }

    public static IWaitable Until(Func<bool> condition) => new Condition(condition);

    public static IWaitable While(Func<bool> condition) => Until(() => !condition());

    public static Awaiter GetAwaiter(this IWaitable waitable) => new(waitable);

    /// <summary>Resumes an async method among the frame's routines.</summary>
    public readonly struct Awaiter(IWaitable waitable) : INotifyCompletion
    {
        public bool IsCompleted => waitable.IsDone;

        public void OnCompleted(Action continuation) => Routine.Start(Resume(waitable, continuation));

        public void GetResult() { }

        private static IEnumerator Resume(IWaitable waitable, Action continuation)
        {
            yield return waitable;
            continuation();
        }
    }

    private sealed class Condition(Func<bool> condition) : IWaitable
    {
        public bool IsDone => condition();
    }
}

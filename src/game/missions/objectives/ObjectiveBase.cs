namespace Valkor.Objectives;

/// <summary>Counts one mission's progress towards one objective.</summary>
public abstract class ObjectiveBase
{
    public int TargetCount { get; private set; }

    public int CurrentProgress { get; protected set; }

    public abstract ObjectiveType Type { get; }

    public virtual void SetTarget(int targetCount) => TargetCount = targetCount;

    /// <summary>The line on the start panel.</summary>
    public abstract string GetText(int targetCount);

    public bool IsCompleted() => CurrentProgress >= TargetCount;
}

/*
 * Counts as fulfilled once ObjectiveManager marks it at mission completion, whatever the target;
 * no single rescue is counted.
 */
namespace Valkor.Objectives.Objective;

/// <summary>Bring the hostages through the mission.</summary>
public sealed class SaveHostageObjective : ObjectiveBase
{
    public override ObjectiveType Type => ObjectiveType.SaveHostage;

    public override string GetText(int targetCount) => "Save All The Hostages";

    public void SetAsCompleted() => CurrentProgress = TargetCount;
}

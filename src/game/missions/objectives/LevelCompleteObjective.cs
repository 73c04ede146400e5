/*
 * Turns complete through a single call, which ObjectiveManager makes when the mission completes.
 */
namespace Valkor.Objectives.Objective;

/// <summary>Finish the mission.</summary>
public sealed class LevelCompleteObjective : ObjectiveBase
{
    public override ObjectiveType Type => ObjectiveType.LevelComplete;

    public override string GetText(int targetCount) => "Complete the Mission";

    public void SetAsCompleted() => CurrentProgress = 1;
}

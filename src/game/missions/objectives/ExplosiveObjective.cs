namespace Valkor.Objectives.Objective;

/// <summary>Blow up some explosives, by whatever means.</summary>
public sealed class ExplosiveObjective : ObjectiveBase
{
    public override ObjectiveType Type => ObjectiveType.Explosive;

    public override string GetText(int targetCount) => $"Blast {targetCount} Explosive";

    public void IncreaseBlastCount() => CurrentProgress++;
}

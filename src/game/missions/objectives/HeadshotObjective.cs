/*
 * Counts headshot kills, both as a total and as progress towards the target.
 */
namespace Valkor.Objectives.Objective;

/// <summary>Kill some enemies with headshots.</summary>
public sealed class HeadshotObjective : ObjectiveBase
{
    public override ObjectiveType Type => ObjectiveType.Headshot;

    public int TotalHeadshots { get; private set; }

    /// <summary>
    /// A target of 1 reads "Make 1 Headshot", and 2 reads "Make 2 Headshots".
    /// </summary>
    public override string GetText(int targetCount) => $"Make {targetCount} Headshot{(targetCount < 2 ? "" : "s")}";

    public void IncreaseHeadshotCount()
    {
        TotalHeadshots++;
        CurrentProgress++;
    }
}

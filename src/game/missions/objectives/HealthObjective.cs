/*
 * Remeasures health each time the player reports damage, and starts out fulfilled at 100 percent.
 * Without a player nothing is measured, so it stays fulfilled.
 */
namespace Valkor.Objectives.Objective;

/// <summary>Keep some percentage of health, as it stood after the latest hit.</summary>
public sealed class HealthObjective : ObjectiveBase
{
    public HealthObjective(PlayerHealth? player) => player?.OnDamageReceived += (_, _, _) => Measure(player.m_Health);

    public override ObjectiveType Type => ObjectiveType.Health;

    public int Percentage { get; private set; }

    public override void SetTarget(int targetCount)
    {
        base.SetTarget(targetCount);
        CurrentProgress = targetCount;
        Percentage = 100;
    }

    public override string GetText(int targetCount) => targetCount == 100 ? "Take No Damage" : $"Health over {targetCount}%";

    private void Measure(Health health)
    {
        // Truncates: a health fraction of 0.498 gives 49, which misses a target of 50.
        Percentage = (int)(health.HealthPercentage * 100f);
        CurrentProgress = Maths.Clamp(Percentage, 0, TargetCount);
    }
}

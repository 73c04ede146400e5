/*
 * Tracks hits against shots as a whole percentage, recomputed after each shot and each counted
 * hit. A shot must be counted before its hit, because it opens the slot that the hit closes.
 */
namespace Valkor.Objectives.Objective;

/// <summary>Land some percentage of the shots. A shot counts as one hit at most, whatever it strikes.</summary>
public sealed class AccuracyObjective : ObjectiveBase
{
    private int _shots;
    private int _hits;
    private bool _isWaitingForHit;

    public override ObjectiveType Type => ObjectiveType.Accuracy;

    /// <summary>In percent.</summary>
    public int Accuracy { get; private set; }

    public override void SetTarget(int targetCount)
    {
        base.SetTarget(targetCount);
        // Starts fulfilled, so a mission without a shot passes.
        CurrentProgress = targetCount;
        Accuracy = 100;
    }

    public override string GetText(int targetCount) => $"{targetCount}% Accuracy";

    public void IncreaseBulletCount()
    {
        _isWaitingForHit = true;
        _shots++;
        UpdateProgress();
    }

    public void IncreaseBulletHitCount()
    {
        if (_isWaitingForHit)
        {
            _isWaitingForHit = false;
            _hits++;
            UpdateProgress();
        }
    }

    public void UpdateProgress()
    {
        if (_shots > 0)
        {
            // Truncates: 2 hits in 3 shots give 66, which misses a target of 67.
            Accuracy = (int)((float)_hits / _shots * 100f);
        }

        CurrentProgress = Maths.Clamp(Accuracy, 0, TargetCount);
    }
}

namespace Valkor.UI;

/// <summary>How full the mission chest is before and after a level, each 0..1.</summary>
public readonly record struct ChestFill(float Previous, float Next)
{
    public bool Opens => Next >= 1f;

    /// <summary>Null for a level beyond the chest schedule.</summary>
    public static ChestFill? At(int levelNumber)
    {
        if (!SimpleRewardManager.Instance.TryGetRewardScheduleRange(levelNumber, out var startLevel, out var unlockLevel))
        {
            return null;
        }

        var start = Math.Max(startLevel, 0);
        float span = unlockLevel - start;
        return new ChestFill(Maths.Clamp01((levelNumber - start - 1) / span), Maths.Clamp01((levelNumber - start) / span));
    }
}

namespace Valkor;

/// <summary>What all pool entries have.</summary>
public abstract class RewardDataBase : IRewardData
{
    public int MinLevelNo { get; set; }

    public RewardType RewardType { get; set; }

    /// <summary>An amount in a range, skewed by a curve over 0..1.</summary>
    protected static int Roll(int min, int max, Curve curve) =>
        Maths.RoundToInt(Maths.Lerp(min, max, curve.Evaluate(Rng.Shared.Value)));
}

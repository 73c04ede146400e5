namespace Valkor;

/// <summary>Tells the tier stars on its object which tiers grant something.</summary>
public interface IHasTierReward
{
    /// <param name="tier">1 for the first upgrade.</param>
    bool HasReward(int tier);
}

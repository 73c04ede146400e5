namespace Valkor;

/// <summary>One reward: how it looks on a card, what it grants, and where its card flies afterwards.</summary>
public interface IRewardableItem
{
    Sprite? RewardIcon { get; }

    string RewardTitle { get; }

    /// <summary>The card's second line.</summary>
    string OtherInfo { get; }

    RewardType RewardType { get; }

    /// <summary>Screens neither show nor grant an invalid item.</summary>
    sealed bool IsGrantable => this is not IValidationChecker { IsValid: false };

    /// <summary>Changes the player's state at once; complete without the effect.</summary>
    void GrantReward();

    /// <summary>Flies the card, if any, to its place on the main menu.</summary>
    void RewardGrantEffect(RewardCard? rewardCard);
}

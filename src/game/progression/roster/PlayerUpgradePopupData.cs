namespace Valkor;

/// <summary>When the character upgrade pop-up is offered.</summary>
public sealed class PlayerUpgradePopupData : DataAsset
{
    public List<int> LevelNumbersToShowAt = []; // Compared with the current level's index.
}

namespace Valkor.UI;

/// <summary>When the pointer back to the mission tab is on offer.</summary>
public sealed class NavigateToMissionTutorialData : DataAsset
{
    public int MinimumLevelCount; // Despite its name, the most completed levels at which it shows.
    public float DelayBeforeShowTutorial;
}

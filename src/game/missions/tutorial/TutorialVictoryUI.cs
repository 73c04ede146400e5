namespace Valkor.Tutorial_Level_Scripts;

/// <summary>A plain panel for the tutorial's end.</summary>
public sealed class TutorialVictoryUI : UIPanel;

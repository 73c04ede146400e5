namespace Valkor.UI;

/// <summary>How a node of the mission map looks in one status.</summary>
public sealed class MissionInfoView
{
    public MissionStatus Status;
    public Color IconHolderColor;
    public Color IconHolderOutlineColor;
    public Color IconColor;
    public Color NumberTextColor;
    public Color NumberHolderColor;
    public SceneObject? Animation; // Shown in this status only.
    public float Scale = 1f;
}

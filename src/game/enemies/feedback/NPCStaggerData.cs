namespace Valkor.Data;

/// <summary>The stagger animations to choose from, by where the enemy is hit.</summary>
public sealed class NPCStaggerData : DataAsset
{
    public List<NPCStaggerAnimationData> HeadData = [];
    public List<NPCStaggerAnimationData> BodyData = [];
    public List<NPCStaggerAnimationData> LeftData = [];
    public List<NPCStaggerAnimationData> RightData = [];
    public List<NPCStaggerAnimationData> CrouchData = [];
}

/// <summary>One stagger animation.</summary>
public sealed class NPCStaggerAnimationData : DataAsset
{
    public int AnimationID; // The value of the animator's "StaggerID".
}

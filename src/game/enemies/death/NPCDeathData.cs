namespace Valkor.Data;

/// <summary>The death animations to choose from, by stance, side and hit box.</summary>
public sealed class NPCDeathData : DataAsset
{
    public List<NPCDeathAnimationData> StandingFrontHeadshot = [];
    public List<NPCDeathAnimationData> StandingBackHeadshot = [];
    public List<NPCDeathAnimationData> StandingFrontLeftShoulder = [];
    public List<NPCDeathAnimationData> StandingFrontRightShoulder = [];
    public List<NPCDeathAnimationData> StandingFrontChest = [];
    public List<NPCDeathAnimationData> StandingBackChest = [];
    public List<NPCDeathAnimationData> StandingFrontBelly = [];
    public List<NPCDeathAnimationData> StandingBackBelly = [];
    public List<NPCDeathAnimationData> CrouchFrontHeadshot = [];
    public List<NPCDeathAnimationData> CrouchFrontChest = [];
}

/// <summary>One death animation, and the room that it needs.</summary>
public sealed class NPCDeathAnimationData : DataAsset
{
    public int AnimationTransitionID; // The value of the animator's "Death".
    public Vector3 WallCheckPos; // Where the body ends, in its own space; the height is that of the check.
    public float RagdollActivationDelay = 2f;
}

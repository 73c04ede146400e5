namespace Valkor.Characters.Behaviours.NPC;

/// <summary>The bones whose hit boxes decide how an enemy reels and dies.</summary>
public static class HitBoxNames
{
    public const string Head = "rig:Head";
    public const string Chest = "rig:Spine1";
    public const string Belly = "rig:Hips";
    public const string LeftArm = "rig:LeftArm";
    public const string RightArm = "rig:RightArm";

    public static bool IsForearmOrHand(string name) =>
        name is "rig:LeftForeArm" or "rig:LeftHand" or "rig:RightForeArm" or "rig:RightHand";
}

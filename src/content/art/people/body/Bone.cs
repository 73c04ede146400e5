namespace Valkor.Content.Art;

/// <summary>The joints of the humanoid, parents before children. The value is the index in the skin.</summary>
public enum Bone
{
    Hips,
    Spine,
    Spine1,
    Neck,
    Head,
    LeftArm,
    LeftForeArm,
    LeftHand,
    RightArm,
    RightForeArm,
    RightHand,
    LeftUpLeg,
    LeftLeg,
    LeftFoot,
    RightUpLeg,
    RightLeg,
    RightFoot,
}

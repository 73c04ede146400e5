/*
 * Gives the motions one place to ask for a gun's data, whatever component supplies it. Motion
 * finds the behaviour on the equipped weapon, and each motion takes the asset it needs from it on
 * every tick.
 */
namespace Vesko.Gunframe;

/// <summary>What the motions need of a gun.</summary>
public abstract class ItemAnimationDataBehaviour : Component
{
    public abstract RecoilData GetCameraRecoilData();

    public abstract RecoilData GetWeaponRecoilData();

    public abstract LowerData GetLowerData();

    public abstract LeaningData GetLeaningData();

    public abstract ItemOffsets GetItemOffsets();

    /// <summary>
    /// Any type other than Item gets the camera's recoil.
    /// </summary>
    public RecoilData GetRecoilData(MotionType motionType) =>
        motionType == MotionType.Item ? GetWeaponRecoilData() : GetCameraRecoilData();
}

/// <summary>How one gun is held, lowered, leaned with and thrown back by its shots.</summary>
public sealed class ItemAnimationData : ItemAnimationDataBehaviour
{
    /// <summary>
    /// The offsets and the recoil may be null, and their motions then rest. leaningData must be
    /// set, because LeaningMotion calls into it without a check.
    /// </summary>
    public ItemOffsets itemOffsets = null!;
    public LowerData lowerData = null!;
    public LeaningData leaningData = null!;
    public RecoilData cameraRecoilData = null!;
    public RecoilData weaponRecoilData = null!;

    public override RecoilData GetCameraRecoilData() => cameraRecoilData;

    public override RecoilData GetWeaponRecoilData() => weaponRecoilData;

    public override LowerData GetLowerData() => lowerData;

    public override LeaningData GetLeaningData() => leaningData;

    public override ItemOffsets GetItemOffsets() => itemOffsets;
}

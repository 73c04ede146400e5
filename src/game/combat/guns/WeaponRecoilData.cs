namespace Valkor;

/// <summary>How one weapon's shot shakes the camera.</summary>
public sealed class WeaponRecoilData : DataAsset
{
    public float Power;
    public float Roughness;
    public Vector2 Direction; // The weights of pitch and yaw.
    public float FadeOutTime;
}

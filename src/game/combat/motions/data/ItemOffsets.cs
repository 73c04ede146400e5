namespace Vesko.Gunframe;

/// <summary>Where the arms hold a gun in each of the body's states, from the eye.</summary>
public sealed class ItemOffsets : DataAsset
{
    public Vector3 standingLocation;
    public Vector3 standingRotation;
    public Vector3 aimingLocation;
    public Vector3 aimingRotation;
    public Vector3 runningLocation;
    public Vector3 runningRotation;
    public Vector3 crouchingLocation;
    public Vector3 crouchingRotation;
    public Vector3 actionLocation;
    public Vector3 actionRotation;
    public Vector3 reloadLocation;
    public Vector3 reloadRotation;
    public bool abTestAffectsValue; // The standing height follows the tuned field of view.
    public Vector2 standingLocationYMinMax;
}

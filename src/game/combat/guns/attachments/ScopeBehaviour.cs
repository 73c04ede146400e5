/*
 * Gives one set of aiming values for whichever sight is worn, with OnAim and OnAimStop to tell it
 * when the aiming begins and ends.
 */
namespace Vesko.Gunframe;

/// <summary>What a gun and the body need of a sight.</summary>
public abstract class ScopeBehaviour : AttachmentBehaviour
{
    public abstract float GetMultiplierMouseSensitivity();

    public abstract float GetMultiplierSpread();

    public abstract float GetFieldOfViewMultiplierAim();

    public abstract float GetFieldOfViewMultiplierAimWeapon();

    public abstract float GetSwayMultiplier();

    /// <summary>
    /// Scope answers 0 when it has no camera, so check before using it as an angle.
    /// </summary>
    public abstract float GetWeaponScopeFOV();

    public abstract Vector3 GetOffsetAimingLocation();

    public abstract Vector3 GetOffsetAimingRotation();

    public abstract Camera? GetScopeCamera();

    public abstract void OnAim();

    public abstract void OnAimStop();
}

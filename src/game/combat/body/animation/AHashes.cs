/*
 * Turns the names of animator parameters into integer hashes once, when the class is initialised,
 * so that per-frame code such as LeaningInput and FootstepPlayer passes a number instead of a
 * string. Each string must match the parameter's name in the animator, spaces included, while the
 * field's own name is free to differ. Renaming a field changes nothing at run time, but changing a
 * string cuts its users off from the parameter.
 */
namespace Vesko.Gunframe;

/// <summary>The animator parameters of the first-person body.</summary>
public static class AHashes
{
    /// <summary>
    /// LeaningInput sets this from the raw lean value, so it is true for anything but 0.
    /// </summary>
    public static readonly int Leaning = Animator.Hash("Leaning");
    public static readonly int Aim = Animator.Hash("Aim");
    public static readonly int Crouching = Animator.Hash("Crouching");
    /// <summary>
    /// Carries the lean after its clamp: with a limit of 1, an input of -3 arrives as -1.
    /// </summary>
    public static readonly int LeaningInput = Animator.Hash("Leaning Input");
    public static readonly int Stop = Animator.Hash("Stop");
    public static readonly int Reloading = Animator.Hash("Reloading");
    public static readonly int Inspecting = Animator.Hash("Inspecting");
    public static readonly int Meleeing = Animator.Hash("Meleeing");
    public static readonly int Grenading = Animator.Hash("Grenading");
    public static readonly int Bolt = Animator.Hash("Bolt Action");
    public static readonly int Holstering = Animator.Hash("Holstering");
    public static readonly int Holstered = Animator.Hash("Holstered");
    public static readonly int Running = Animator.Hash("Running");
    public static readonly int Lowered = Animator.Hash("Lowered");
    public static readonly int AlphaActionOffset = Animator.Hash("Alpha Action Offset");
    public static readonly int AlphaIKHandLeft = Animator.Hash("Alpha IK Hand Left");
    public static readonly int AlphaIKHandRight = Animator.Hash("Alpha IK Hand Right");
    /// <summary>
    /// Hashes "Aiming", a different parameter from the "Aim" above.
    /// </summary>
    public static readonly int AimingAlpha = Animator.Hash("Aiming");
    public static readonly int Movement = Animator.Hash("Movement");
    public static readonly int LeaningForward = Animator.Hash("Leaning Forward");
    public static readonly int AimingSpeedMultiplier = Animator.Hash("Aiming Speed Multiplier");
    public static readonly int Turning = Animator.Hash("Turning");
    public static readonly int Horizontal = Animator.Hash("Horizontal");
    public static readonly int Vertical = Animator.Hash("Vertical");
    public static readonly int PlayRateLocomotion = Animator.Hash("Play Rate Locomotion");
    public static readonly int PlayRateLocomotionForward = Animator.Hash("Play Rate Locomotion Forward");
    public static readonly int PlayRateLocomotionSideways = Animator.Hash("Play Rate Locomotion Sideways");
    public static readonly int PlayRateLocomotionBackwards = Animator.Hash("Play Rate Locomotion Backwards");
}

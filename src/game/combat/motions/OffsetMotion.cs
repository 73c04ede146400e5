/*
 * Chooses one pose from the equipped gun's offsets, adds the feel of the same state, and gives the
 * sum to the two springs of Motion as their target. The applier calls Tick and then reads the
 * springs, so a change of state makes the gun glide to its new place instead of jumping there.
 */
namespace Vesko.Gunframe;

/// <summary>Holds the gun where it belongs for what the body is doing.</summary>
public sealed class OffsetMotion : Motion
{
    public override void Tick()
    {
        if (Item?.GetItemOffsets() is not { } item)
        {
            Rest();
            return;
        }

        // The first match wins: a player who runs with aim held gets the running pose. Reloading
        // borrows the feel of standing, and an aimed gun without a scope adds zero.
        var (location, rotation, state) = this switch
        {
            _ when Animator.GetBool(AHashes.Running) => (item.runningLocation, item.runningRotation, Feel.running),
            _ when Animator.GetBool(AHashes.Reloading) => (item.reloadLocation, item.reloadRotation, Feel.standing),
            _ when Animator.GetBool(AHashes.Aim) => (
                item.aimingLocation + (Scope?.GetOffsetAimingLocation() ?? default),
                item.aimingRotation + (Scope?.GetOffsetAimingRotation() ?? default),
                Feel.aiming),
            _ when Animator.GetBool(AHashes.Crouching) => (item.crouchingLocation, item.crouchingRotation, Feel.crouching),
            _ => (StandingLocation(item), item.standingRotation, Feel.standing),
        };
        // Blends the action pose over whichever state was chosen; at 0 it adds nothing.
        var action = Animator.GetFloat(AHashes.AlphaActionOffset);
        Follow(
            location + item.actionLocation * action + state.offset.offsetLocation,
            rotation + item.actionRotation * action + state.offset.offsetRotation,
            state.offset.springSettingsLocation,
            state.offset.springSettingsRotation);
    }

    /// <summary>A wider weapon camera would show too much of the arms, so the gun's height follows it.</summary>
    private static Vector3 StandingLocation(ItemOffsets item)
    {
        // A multiplier of 1 gives 0 and so a lift of X; 0.5 gives 1 and so Y.
        var widening = (1f - RemoteConfigValues.Instance.FovMultiplierWeapon) * 2f;
        var lift = item.abTestAffectsValue
            ? Maths.Lerp(item.standingLocationYMinMax.X, item.standingLocationYMinMax.Y, widening)
            : 0f;
        return item.standingLocation + Vector3.Up * lift;
    }
}

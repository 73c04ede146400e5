/*
 * Turns look and move input into one target for the springs of Motion, by summing four sets of
 * curves picked for the body's current state.
 */
namespace Vesko.Gunframe;

/// <summary>Lets the gun trail the look and the move input.</summary>
public sealed class SwayMotion : Motion
{
    public override void Tick()
    {
        if (Feel.GetState(Animator).swayData is not { } sway)
        {
            // Sends the springs back to zero, or the gun would stay at its last sway.
            Rest();
            return;
        }

        // The curves span -1 to 1. Clamping the length also tames diagonals: (1, 1) becomes about
        // (0.71, 0.71).
        var (look, move) = (Body.GetInputLook().ClampLength(1f), Body.GetInputMovement().ClampLength(1f));
        var (location, rotation) = (Vector3.Zero, Vector3.Zero);
        Add(sway.look.horizontal, look.X);
        Add(sway.look.vertical, look.Y);
        Add(sway.movement.horizontal, move.X);
        Add(sway.movement.vertical, move.Y);
        var scale = Scope?.GetSwayMultiplier() ?? 1f;
        Follow(location * scale, rotation * scale, sway.springSettings, sway.springSettings);

        void Add(SwayDirection direction, float input)
        {
            location += direction.locationCurves.EvaluateCurves(input) * direction.locationMultiplier;
            rotation += direction.rotationCurves.EvaluateCurves(input) * direction.rotationMultiplier;
        }
    }
}

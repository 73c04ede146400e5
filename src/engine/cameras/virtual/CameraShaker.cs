namespace Valkor.Engine;

/// <summary>Adds fading noise to its object's pose, after everything else has placed it. Shakes add up.</summary>
[ExecutionOrder(AnimationOrder.CameraShake)]
public sealed class CameraShaker : Component
{
    private readonly List<Tremor> _tremors = [];
    private (Vector3 Position, Quaternion Rotation) _steady;
    private (Vector3 Position, Quaternion Rotation)? _shaken;
    private int _started;

    public bool IsShaking => _tremors.Count > 0;

    /// <summary>
    /// Starts at full strength and dies away in game time. Each axis swings by up to half of magnitude x its influence, in units
    /// or degrees; roughness is about the number of swings a second.
    /// </summary>
    public void Shake(float magnitude, float roughness, float fadeOut, Vector3 positionInfluence, Vector3 rotationInfluence)
    {
        if (fadeOut > 0)
        {
            // Each shake reads its own stretch of the noise, so that it draws nothing from the game's random numbers.
            var phase = _started++ % 64 * 3.7f + 0.4f;
            _tremors.Add(new Tremor(magnitude * positionInfluence, magnitude * rotationInfluence, roughness, fadeOut, 1, phase));
        }
    }

    protected override void EachFrame() => Steady();

    protected override void WhenDisabled()
    {
        _tremors.Clear();
        Steady();
    }

    protected override void AfterFrame()
    {
        var (shift, turn) = (Vector3.Zero, Vector3.Zero);
        for (var i = 0; i < _tremors.Count; i++)
        {
            var tremor = _tremors[i];
            var noise = new Vector3(Wobble(tremor.Phase, 0.3f), Wobble(tremor.Phase, 11.6f), Wobble(tremor.Phase, 23.4f));
            shift += noise * tremor.Strength * tremor.Shift;
            turn += noise * tremor.Strength * tremor.Turn;
            _tremors[i] = tremor with
            {
                Phase = tremor.Phase + Time.Delta * tremor.Roughness,
                Strength = tremor.Strength - Time.Delta / tremor.FadeOut,
            };
        }

        _tremors.RemoveAll(static tremor => tremor.Strength <= 0);
        if (shift != Vector3.Zero || turn != Vector3.Zero)
        {
            _steady = (Transform.LocalPosition, Transform.LocalRotation);
            Transform.SetLocalPose(_steady.Position + _steady.Rotation * shift, _steady.Rotation * Quaternion.Euler(turn));
            _shaken = (Transform.LocalPosition, Transform.LocalRotation);
        }
    }

    private static float Wobble(float phase, float row) => Noise.Sample(phase, row) - 0.5f;

    /// <summary>Takes the last frame's shake off again, from whichever part of the pose nothing has set since.</summary>
    private void Steady()
    {
        if (_shaken is var (position, rotation))
        {
            Transform.SetLocalPose(
                Transform.LocalPosition == position ? _steady.Position : Transform.LocalPosition,
                Transform.LocalRotation == rotation ? _steady.Rotation : Transform.LocalRotation);
            _shaken = null;
        }
    }

    private readonly record struct Tremor(
        Vector3 Shift, Vector3 Turn, float Roughness, float FadeOut, float Strength, float Phase);
}

namespace Vesko.Gunframe;

/// <summary>A damped spring that follows a target in three dimensions.</summary>
public sealed class Spring
{
    private const float StepSize = 1f / 61f;

    // A frame shorter than a full step is split into one step this much shorter, and the rest.
    private const float Sliver = 0.001f;

    private Vector3 _end;
    private Vector3 _currentValue;
    private Vector3 _currentVelocity;
    private Vector3 _currentAcceleration;
    private HeldForce _heldForce;
    private int _heldFrames;

    public SpringSettings Settings { get; set; } = new(16f, 169f);

    public void UpdateEndValue(Vector3 value) => _end = value;

    /// <summary>Shifts the target for a number of frames.</summary>
    public void SetHeldForce(HeldForce force) => _heldForce = force;

    public void Reset() => _currentValue = _currentVelocity = _currentAcceleration = Vector3.Zero;

    /// <summary>Moves on by this frame's time.</summary>
    public Vector3 Evaluate()
    {
        if (_heldForce.Frames > 0 && ++_heldFrames >= _heldForce.Frames)
        {
            (_heldFrames, _heldForce) = (0, default);
        }

        var time = Time.Delta * Settings.Speed;
        if (time < Sliver)
        {
            return _currentValue;
        }

        var step = time > StepSize ? StepSize : time <= 2f * Sliver ? time : time - Sliver;
        var count = Maths.CeilToInt(time / step);
        for (var i = 0; i < count; i++)
        {
            Integrate(i == count - 1 ? time - step * i : step);
        }

        return _currentValue;
    }

    private void Integrate(float step)
    {
        _currentValue += _currentVelocity * step + _currentAcceleration * (step * step / 2f);
        var pull = -Settings.Stiffness * (_currentValue - (_end + _heldForce.Force)) - Settings.Damping * _currentVelocity;
        var acceleration = pull / Settings.Mass;
        _currentVelocity += (_currentAcceleration + acceleration) * (step / 2f);
        _currentAcceleration = acceleration;
    }
}

/// <summary>A shift of a spring's target that lasts some frames.</summary>
public readonly record struct HeldForce(Vector3 Force, int Frames);

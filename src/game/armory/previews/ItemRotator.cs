namespace Valkor;

/// <summary>Spins a shown item, in real time so that it also turns while the game is paused.</summary>
public sealed class ItemRotator : Component
{
    private const float RampSeconds = 0.1f;

    public Vector3 m_RotateAxis = Vector3.Up; // In the object's own space.
    public float m_BoostDuration;
    public Vector3 m_InitialRotation; // The angles after a reset.
    public bool m_LocalRotation; // Those angles are local, not in the world.

    private Sequence? _seq;

    /// <summary>Degrees a second.</summary>
    public float NormalSpeed { get; set; } = 50f;

    public float BoostSpeed { get; set; } = 180f;

    [Transient]
    public float Speed { get; set; }

    [Transient]
    public bool Pause { get; set; }

    public void SetSpeed(float speed) => Speed = speed;

    public void Reset()
    {
        _seq?.Kill();
        Speed = NormalSpeed;
        if (m_LocalRotation)
        {
            Transform.LocalEulerAngles = m_InitialRotation;
        }
        else
        {
            Transform.EulerAngles = m_InitialRotation;
        }
    }

    /// <summary>A boost during another restarts that one.</summary>
    public void Boost()
    {
        if (_seq is { IsPlaying: true })
        {
            _seq.Restart();
            return;
        }

        _seq = Tweens.Sequence()
            .Append(this.DoSpeed(BoostSpeed, RampSeconds))
            .AppendInterval(m_BoostDuration)
            .Append(this.DoSpeed(Speed, RampSeconds))
            .Unscaled()
            .LinkedTo(this);
    }

    protected override void WhenEnabled()
    {
        Pause = false;
        Reset();
    }

    protected override void EachFrame()
    {
        if (Pause)
        {
            return;
        }

        Transform.Rotate(m_RotateAxis * Speed * Time.UnscaledDelta);
        if (m_RotateAxis.Y > 0f)
        {
            Transform.LocalEulerAngles = Vector3.Up * Transform.LocalEulerAngles.Y;
        }
    }
}

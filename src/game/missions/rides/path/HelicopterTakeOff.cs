/*
 * Tweens the helicopter to the start of its path, or to a target, over one duration. When the
 * tweens end, OnAirborne hands a path over to HelicopterChangePath and raises the end signal. The
 * helicopter's sound lasts as long as the component, not just the climb.
 */
namespace Valkor;

/// <summary>Lifts the helicopter to the start of its first path, or to a target.</summary>
public sealed class HelicopterTakeOff : Component
{
    public Transform? m_Target; // Used when there is no path.
    public HelicopterMoveAlongPath? m_Spline;
    public float m_TakeOffDuration;
    public Curve m_AltitudeGainEase = Curve.Smooth((0f, 0f), (1f, 1f));
    public Curve m_TakeOffEase = Curve.Smooth((0f, 0f), (1f, 1f));
    public Curve m_RotationEase = Curve.Smooth((0f, 0f), (1f, 1f));
    public Signal m_OnTakeOffEnd = new();
    public string m_HelicopterSFX = "";

    public void TakeOff()
    {
        // With no path, m_Target must be set, as it is then read without a check.
        var (position, forward, _) = m_Spline?.Spline.Evaluate(0) ?? new SplineSample(m_Target!.Position, m_Target.Forward, 0);
        // Height has a tween of its own, so it can follow a different ease from the sideways
        // motion.
        Tweens.Sequence()
            .Append(Transform.TweenPosition(TweenAxis.Y, position.Y, m_TakeOffDuration).Eased(m_AltitudeGainEase))
            .Join(Transform.TweenPosition(TweenAxis.X, position.X, m_TakeOffDuration).Eased(m_TakeOffEase))
            .Join(Transform.TweenPosition(TweenAxis.Z, position.Z, m_TakeOffDuration).Eased(m_TakeOffEase))
            .Join(Transform.TweenRotation(Quaternion.LookRotation(forward), m_TakeOffDuration).Eased(m_RotationEase))
            .LinkedTo(this)
            .OnComplete(OnAirborne);
    }

    protected override void WhenCreated() => AudioManager.Play(m_HelicopterSFX, 1f);

    protected override void WhenDestroyed() => AudioManager.Stop(m_HelicopterSFX);

    private void OnAirborne()
    {
        if (m_Spline != null)
        {
            // ChangeTo hops to the path's nearest point and only then starts following, so the
            // signal below is raised without waiting for the hop.
            this.Require<HelicopterChangePath>().ChangeTo(m_Spline);
        }

        m_OnTakeOffEnd.Raise();
    }
}

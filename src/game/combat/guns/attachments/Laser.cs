namespace Vesko.Gunframe;

/// <summary>A laser sight, whose beam reaches to what it points at, or a torch.</summary>
public sealed class Laser : LaserBehaviour
{
    // The beam's model is a fifth of a unit long.
    private const float BeamScalePerMetre = 5f;

    public LaserType laserType;
    public bool active = true;
    public bool turnOffWhileRunning = true;
    public bool turnOffWhileAiming = true;
    public AudioClip? toggleClip;
    public AudioSettings toggleAudioSettings = AudioSettings.Default;
    public Transform? laserTransform; // The beam.
    public Transform? beamParent; // Is stretched to the beam's length; by default the beam's parent.
    public float beamThickness = 1.2f;
    public float beamMaxDistance = 500f;
    public Transform? m_LaserPointParticle; // The dot.
    public Transform m_FirePoint = null!;
    public LayerMask m_LayerMask;

    public override bool GetTurnOffWhileRunning() => turnOffWhileRunning;

    public override bool GetTurnOffWhileAiming() => turnOffWhileAiming;

    public override void Toggle()
    {
        active = !active;
        Reapply();
        ServiceLocator.Current.Get<IAudioManagerService>()?.PlayOneShot(toggleClip, toggleAudioSettings);
    }

    public override void Reapply() => laserTransform?.Object.SetActive(active);

    public override void Hide() => laserTransform?.Object.SetActive(false);

    protected override void WhenCreated() => beamParent ??= laserTransform?.Parent;

    protected override void EachFrame()
    {
        if (laserType != LaserType.Lasersight || laserTransform is null || beamParent is null)
        {
            return;
        }

        var found =
            Physics.Raycast(new Ray(m_FirePoint.Position, m_FirePoint.Forward), out var dot, beamMaxDistance, m_LayerMask);
        m_LaserPointParticle?.Object.SetActive(found && laserTransform.Object.ActiveSelf);
        if (found)
        {
            m_LaserPointParticle?.Position = dot.Point;
        }

        var length =
            Physics.Raycast(new Ray(laserTransform.Position, beamParent.Forward), out var end, beamMaxDistance, Layers.Solid)
            ? end.Distance * BeamScalePerMetre
            : beamMaxDistance;
        beamParent.LocalScale = new Vector3(beamThickness, beamThickness, length);
    }
}

/// <summary>What sits on a gun's laser rail.</summary>
public enum LaserType
{
    Lasersight,
    Flashlight,
}

namespace Valkor.Playtest;

/// <summary>
/// Counts, from just after the last kill's hit, the frames in which the kill camera has the body's waist out of its
/// picture or behind scenery.
/// </summary>
internal sealed class KillShotWatch : IDisposable
{
    /// <summary>The camera turns from the bullet to the body in about this long.</summary>
    private const float TurnSeconds = 0.1f;

    private static readonly LayerMask Scenery = LayerMask.Of(Layers.Default, Layers.Prop);

    private readonly Session _session;
    private bool _hasShown;
    private Characters.Character? _victim;
    private Transform? _waist;
    private float _hitAt = float.NaN;
    private int _frames;
    private int _hidden;
    private int _outOfFrame;

    public KillShotWatch(Session session)
    {
        _session = session;
        session.FramePlayed += Watch;
    }

    public override string ToString() => (_hasShown, _waist) switch
    {
        (false, _) => "no kill camera",
        (_, null) => "a kill camera on what is not a gunman",
        _ => $"kill camera: the body behind scenery in {_hidden} and out of the picture in {_outOfFrame} of {_frames} frames",
    };

    public void Dispose() => _session.FramePlayed -= Watch;

    private void Watch()
    {
        if (KillCamController.Instance is not { IsActive: true } killCam || !killCam.Object.ActiveInHierarchy)
        {
            return;
        }

        if (!_hasShown)
        {
            _hasShown = true;
            _victim = Scenes.FindAll<Bandit>().Select(bandit => bandit.Get<Characters.Character>())
                .FirstOrDefault(body => body is { IsDead: false });
            _waist = _victim?.Transform.Find(HitBoxNames.Belly);
        }

        if (_victim is not { IsDead: true } || _waist is null)
        {
            return;
        }

        _hitAt = float.IsNaN(_hitAt) ? Time.UnscaledNow : _hitAt;
        if (Time.UnscaledNow - _hitAt < TurnSeconds || killCam.GetInChildren<Camera>() is not { } lens)
        {
            return;
        }

        var seen = lens.WorldToViewportPoint(_waist.Position);
        _frames++;
        _outOfFrame += seen is { Z: > 0f, X: > 0.05f and < 0.95f, Y: > 0.05f and < 0.95f } ? 0 : 1;
        _hidden += Physics.Linecast(lens.Transform.Position, _waist.Position, out _, Scenery) ? 1 : 0;
    }
}

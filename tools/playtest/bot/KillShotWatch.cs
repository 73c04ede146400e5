namespace Valkor.Playtest;

/// <summary>
/// Counts, from just after the last kill's hit, the frames in which the kill camera has the body's waist out of its
/// picture or behind scenery, and measures how much of the picture the scenery in front of the body takes at most.
/// </summary>
internal sealed class KillShotWatch : IDisposable
{
    /// <summary>The camera turns from the bullet to the body in about this long.</summary>
    private const float TurnSeconds = 0.1f;

    /// <summary>Rays across the picture, in each direction, that find what lies in front of the body.</summary>
    private const int Columns = 9;
    private const int Rows = 16;

    /// <summary>What is no higher than this over the floor under the body counts as floor.</summary>
    private const float FloorLevel = 0.25f;

    private static readonly LayerMask Scenery = LayerMask.Of(Layers.Default, Layers.Prop);

    private readonly Session _session;
    private bool _hasShown;
    private Characters.Character? _victim;
    private Transform? _waist;
    private float _hitAt = float.NaN;
    private int _frames;
    private int _hidden;
    private int _outOfFrame;
    private float _mostInFront;
    private float _lastInFront;

    public KillShotWatch(Session session)
    {
        _session = session;
        session.FramePlayed += Watch;
    }

    public override string ToString() => (_hasShown, _waist) switch
    {
        (false, _) => "no kill camera",
        (_, null) => "a kill camera on what is not a gunman",
        _ => $"kill camera: the body behind scenery in {_hidden} and out of the picture in {_outOfFrame} of {_frames} frames, "
            + $"with scenery in front of it on at most {_mostInFront:0%} of the picture, and on {_lastInFront:0%} at the end",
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
        _lastInFront = InFront(lens, _waist.Position);
        _mostInFront = MathF.Max(_mostInFront, _lastInFront);
    }

    /// <summary>The share of the picture below the body in which scenery other than the floor lies nearer than it.</summary>
    private static float InFront(Camera lens, Vector3 body)
    {
        var bodyRow = lens.WorldToViewportPoint(body).Y;
        var bodyDistance = Vector3.Distance(lens.Transform.Position, body);
        var floor = Physics.Raycast(body, Vector3.Down, out var ground, 2f, Scenery) ? ground.Point.Y : body.Y - 2f;
        var near = 0;
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; (row + 0.5f) / Rows < bodyRow && row < Rows; row++)
            {
                var ray = lens.ViewportPointToRay(new Vector2((column + 0.5f) / Columns, (row + 0.5f) / Rows));
                near += Physics.Raycast(ray, out var hit, bodyDistance, Scenery) && hit.Point.Y > floor + FloorLevel ? 1 : 0;
            }
        }

        return near / (float)(Columns * Rows);
    }
}

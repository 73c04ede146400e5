using System.Reflection;

namespace Valkor.Playtest;

/// <summary>
/// Watches the last kill's close-up. From just after the hit it counts the frames in which the kill camera has the body's
/// waist, or the part of a machine that was hit, out of its picture or behind what it draws; and from the first frame it
/// measures how much of the picture anything drawn in front of the body takes at most, in the bullet's flight and after
/// the hit, whether it has a collider or not: scenery, vehicles, shed pieces.
/// </summary>
internal sealed class KillShotWatch : IDisposable
{
    /// <summary>The camera turns from the bullet to the body in about this long.</summary>
    private const float TurnSeconds = 0.1f;

    /// <summary>Rays across the picture, in each direction, that find what lies in front of the body.</summary>
    private const int Columns = 9;
    private const int Rows = 16;

    /// <summary>A level surface no higher than this over the floor under the body counts as floor, as do those below it.</summary>
    private const float FloorLevel = 0.25f;

    /// <summary>What is this much nearer than the body's middle lies in front of it, not on it, as a shed plate may.</summary>
    private const float BodyDepth = 0.35f;

    private const float FloorReach = 10f;

    /// <summary>Limbs of two bodies that pass further into each other than this lie in each other, not on each other.</summary>
    private const float Interpenetration = 0.05f;

    /// <summary>Real seconds for which the dead may be in each other, as a falling limb is for a moment when it strikes.</summary>
    private const float Strike = 0.25f;

    /// <summary>The most of the picture that anything in front of the body may take in the bullet's flight.</summary>
    private const float MostInFrontInTheFlight = 0.6f;

    /// <summary>Real seconds in which one who died where he stood in another falls out of him.</summary>
    private const float FallOut = 1f;

    /// <summary>
    /// The joints of the trunk and the head: the body counts as hidden when fewer than two of them are in sight, as when
    /// only a sliver of him shows past the edge of a pillar or between the bars of a railing.
    /// </summary>
    private static readonly string[] Trunk = ["rig:Hips", "rig:Spine", "rig:Spine1", "rig:Neck", "rig:Head"];

    private const int FewestOfTheTrunkInSight = 2;

    /// <summary>
    /// From this share of the bullet's way on, the last three tenths of its flight: it gathers speed as it goes, its way growing
    /// with the cube of the time, so that it covers the last seven tenths of its way in a tenth of the flight. The lens climbs
    /// to watch the body over this time.
    /// </summary>
    private const float LateInTheFlight = 0.7f * 0.7f * 0.7f;

    /// <summary>The most of the frames from then to the hit in which the body may have its trunk and head out of sight.</summary>
    private const float MostHiddenLate = 0.25f;

    /// <summary>Real seconds after the hit in which the lens is at its nearest to the body.</summary>
    private const float AtTheHit = 0.5f;

    /// <summary>A joint this much nearer than what is drawn in front of it is taken to be on its surface, not behind it.</summary>
    private const float JointDepth = 0.1f;

    /// <summary>How near a plate shot off him must be to the limb that it covered to be still on him.</summary>
    private const float OnTheLimb = 0.15f;

    private static readonly LayerMask Scenery = LayerMask.Of(Layers.Default, Layers.Prop);

    // The close-up's own record of what it follows and watches, which it keeps to itself.
    private static readonly FieldInfo TargetField = Field("_targetTransform");
    private static readonly FieldInfo BulletField = Field("_projectileToFollow");
    private static readonly FieldInfo HitField = Field("_reachedTarget");
    private static readonly FieldInfo FlightField = Field("_flight");

    private readonly Session _session;
    private bool _hasShown;
    private Transform? _target;
    private Transform? _victim;
    private Transform[] _joints = [];
    private int _lateFlight;
    private int _hiddenLate;
    private float _leastInPictureAtTheHit = 1f;
    private float _seenAtTheEnd;
    private float _hitAt = float.NaN;
    private float _startedAt = float.NaN;
    private int _frames;
    private int _hidden;
    private readonly Dictionary<string, int> _hiders = [];
    private int _outOfFrame;
    private Share _flight;
    private Share _fall;
    private float _lastInFront;
    private int _shown;
    private InEachOther _dead;
    private InEachOther _living;
    private readonly StoodInEachOther<Characters.Character> _stoodIn = new(FallOut);

    public KillShotWatch(Session session)
    {
        _session = session;
        session.FramePlayed += Watch;
    }

    public override string ToString() => (_hasShown, _target) switch
    {
        (false, _) => "no kill camera",
        (_, null) => "a kill camera with nothing to watch",
        _ => $"kill camera: the body behind what it draws in {_hidden}{Hider()} and out of the picture in {_outOfFrame} of {_frames} "
            + $"frames, with anything in front of it on at most {_flight} of the picture in the flight, {_fall} after the hit, "
            + $"and {_lastInFront:0%} at the end; his trunk and head out of sight in {_hiddenLate} of {_lateFlight} frames of the "
            + $"last three tenths of the bullet's flight, at least {_leastInPictureAtTheHit:0%} of it in the picture at the hit, and "
            + $"{_seenAtTheEnd:0%} of it in sight at the end; the dead in each other in {_dead} of {_shown} frames, and a body that stood "
            + $"in another in {_living}",
    };

    /// <summary>
    /// Fails when the close-up has shown two of the dead in each other for longer than a strike lasts, when it has lost the
    /// body's trunk and head behind what it draws, or out of its picture, for much of the last of the bullet's flight to him,
    /// or when what lies in front of the body has filled much of the picture in the bullet's flight.
    /// </summary>
    public void Check()
    {
        if (_dead.Longest >= Strike)
        {
            throw new PlaytestFailure($"the kill camera showed the dead in each other: {this}");
        }

        if (_hiddenLate > MostHiddenLate * _lateFlight)
        {
            throw new PlaytestFailure($"the kill camera had the body out of sight in the bullet's flight: {this}");
        }

        if (_flight.Most > MostInFrontInTheFlight)
        {
            throw new PlaytestFailure(
                $"the kill camera had what lies before the body on too much of the picture in the flight: {this}");
        }
    }

    public void Dispose() => _session.FramePlayed -= Watch;

    private string Hider() => _hiders.Count == 0 ? "" : $" (mostly {_hiders.MaxBy(pair => pair.Value).Key})";

    private static FieldInfo Field(string name) =>
        typeof(KillCamController).GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)
        ?? throw new MissingFieldException(nameof(KillCamController), name);

    private void Watch()
    {
        if (KillCamController.Instance is not { IsActive: true } killCam || !killCam.Object.ActiveInHierarchy
            || killCam.GetInChildren<Camera>() is not { } lens)
        {
            return;
        }

        if (!_hasShown)
        {
            _hasShown = true;
            _target = (TargetField.GetValue(killCam) as Transform).OrNull();
            _victim = _target?.GetInParents<Characters.Character>()?.Transform ?? _target;
            var joints = _victim?.SelfAndDescendants().FindAll(part => part.Name.StartsWith("rig:", StringComparison.Ordinal));
            _joints = joints is { Count: > 0 } ? [.. joints] : _target is null ? [] : [_target];
        }

        if (_target is null || _target.OrNull() is null)
        {
            return;
        }

        _shown++;
        _startedAt = float.IsNaN(_startedAt) ? Time.UnscaledNow : _startedAt;
        // A body that dies where it stood in another, as on one fallen in the same place, takes a moment to fall out of it;
        // that is how it stood, not how it fell.
        var now = Time.UnscaledNow;
        var (dead, living) = ((BodiesInEachOther.Overlap?)null, (BodiesInEachOther.Overlap?)null);
        foreach (var overlap in BodiesInEachOther.Overlaps(lens, Interpenetration))
        {
            ref var deepest = ref dead;
            if (_stoodIn.IsStanding(overlap.A, overlap.B, !overlap.A.IsDead || !overlap.B.IsDead, now))
            {
                deepest = ref living;
            }

            deepest = overlap.Depth > (deepest?.Depth ?? 0f) ? overlap : deepest;
        }

        _dead.Add(dead, now - _startedAt);
        _living.Add(living, now - _startedAt);

        var body = _target.Position;
        var bullet = (BulletField.GetValue(killCam) as Projectile)?.Transform;
        if (HitField.GetValue(killCam) is not true)
        {
            _flight.Add(InFront(lens, body, bullet), now - _startedAt);
            var (from, to) = ((Vector3, Vector3))FlightField.GetValue(killCam)!;
            if (bullet is not null
                && Vector3.Distance(from, bullet.Position) >= LateInTheFlight * Vector3.Distance(from, to))
            {
                _lateFlight++;
                _hiddenLate += Seen(lens, bullet).IsTrunkHidden ? 1 : 0;
            }

            return;
        }

        _hitAt = float.IsNaN(_hitAt) ? Time.UnscaledNow : _hitAt;
        var seenNow = Seen(lens, bullet);
        _seenAtTheEnd = seenNow.InSight;
        if (Time.UnscaledNow - _hitAt < AtTheHit)
        {
            _leastInPictureAtTheHit = MathF.Min(_leastInPictureAtTheHit, seenNow.InPicture);
        }

        if (Time.UnscaledNow - _hitAt < TurnSeconds)
        {
            return;
        }

        var seen = lens.WorldToViewportPoint(body);
        var eye = lens.Transform.Position;
        _frames++;
        _outOfFrame += seen is { Z: > 0f, X: > 0.05f and < 0.95f, Y: > 0.05f and < 0.95f } ? 0 : 1;
        var drawnOver = DrawnSurfaces.Nearest(lens, new Ray(eye, body - eye), Vector3.Distance(eye, body) - BodyDepth,
            drawn => IsPassedOver(drawn, bullet));
        if (drawnOver is { } over)
        {
            var name = NameOf(over.Renderer.Transform);
            _hiders[name] = _hiders.GetValueOrDefault(name) + 1;
        }

        _hidden += drawnOver is not null || Physics.Linecast(eye, body, out _, Scenery) ? 1 : 0;
        var inFront = InFront(lens, body, bullet);
        _lastInFront = inFront.Part;
        _fall.Add(inFront, now - _startedAt);
    }

    /// <summary>
    /// The shares of the victim's joints that are in the picture, and that are in it with nothing drawn in front of them;
    /// and whether too little of his trunk and head is in sight, as behind a pillar.
    /// </summary>
    private (float InPicture, float InSight, bool IsTrunkHidden) Seen(Camera lens, Transform? bullet)
    {
        var (inPicture, inSight, trunkInSight) = (0, 0, 0);
        var eye = lens.Transform.Position;
        foreach (var joint in _joints)
        {
            if (joint.OrNull() is null
                || lens.WorldToViewportPoint(joint.Position) is not { Z: > 0f, X: >= 0f and <= 1f, Y: >= 0f and <= 1f })
            {
                continue;
            }

            inPicture++;
            var distance = Vector3.Distance(eye, joint.Position) - JointDepth;
            if (distance <= 0f || DrawnSurfaces.Nearest(lens, new Ray(eye, joint.Position - eye), distance,
                    drawn => IsPassedOver(drawn, bullet)) is null)
            {
                inSight++;
                trunkInSight += _joints.Length == 1 || Trunk.Contains(joint.Name) ? 1 : 0;
            }
        }

        var all = MathF.Max(_joints.Length, 1);
        var trunk = _joints.Length == 1 ? 1 : _joints.Count(joint => Trunk.Contains(joint.Name));
        return (inPicture / all, inSight / all, trunkInSight < Math.Min(FewestOfTheTrunkInSight, trunk));
    }

    /// <summary>
    /// The share of the picture in which something drawn lies nearer than the body, other than the floor that the body is
    /// on or floors below it, and what takes the most of it.
    /// </summary>
    private (float Part, string? Mostly) InFront(Camera lens, Vector3 body, Transform? bullet)
    {
        var bodyDistance = Vector3.Distance(lens.Transform.Position, body) - BodyDepth;
        var floor = Physics.Raycast(body, Vector3.Down, out var ground, FloorReach, Scenery) ? ground.Point.Y : float.NaN;
        var near = new Dictionary<string, int>();
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < Rows; row++)
            {
                var ray = lens.ViewportPointToRay(new Vector2((column + 0.5f) / Columns, (row + 0.5f) / Rows));
                if (DrawnSurfaces.Nearest(lens, ray, bodyDistance, drawn => IsPassedOver(drawn, bullet)) is { } hit
                    && !(hit.Normal.Y > 0.7f && !(hit.Point.Y > floor + FloorLevel)))
                {
                    var name = NameOf(hit.Renderer.Transform);
                    near[name] = near.GetValueOrDefault(name) + 1;
                }
            }
        }

        var mostly = near.Count > 0 ? near.MaxBy(pair => pair.Value).Key : null;
        return (near.Values.Sum() / (float)(Columns * Rows), mostly);
    }

    /// <summary>
    /// The victim, with what he wears and carries, and the bullet are what is watched, not in the way; so is a plate shot
    /// off him while it is still on the limb that it covered, as it is when the last shot is fired just after it was shot
    /// off and it hangs there in the slow motion.
    /// </summary>
    private bool IsPassedOver(Renderer drawn, Transform? bullet) =>
        (_victim is not null && (drawn.Transform.IsUnder(_victim) || IsStillOnHim(drawn)))
        || (bullet is not null && drawn.Transform.IsUnder(bullet));

    private bool IsStillOnHim(Renderer drawn) =>
        drawn.Transform.GetInParents<Armor>()?.m_ParentDamageReceiver.OrNull() is { } limb && limb.Transform.IsUnder(_victim!)
        && Vector3.Distance(drawn.Bounds.ClosestPoint(limb.Transform.Position), limb.Transform.Position) <= OnTheLimb;

    private static string NameOf(Transform part)
    {
        var root = part;
        while (root.Parent is { } parent && parent.Parent is not null)
        {
            root = parent;
        }

        return ReferenceEquals(root, part) ? part.Name : $"{root.Name}/{part.Name}";
    }

    /// <summary>The frames in which limbs were in each other, the deepest of them, and the longest run of them.</summary>
    private struct InEachOther
    {
        private int _frames;
        private BodiesInEachOther.Overlap? _deepest;
        private float _deepestAt;
        private float _runFrom;
        private bool _isInRun;

        /// <summary>Real seconds.</summary>
        public float Longest { get; private set; }

        public void Add(BodiesInEachOther.Overlap? seen, float at)
        {
            if (seen is not { Depth: > Interpenetration } overlap)
            {
                _isInRun = false;
                return;
            }

            _frames++;
            (_runFrom, _isInRun) = (_isInRun ? _runFrom : at, true);
            Longest = MathF.Max(Longest, at - _runFrom);
            if (overlap.Depth > (_deepest?.Depth ?? 0f))
            {
                (_deepest, _deepestAt) = (overlap, at);
            }
        }

        public override readonly string ToString() => _deepest is { } deepest
            ? $"{_frames} (at most {deepest.Depth * 100:0} cm, {deepest.Where}, {_deepestAt:0.00} s into the close-up, "
                + $"for at most {Longest:0.00} s on end)"
            : "0";
    }

    /// <summary>The largest share seen, what took most of the picture then, and when, in real seconds into the close-up.</summary>
    private struct Share
    {
        private string? _mostly;
        private float _at;

        public float Most { get; private set; }

        public void Add((float Part, string? Mostly) seen, float at)
        {
            if (seen.Part > Most)
            {
                (Most, _mostly, _at) = (seen.Part, seen.Mostly, at);
            }
        }

        public override readonly string ToString() => _mostly is null ? $"{Most:0%}" : $"{Most:0%} ({_mostly}, {_at:0.00} s in)";
    }
}

namespace Valkor;

/// <summary>Follows the bullet that kills a level's last enemy, in slow motion, and watches it hit.</summary>
[ExecutionOrder(CreationOrder.PlayerCameras)]
public sealed class KillCamController : Component
{
    private const float FlightSecondsPerMetre = 0.13f;
    private const float ShortestFlight = 1.8f;
    private const float LongestFlight = 2.5f;
    private const float ImpactTimeScale = 0.5f;
    private const float AftermathTimeScale = 0.8f;
    private const float PullBackDuration = 1.5f;

    // After the hit the lens rises, at most this far and this fast, over scenery that would hide the body from it; past a
    // tall cover it steps aside, and over a deep one it goes on towards the body, to no nearer than a metre.
    private const float HighestRise = 2f;
    private const float RiseStep = 0.1f;
    private const float RiseSpeed = 3f;
    private const float HeadRoom = 0.3f;
    private const float SightMargin = 0.3f;
    private const float NarrowMargin = 0.1f; // Past bars and posts, where nothing has the wider margin.
    private const float BodyRoom = 0.8f;
    private const float FloorDepth = 2f;
    private const float FurthestOver = 2.5f;
    private const float NearestOver = 1f;
    private const float FurthestAside = 2.5f;
    private const float FloorHeight = 0.25f;

    // Of the places a little higher, to either side of it, as far as past a pillar that stands beside it, and nearer the body
    // from which it sees him well, it goes to the one with the least of its picture filled by scenery before him, such as a
    // cart or a case right under it, for the shortest way; it keeps to the one it goes to unless another has less by this
    // share. Rays this many across and up the picture find that scenery.
    private const float LessClutter = 0.05f;
    private const float SettleStep = 0.2f;
    private const float WayCost = 0.03f; // Of the share, for each metre away from where it would be.
    private static readonly float[] Shifts = [0f, 0.4f, -0.4f, 0.8f, -0.8f, 1.2f, -1.2f, 1.6f, -1.6f];
    private static readonly float[] Aheads = [0f, 0.4f, 0.8f, 1.2f];
    private const int ClutterColumns = 5;
    private const int ClutterRows = 8;

    // The lens sets out low behind the bullet, looking far down its line, so that the shooter's own cover and what lies
    // below him keep out of the picture; over the last part of the way it climbs to its own place over the bullet, from
    // which it watches the body fall over its cover. Both in the bullet's own axes, from the bullet.
    private static readonly Vector3 LowEye = new(0.2f, 0.35f, -0.9f);
    private static readonly Vector3 LowLook = new(0f, 0f, 8f);

    // Shares of the way over which it climbs: as a rule late, and earlier when the body would be hidden from it on its way
    // up, as one crouched low behind a tall cover is until the lens is high over it.
    private static readonly (float From, float To)[] Climbs = [(0.5f, 0.9f), (0.3f, 0.7f), (0.1f, 0.5f), (0.05f, 0.35f)];

    // Just before it climbs, the lens picks its place again, for where the body is by then: one still going down into a
    // crouch behind his cover when the shot was fired is lower by then, and may be hidden from the place first picked. It
    // does so at this share of the way, or as its climb sets out if that is earlier, and then keeps to the climbs that have
    // not yet begun, so that the lens does not drop back down part of the way it has climbed.
    private const float PickAgainAt = 0.25f;
    private const float BarelyClimbed = 0.02f;

    // Other places for the lens over the bullet, by how far to the side of the authored one they go: the same on the other
    // side, and further out to either side, for a body that a pillar or the edge of a case hides from the authored one; each
    // as authored, lower, nearer the bullet's own line, higher, to look down past the edge of what hides him, and far
    // higher, to look down over a tall cover that he crouches close behind: the last only where no other keeps him in sight.
    private static readonly float[] Sides = [1f, -1f, 2.5f, -2.5f, 4f, -4f, 6f, -6f];
    private static readonly float[] Drops = [0f, 0.6f, -0.8f, FarHigher];
    private const float FarHigher = -1.8f;

    // Where none of those sees a body crouched close behind a cover as tall as his chest until the bullet is nearly there,
    // the lens goes on ahead of the bullet, high over its line, and waits there, this far short of the hit along the line,
    // watching him as the bullet comes in under it; from when the bullet is that near it keeps with it as usual.
    private static readonly float[] Leads = [3f, 4.5f, 6f];
    private static readonly float[] LeadSides = [1f, -1f, 2.5f, -2.5f];
    private static readonly float[] LeadDrops = [-0.8f, FarHigher];
    private const float ShortOfTheHit = 2f;

    // What the lens looks for of the body when it picks its place: these parts of it, and the point that the bullet hits.
    private static readonly string[] Parts =
        [HitBoxNames.Head, HitBoxNames.Chest, HitBoxNames.Belly, HitBoxNames.LeftArm, HitBoxNames.RightArm];

    private const float LensRoom = 0.2f;
    private const float LookAhead = 2f; // How far ahead of the rig the authored lens's line of sight crosses the bullet's.
    private const float ShortOf = 0.95f; // Of the way to a part of the body, past which the body itself may be met.

    // Shares of the bullet's way at which the lens looks for the body when it picks its place: over the second half of the
    // way, as it climbs to its place, and at the hit.
    private static readonly float[] LooksFrom = [0.5f, 0.6f, 0.75f, 0.9f, 1f];

    // And at these, over the last three tenths of the flight, it must see two of his head, chest and belly from where it is
    // then on its way up, not only a sliver of him past the edge of a pillar: the bullet gathers speed as it goes, and is a
    // third of the way there when seven tenths of the flight have passed.
    private static readonly float[] LateLooks = [0.35f, 0.45f, 0.55f, 0.7f, 0.8f, 0.9f, 1f];
    private static readonly string[] Trunk = [HitBoxNames.Head, HitBoxNames.Chest, HitBoxNames.Belly];
    private const int FewestOfTheTrunk = 2;
    private const float JointDepth = 0.1f; // How far short of a joint the line of sight to it may end.

    // Tangents of the angles below the line of sight down to which the view must show the floor in front of the target.
    private static readonly float[] ClearBelow = [0.14f, 0.29f];

    private static readonly LayerMask Scenery = LayerMask.Of(Layers.Default, Layers.Prop, Layers.SeeThrough);

    // Shed plates and wreckage that fly this near the line from the lens to the body, and are not on the body, are not
    // drawn while they are there; nor is one off the limb it covered that hangs right before his head, chest or belly, as a
    // plate does in the slow motion just after it comes off at the death.
    private const float PieceRoom = 0.3f;
    private const float OnTheBody = 0.35f;
    private const float OnTheLimb = 0.2f;
    private static readonly LayerMask LoosePieces = LayerMask.Of(Layers.DetachedArmor, Layers.Debris);

    public float m_FollowSpeed;
    public float m_CameraLookAtSpeed = 10f;
    public float m_InitialTimeScale;
    public float m_LastTimeScale;
    public float m_TimeScaleEaseDuration;
    public float m_DelayToGoBackToMainCam; // Real seconds from the hit to the end of the shot.
    public Vector3 m_Offset; // Of the rig from the bullet.
    public string m_KillCamSFX = "";
    public string m_BodyHitSFX = "";

    private readonly List<SceneObject?> _interface = [];
    private readonly List<Tween> _tweens = [];
    private HashSet<Renderer> _piecesLeftOut = [];
    private HashSet<Renderer> _piecesInTheWay = [];
    private readonly List<Vector3> _trunk = [];
    private Camera _camera = null!;
    private Camera _mainCamera = null!;
    private Projectile _projectileToFollow = null!;
    private Transform _targetTransform = null!;
    private PlayerUICollection? _playerUICollection;
    private bool _reachedTarget;
    private bool _wasPaused;
    private float _scaleBeforePause;
    private Vector3 _lift;
    private Vector3? _settledOn;
    private (Vector3 Position, Quaternion Rotation) _authoredLens;
    private (Vector3 Position, Quaternion Rotation) _highLens;
    private bool _isLeading;
    private (Vector3 From, Vector3 To) _flight;
    private (float From, float To) _climb = Climbs[0];
    private bool _hasPickedAgain;

    public static KillCamController Instance { get => field.OrNull()!; private set; } = null!;

    /// <summary>Once it shows, it stays the camera until the level ends.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether the close-up is what the player sees now.</summary>
    public static bool IsShowing => Instance is { IsActive: true };

    public bool HasStartedOnce { get; private set; }

    /// <summary>The part of the body that the shot watches, while it shows.</summary>
    public Transform? Watched => IsActive ? _targetTransform.OrNull() : null;

    public void StartFollowing(Projectile projectile, Vector3 targetPos, Transform targetTransform, Action onComplete)
    {
        _camera.Stack.Clear();
        _camera.Stack.AddRange(_mainCamera.Stack);
        HasStartedOnce = true;
        (_projectileToFollow, _targetTransform) = (projectile, targetTransform);
        AudioManager.Play(m_KillCamSFX);
        _interface.ForEach(part => part.OrNull()?.SetActive(false));
        NumberPoolController.IsActive = false;

        // Nor does the close-up show what only the player's own view needs: a grenade to throw, bodies through cover, or
        // the signs of a hit on the player.
        Scenes.FindAll<RoomGrenadeAction>().ForEach(action => action.Object.SetActive(false));
        Scenes.FindAll<SilhouetteActivator>().ForEach(silhouette => silhouette.Hide());
        Scenes.FindAll<DamageDirectionIndicatorUI>().ForEach(arcs => arcs.HideAll());
        Scenes.FindAll<PlayerDamageEffect>().ForEach(hurt => hurt.Hide());

        var bullet = projectile.Transform;
        Transform.SetPose(bullet.Position + m_Offset, Quaternion.LookRotation(bullet.Forward));
        _flight = (bullet.Position, targetPos);
        (_highLens, _climb, _isLeading) = ClearestLens(bullet.Position, targetPos, targetTransform);
        PlaceLens();
        _playerUICollection?.HideAll();
        IsActive = true;
        _mainCamera.Object.SetActive(false);
        Player.Instance.AssetCharacter.GetVCameraWorld().Object.SetActive(false);
        _camera.Object.SetActive(true);
        LevelController.Instance.StopCombatPlayList();

        var flight =
            Maths.Clamp(FlightSecondsPerMetre * Vector3.Distance(bullet.Position, targetPos), ShortestFlight, LongestFlight);
        SlowTimeController.ResetActive();
        SlowTimeController.SlowTime(m_InitialTimeScale, m_LastTimeScale, flight * 0.5f, m_TimeScaleEaseDuration);
        projectile.m_Collider.Enabled = false;
        Run(Tweens.After(flight * 0.9f, () => Time.Scale = ImpactTimeScale));
        Run(bullet.TweenPosition(targetPos, flight).Eased(Ease.InCubic).OnComplete(onComplete).OnComplete(WatchImpact));
    }

    protected override void WhenCreated()
    {
        Instance = this;
        _camera = this.RequireInChildren<Camera>();
        _authoredLens = _highLens = (_camera.Transform.LocalPosition, _camera.Transform.LocalRotation);
        _camera.Object.SetActive(false);
        _mainCamera = CameraController.Instance.Camera;
        LevelController.Instance.OnMissionStarted += FindInterface;
    }

    protected override void EachFrame()
    {
        var isPaused = SlowTimeController.IsPaused;
        if (!IsActive || isPaused == _wasPaused)
        {
            return;
        }

        _wasPaused = isPaused;
        _tweens.ForEach(isPaused ? tween => tween.Pause() : tween => tween.Play());
        if (!isPaused && _tweens.Exists(tween => tween.IsActive))
        {
            Time.Scale = _scaleBeforePause;
        }
    }

    protected override void AfterFrame()
    {
        if (!IsActive || SlowTimeController.IsPaused)
        {
            return;
        }

        _scaleBeforePause = Time.Scale;
        if (!_reachedTarget)
        {
            var goal = _projectileToFollow.Transform.Position + m_Offset;
            Transform.Position = Maths.Lerp(Transform.Position, goal, Time.UnscaledDelta * m_FollowSpeed);
            PlaceLens();
        }
        else if (_targetTransform != null)
        {
            var eye = _camera.Transform;
            RiseIntoSightOf(_targetTransform.Position);
            LeaveOutPiecesBefore(_targetTransform);
            var facing = Quaternion.LookRotation(_targetTransform.Position - eye.Position);
            eye.Rotation = Maths.Lerp(eye.Rotation, facing, Time.UnscaledDelta * m_CameraLookAtSpeed);
        }
    }

    /// <summary>
    /// The lens's place over the bullet from which, once the bullet is at the body, most of the body is in sight, and when it
    /// climbs there: the authored place and the usual climb unless another keeps his trunk or head in sight for longer at
    /// the end of the way or, as long, sees more of him; and whether it goes on ahead of the bullet.
    /// </summary>
    private ((Vector3 Position, Quaternion Rotation) Lens, (float From, float To) Climb, bool IsLeading) ClearestLens(
        Vector3 start, Vector3 hitPoint, Transform target, float goneSoFar = 0f)
    {
        var body = target.GetInParents<Characters.Character>()?.Transform;
        var (points, trunk) = (new List<Vector3> { hitPoint, target.Position }, new List<Vector3>());
        foreach (var name in body is null ? [] : Parts)
        {
            if (body!.Find(name) is { } part)
            {
                points.Add(part.Position);
                (Trunk.Contains(name) ? trunk : []).Add(part.Position);
            }
        }

        trunk.AddRange(trunk.Count == 0 ? [target.Position] : []);
        var (eye, turn) = _authoredLens;
        var ahead = turn * Vector3.Forward;
        var looksAt = eye + ahead * ((LookAhead - eye.Z) / MathF.Max(ahead.Z, 0.1f));
        var rotation = Transform.Rotation;
        var low = LowEye - Quaternion.Inverse(rotation) * m_Offset;
        var way = Vector3.Distance(start, hitPoint);
        var best = (Lens: _authoredLens, Climb: Climbs[0], IsLeading: false);
        var (mostLate, mostSeen, isBestUsual) = (-1, -1, true);
        var places = Sides.SelectMany(side => Drops.Select(drop => (side, drop, lead: 0f)))
            .Concat(Leads.SelectMany(lead => LeadSides.SelectMany(side => LeadDrops.Select(drop => (side, drop, lead)))));
        foreach (var climb in Climbs.Where(climb => Climbed(climb, goneSoFar) <= BarelyClimbed))
        {
            foreach (var (side, drop, lead) in places)
            {
                var place = eye with { X = eye.X * side, Y = eye.Y - drop, Z = lead > 0f ? lead : eye.Z };
                var seen = 0;
                foreach (var gone in LooksFrom)
                {
                    var rig = Maths.Lerp(start, hitPoint, gone) + m_Offset;
                    var lens = rig + rotation * Led(place, gone, way);
                    if (Physics.Linecast(rig, lens, out _, Scenery) || Physics.CheckSphere(lens, LensRoom, Scenery))
                    {
                        seen = -1;
                        break;
                    }

                    seen += points.Count(point => !Physics.Linecast(lens, Maths.Lerp(lens, point, ShortOf), out _, Scenery));
                }

                // A cover right in front of him hides him however far off the lens is.
                // Nor does it see him from inside scenery on its way up.
                var late = seen < 0 ? -1 : LateLooks.Count(gone =>
                {
                    var lens = Maths.Lerp(start, hitPoint, gone) + m_Offset
                        + rotation * Maths.Lerp(low, Led(place, gone, way), Climbed(climb, gone));
                    return !Physics.CheckSphere(lens, LensRoom, Scenery) && trunk.Count(point =>
                        !Physics.Linecast(lens, point + (lens - point).Normalized * JointDepth, out _, Scenery))
                        >= Math.Min(FewestOfTheTrunk, trunk.Count);
                });

                // The usual climb and places are kept unless the early climb, or a place far higher or ahead, does better.
                var isUsual = climb == Climbs[0] && drop != FarHigher && lead == 0f;
                if (late > mostLate || (late == mostLate && seen > mostSeen && (isUsual || !isBestUsual)))
                {
                    var look = looksAt with { X = looksAt.X * MathF.Sign(side) };
                    (best, mostLate, mostSeen) = (((place, Quaternion.LookRotation(look - place)), climb, lead > 0f), late, seen);
                    isBestUsual = isUsual;
                }
            }
        }

        return best;
    }

    /// <summary>
    /// The place in the rig of a lens set ahead of the bullet, by how far the bullet has gone along a way this long: ahead
    /// of it as set, but no nearer the hit along the line than it waits, nor further back than the authored place.
    /// </summary>
    private float LedAhead(float ahead, float gone, float way) =>
        MathF.Max(MathF.Min(ahead, (1f - gone) * way - ShortOfTheHit), _authoredLens.Position.Z);

    private Vector3 Led(Vector3 place, float gone, float way) =>
        place.Z > _authoredLens.Position.Z ? place with { Z = LedAhead(place.Z, gone, way) } : place;

    private static float Climbed((float From, float To) climb, float gone) =>
        Maths.SmoothStep(0f, 1f, Maths.InverseLerp(climb.From, climb.To, gone));

    /// <summary>Puts the lens on its way from low behind the bullet to its place over it, by how far the bullet went.</summary>
    private void PlaceLens()
    {
        var (from, to) = _flight;
        var bullet = _projectileToFollow.Transform.Position;
        var gone = Maths.InverseLerp(0f, Vector3.Distance(from, to), Vector3.Distance(from, bullet));
        if (!_hasPickedAgain && gone >= MathF.Min(PickAgainAt, _climb.From) && _targetTransform.OrNull() is { } target)
        {
            _hasPickedAgain = true;
            (_highLens, _climb, _isLeading) = ClearestLens(from, to, target, gone);
        }

        var climbed = Climbed(_climb, gone);
        var offset = Quaternion.Inverse(Transform.Rotation) * m_Offset;
        var (eye, look) = (LowEye - offset, LowLook - offset);
        var place = Maths.Lerp(eye, Led(_highLens.Position, gone, Vector3.Distance(from, to)), climbed);

        // Ahead of the bullet it looks at the body, which the bullet comes in to from under it.
        var high = _isLeading
            ? Quaternion.Inverse(Transform.Rotation) * Quaternion.LookRotation(to - (Transform.Position + Transform.Rotation * place))
            : _highLens.Rotation;
        _camera.Transform.SetLocalPose(place, Maths.Slerp(Quaternion.LookRotation(look - eye), high, climbed));
    }

    /// <summary>
    /// Lifts the lens until it sees the target well over what lies before it, as far as the room overhead allows; when
    /// that is not enough, steps it aside, as past a pillar, or carries it on over the cover towards the target, as over a
    /// counter.
    /// </summary>
    private void RiseIntoSightOf(Vector3 target)
    {
        var eye = _camera.Transform;
        var place = eye.Position - _lift;
        var room = Physics.Raycast(place, Vector3.Up, out var roof, HighestRise + HeadRoom, Scenery)
            ? MathF.Max(roof.Distance - HeadRoom, 0f)
            : HighestRise;
        var floor = Physics.Raycast(target, Vector3.Down, out var ground, FloorDepth, Scenery) ? ground.Point.Y : float.MinValue;

        // Best with the floor in front of the body in sight too; else with the body in sight at least; else it stays, unless
        // it has lost the body altogether, when a narrow view of it between bars and posts will do.
        var lift = Search(isStrict: true) ?? Search(isStrict: false)
            ?? (IsHidden(place + _lift, target, floor, isStrict: false, NarrowMargin) ? Search(false, NarrowMargin) : null)
            ?? _lift;
        var (step, most) = (lift - _lift, Time.UnscaledDelta * RiseSpeed);
        _lift += step.Length() <= most ? step : step.Normalized * most;
        eye.Position = place + _lift;
        Vector3? Search(bool isStrict, float margin = SightMargin)
        {
            if (Settle(isStrict, margin) is { } settled)
            {
                return settled;
            }

            for (var rise = 0f; rise <= room; rise = rise < room ? MathF.Min(rise + RiseStep, room) : float.MaxValue)
            {
                if (!IsHidden(place + Vector3.Up * rise, target, floor, isStrict, margin))
                {
                    return Vector3.Up * rise;
                }
            }

            var top = place + Vector3.Up * room;
            var towards = (target - top).Flat.Normalized;
            if (Aside(place, target, floor, towards, isStrict, margin) is { } aside)
            {
                return aside;
            }

            if (Aside(top, target, floor, towards, isStrict, margin) is { } higher)
            {
                return Vector3.Up * room + higher;
            }

            var reach = MathF.Min((target - top).Flat.Length() - NearestOver, FurthestOver);
            if (Physics.SphereCast(top, HeadRoom, towards, out var wall, MathF.Max(reach, 0f), Scenery))
            {
                reach = wall.Distance;
            }

            for (var over = RiseStep; over <= reach; over += RiseStep)
            {
                if (!IsHidden(top + towards * over, target, floor, isStrict, margin))
                {
                    return Vector3.Up * room + towards * over;
                }
            }

            return null;
        }

        // Of the places a little higher, to either side or nearer the body from which it sees him, the one with the least
        // scenery before him in its picture, for a short way to go: the last one found unless another has clearly less.
        Vector3? Settle(bool isStrict, float margin)
        {
            var towards = (target - place).Flat.Normalized;
            var right = new Vector3(towards.Z, 0f, -towards.X);
            var (best, least) = ((Vector3?)null, float.MaxValue);
            var kept = float.MaxValue;
            for (var rise = 0f; rise <= room; rise += SettleStep)
            {
                var up = place + Vector3.Up * rise;
                foreach (var side in Shifts)
                {
                    foreach (var ahead in Aheads)
                    {
                        var at = up + right * side + towards * ahead;
                        if ((side != 0f || ahead != 0f) && (Physics.Linecast(up, at, out _, Scenery)
                            || Physics.CheckSphere(at, LensRoom, Scenery) || (target - at).Flat.Length() < NearestOver))
                        {
                            continue;
                        }

                        if (IsHidden(at, target, floor, isStrict, margin))
                        {
                            continue;
                        }

                        var lift = at - place;
                        var cost = Clutter(at, target, floor) + WayCost * lift.Length();
                        kept = _settledOn is { } goal && Vector3.Distance(goal, lift) < SettleStep * 0.5f ? cost : kept;
                        (best, least) = cost < least ? (lift, cost) : (best, least);
                    }
                }
            }

            _settledOn = kept <= least + LessClutter ? _settledOn : best;
            return _settledOn;
        }
    }

    /// <summary>
    /// Stops drawing the loose pieces that fly between the lens and the body, and draws again those that have gone. It goes by
    /// what is drawn rather than by colliders, which a shed plate has switched off while it clears the body.
    /// </summary>
    private void LeaveOutPiecesBefore(Transform watched)
    {
        var target = watched.Position;
        var body = watched.GetInParents<Characters.Character>()?.Transform;
        _trunk.Clear();
        foreach (var name in body is null ? [] : Trunk)
        {
            _trunk.AddRange(body!.Find(name) is { } part ? [part.Position] : []);
        }

        var eye = _camera.Transform.Position;
        var (way, distance) = ((target - eye).Normalized, Vector3.Distance(eye, target) - OnTheBody - PieceRoom);
        _piecesInTheWay.Clear();
        if (distance > 0f)
        {
            // What something else has switched off stays its business: only those drawn, or left out here, are looked at.
            var reach = new Bounds(Vector3.Min(eye, eye + way * distance), Vector3.Max(eye, eye + way * distance))
                .Expanded(PieceRoom);
            var drawn = Stage.Current.Renderers;
            for (var i = 0; i < drawn.Count; i++)
            {
                LeaveOutIfInTheWay(drawn[i]);
            }

            foreach (var piece in _piecesLeftOut)
            {
                LeaveOutIfInTheWay(piece);
            }

            void LeaveOutIfInTheWay(Renderer piece)
            {
                if (piece.OrNull() is null || !IsLoose(piece.Transform))
                {
                    return;
                }

                var bounds = piece.Bounds;
                if (!IsOnItsLimb(piece.Transform, bounds) && _trunk.Exists(joint => IsBetween(bounds, eye, joint)))
                {
                    _piecesInTheWay.Add(piece);
                    return;
                }

                if (Vector3.DistanceSquared(bounds.ClosestPoint(target), target) <= OnTheBody * OnTheBody)
                {
                    return;
                }

                for (var along = 0f; along < distance && bounds.Intersects(reach); along += PieceRoom)
                {
                    var point = eye + way * along;
                    if (Vector3.DistanceSquared(bounds.ClosestPoint(point), point) <= PieceRoom * PieceRoom)
                    {
                        _piecesInTheWay.Add(piece);
                        return;
                    }
                }
            }
        }

        foreach (var piece in _piecesLeftOut)
        {
            if (!_piecesInTheWay.Contains(piece) && piece.OrNull() is { } gone)
            {
                gone.Enabled = true;
            }
        }

        foreach (var piece in _piecesInTheWay)
        {
            piece.Enabled = false;
        }

        (_piecesLeftOut, _piecesInTheWay) = (_piecesInTheWay, _piecesLeftOut);
    }

    /// <summary>
    /// Whether it is a plate that still lies on the limb it covered, as it does for a moment after it comes off. It goes by the
    /// middle of the plate, since the box round one that spins as it flies is far larger than the plate.
    /// </summary>
    private static bool IsOnItsLimb(Transform piece, Bounds bounds) =>
        piece.GetInParents<Armor>()?.m_ParentDamageReceiver.OrNull()?.Transform is { } limb
        && Vector3.DistanceSquared(bounds.Center, limb.Position) <= OnTheLimb * OnTheLimb;

    /// <summary>Whether the box lies across the line of sight from the eye to a joint, short of the joint itself.</summary>
    private static bool IsBetween(Bounds bounds, Vector3 eye, Vector3 joint)
    {
        var way = joint - eye;
        return bounds.IsCrossed(eye, way, 0f, 1f - JointDepth / MathF.Max(way.Length(), JointDepth));
    }

    /// <summary>Whether it is, or is on, a shed plate or a piece of wreckage.</summary>
    private static bool IsLoose(Transform? part)
    {
        for (; part is not null; part = part.Parent)
        {
            if (LoosePieces.Contains(part.Object.Layer))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The share of the picture, from there looking at the target, in which scenery other than the floor under him lies
    /// before him.
    /// </summary>
    private float Clutter(Vector3 from, Vector3 target, float floor)
    {
        var turn = Quaternion.LookRotation(target - from);
        var reach = Vector3.Distance(from, target) - OnTheBody;
        var tall = MathF.Tan(_camera.FieldOfView * 0.5f * Maths.DegToRad);
        var wide = tall * _camera.Aspect;
        var near = 0;
        for (var column = 0; column < ClutterColumns; column++)
        {
            for (var row = 0; row < ClutterRows; row++)
            {
                var across = ((column + 0.5f) / ClutterColumns * 2f - 1f) * wide;
                var up = ((row + 0.5f) / ClutterRows * 2f - 1f) * tall;
                var way = (turn * new Vector3(across, up, 1f)).Normalized;
                if (reach > 0f && Physics.Raycast(from, way, out var hit, reach, Scenery)
                    && !(hit.Normal.Y > 0.7f && hit.Point.Y <= floor + FloorHeight))
                {
                    near++;
                }
            }
        }

        return near / (float)(ClutterColumns * ClutterRows);
    }

    /// <summary>The nearest step to either side that sees past a tall cover, such as a pillar; none when no step does.</summary>
    private static Vector3? Aside(Vector3 from, Vector3 target, float floor, Vector3 towards, bool isStrict, float margin)
    {
        var right = new Vector3(towards.Z, 0f, -towards.X);
        for (var step = RiseStep; step <= FurthestAside; step += RiseStep)
        {
            foreach (var side in (ReadOnlySpan<Vector3>)[right * step, -right * step])
            {
                if (!Physics.SphereCast(from, HeadRoom, side.Normalized, out _, step, Scenery)
                    && !IsHidden(from + side, target, floor, isStrict, margin))
                {
                    return side;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Whether scenery comes near the line of sight, or, strictly, fills the picture below it: what the lens sees a little
    /// below the target, on the way to it, must then be the floor.
    /// </summary>
    private static bool IsHidden(Vector3 from, Vector3 target, float floor, bool isStrict, float margin = SightMargin)
    {
        var (way, distance) = ((target - from).Normalized, Vector3.Distance(from, target));
        if (Physics.SphereCast(from, margin, way, out _, MathF.Max(distance - BodyRoom, 0f), Scenery))
        {
            return true;
        }

        if (!isStrict)
        {
            return false;
        }

        foreach (var below in ClearBelow)
        {
            var point = target + Vector3.Down * (distance * below);
            if (Physics.Linecast(from, point, out var hit, Scenery) && hit.Point.Y > floor + FloorHeight)
            {
                return true;
            }
        }

        return false;
    }

    private static void Finish()
    {
        NumberPoolController.IsActive = true;
        SlowTimeController.ResetActive();
        SlowTimeController.SlowTime(AftermathTimeScale, 1f, 0.5f, 0.2f);
    }

    /// <summary>The shot runs in real time, but stands still in a pause.</summary>
    private void Run(Tween tween) => _tweens.Add(tween.Unscaled().LinkedTo(this));

    private void FindInterface()
    {
        _interface.Add(Player.Instance.Get<CanvasSpawner>()?.PlayerCanvas);
        _interface.Add(Scenes.Find<WeaponSwitchUI>()?.Object);
        _interface.Add(Scenes.Find<SpotMeterUI>()?.Object);

        // Nor does it show the count of quick kills, which would otherwise hang in the slow motion over the scene.
        _interface.Add(Scenes.Find<ComboKillUI>()?.Object);
        _playerUICollection = Player.Instance.GetInChildren<PlayerUICollection>(includeInactive: true);
        StartRoutine(FindConsumables());
    }

    private IEnumerator FindConsumables()
    {
        ConsumablesUI? consumables;
        while ((consumables = Scenes.Find<ConsumablesUI>(includeInactive: true)) is null)
        {
            yield return null;
        }

        _interface.Add(consumables.Object);
    }

    private void WatchImpact()
    {
        _reachedTarget = true;
        Audio.FadeOut(m_KillCamSFX, 0.1f);
        AudioManager.Play(m_BodyHitSFX);
        SlowTimeController.ResetActive();
        Time.Scale = ImpactTimeScale;
        Run(Tweens.After(m_DelayToGoBackToMainCam * 0.5f, PullBack));
        Run(Tweens.After(m_DelayToGoBackToMainCam, Finish));
    }

    private void PullBack()
    {
        Time.Scale = AftermathTimeScale;
        Run(Transform.TweenPosition(Transform.Position - Transform.Forward + Vector3.Up * 0.3f, PullBackDuration)
            .Eased(Ease.OutCubic));
    }
}

namespace Valkor;

/// <summary>Runs the player along the level's path, looking a little way ahead.</summary>
public sealed class MoveAlongSpline : Component
{
    public const float LOOK_SPEED = 10f;
    public const int MovementRecordingCapacity = 60;

    // Less than this over the recorded frames counts as stuck.
    private const float StuckDistance = 0.01f;

    // As the run sets off, from his cover or from the start, he edges off the cover that his arms brush, at this pace, and
    // turns on the spot until he faces within this many degrees of where he heads, so that his arms swing clear of what he
    // leaves; and he takes no longer than this over it, in seconds.
    private const float SetOffPace = 0.6f, SetOffTurn = 10f, SetOffTime = 1.5f;

    // Until he is this far from where the run set off, in metres, he is leaving his cover, and the scenery turns him too.
    private const float Leaving = 3f;

    public Spline m_SplineComputer = null!;
    public bool m_Look;
    public float m_LookLookAhead = 0.05f; // Fractions of the path.
    public Vector3 m_LookOffset;
    public bool m_Move;
    public float m_LookAhead = 0.01f;
    public Vector2 m_SteerAngleLimit; // Degrees between which the run slows for a bend.
    public Vector2 m_SteerSpeedMultiplier = new(0.1f, 1f); // In the sharpest bend, and on a straight.
    public Timer m_StartDelay = new();
    public Timer m_StuckTimer = new(); // How long, in all, the player may be stuck before being moved.
    public float m_SplineRange;
    public bool m_ShowDebugLookTarget;
    public Transform? m_DebugLookTarget;

    private readonly Queue<float> _movementsInLastFrames = new(MovementRecordingCapacity);
    private readonly StepRound _stepRound = new();
    private CameraLook _cameraLook = null!;
    private Vector3 _positionAtLastFrame;
    private Vector3 _aimPoint;
    private float _setOffAt = float.NegativeInfinity;
    private Vector3 _setOffFrom;

    public bool Look
    {
        get => m_Look;
        set
        {
            m_Look = value;
            if (!value)
            {
                Body.Look(Vector2.Zero);
            }
        }
    }

    public bool Move
    {
        get => m_Move;
        set
        {
            if (value && !m_Move)
            {
                _stepRound.Reset();
                _setOffAt = Time.Now;
                _setOffFrom = Transform.Position;
            }

            m_Move = value;
            if (!value)
            {
                Body.Move(Vector2.Zero);
            }
        }
    }

    private Gunframe.Character Body => field ??= this.Require<Gunframe.Character>();

    public void SetAtSpline()
    {
        var place = m_SplineComputer.Evaluate(m_SplineRange);
        Transform.SetPose(place.Position, place.Rotation);
    }

    public void MoveToSplineFirstPoint() =>
        Transform.SetPose(m_SplineComputer.GetPoint(0), Quaternion.LookRotation(m_SplineComputer.Evaluate(0).Forward.Flat));

    protected override void WhenCreated() => _cameraLook = this.RequireInChildren<CameraLook>();

    protected override void EachFrame()
    {
        if (m_StartDelay.Wait())
        {
            _movementsInLastFrames.Clear();
        }
        else if (Look && Move && Time.Delta > 0f && IsRising())
        {
            Body.Look(Vector2.Zero);
            Body.Move(Vector2.Zero);
        }
        else if (Look && Time.Delta > 0f)
        {
            var percent = m_SplineComputer.Project(Transform.Position).Percent;
            SteerView(percent + m_LookLookAhead);
            if (Move)
            {
                WalkTo(percent + m_LookAhead);
            }
        }

        _positionAtLastFrame = Transform.Position;
    }

    private void SteerView(double percent)
    {
        if (percent > 1)
        {
            Body.Look(Vector2.Zero);
            return;
        }

        // He heads where he looks, so it is the point he looks at that steps round what lies on the path.
        var onPath = m_SplineComputer.EvaluatePosition(percent);
        var aimPoint = m_LookOffset + (Move
            ? _stepRound.Round(
                Transform.Position, onPath, m_SplineComputer.EvaluatePosition(percent + m_LookLookAhead), IsLeaving())
            : onPath);
        _aimPoint = aimPoint;
        m_DebugLookTarget?.Position = aimPoint;
        m_DebugLookTarget?.Object.SetActive(m_ShowDebugLookTarget);
        _cameraLook.LookTowardsPosAtSpeed(aimPoint, LOOK_SPEED);
    }

    private void WalkTo(double percent)
    {
        if (percent >= 1)
        {
            Move = false;
            return;
        }

        var goal = m_SplineComputer.EvaluatePosition(percent);
        var toGoal = goal - Transform.Position;
        if (IsSettingOff(out var off))
        {
            var sideways = Transform.InverseTransformDirection(off);
            Body.Move(new Vector2(sideways.X, sideways.Z) * SetOffPace);
            return;
        }

        var bend = Vector3.Angle(Transform.Forward.Flat, toGoal.Flat);
        var sharpness = Maths.InverseLerp(m_SteerAngleLimit.X, m_SteerAngleLimit.Y, bend);
        var pace = Maths.Lerp(m_SteerSpeedMultiplier.Y, m_SteerSpeedMultiplier.X, sharpness);
        Body.Move(new Vector2(0f, MathF.Min(toGoal.Length(), 1f) * pace));
        if (IsStuck() && !m_StuckTimer.Wait())
        {
            Log.Error("Stuck! Fixing!");
            Transform.Position = goal + Vector3.Up;
        }
    }

    private bool IsLeaving() => (Transform.Position - _setOffFrom).Flat.Length() < Leaving;

    /// <summary>
    /// Whether he is still rising from his cover as the run sets off, his model on its way back to him from beside him: he
    /// waits for it before he turns, which would swing it round him into the cover.
    /// </summary>
    private bool IsRising() =>
        Time.Now - _setOffAt <= SetOffTime && ThirdPersonBehaviour.Instance.OrNull() is { IsComingBackFromCover: true };

    /// <summary>
    /// Whether he is still setting off on the way that the run has just taken: edging off the cover, the way given, or
    /// turning to it on the spot.
    /// </summary>
    private bool IsSettingOff(out Vector3 off)
    {
        off = Vector3.Zero;
        if (Time.Now - _setOffAt > SetOffTime)
        {
            return false;
        }

        var heading = (_aimPoint - Transform.Position).Flat;
        if (StepRound.WayOff(Transform.Position, heading) is { } way)
        {
            off = way;
            return true;
        }

        if (heading.LengthSquared() < 0.01f || (_stepRound.IsTurned && Vector3.Angle(Transform.Forward.Flat, heading) <= SetOffTurn))
        {
            _setOffAt = float.NegativeInfinity;
            return false;
        }

        return true;
    }

    private bool IsStuck()
    {
        if (_movementsInLastFrames.Count == MovementRecordingCapacity)
        {
            _movementsInLastFrames.Dequeue();
        }

        _movementsInLastFrames.Enqueue(Vector3.Distance(_positionAtLastFrame, Transform.Position));
        var moved = 0f;
        foreach (var step in _movementsInLastFrames)
        {
            moved += step;
        }

        return moved < StuckDistance && _movementsInLastFrames.Count == MovementRecordingCapacity;
    }
}

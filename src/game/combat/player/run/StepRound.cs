namespace Valkor;

/// <summary>
/// Where the run passes the dead, the plates and helmets that they have shed or the pieces of what has burst, finds how far
/// he must turn off his way to the path for it to keep clear of them, as a runner steps round what lies in his way. He keeps
/// to the path where nothing lies near it, and turns no way that would take his arms through scenery; as he leaves his cover
/// for the path, he turns off a way that would, round the cover's end.
/// </summary>
public sealed class StepRound
{
    // From his middle to the middle of a limb, and to the outside of a piece, that his way keeps.
    private const float LimbClearance = 0.7f, PieceClearance = 0.55f;

    // What lies higher than this above his feet is on something else, and what is further than this from him is not yet
    // in his way.
    private const float Knee = 0.5f, Reach = 9f;

    // The turns tried, in degrees out to the farthest, how fast he swings from one to another, and the metres ahead that
    // a turn must keep clear.
    private const float Step = 5f, Farthest = 60f, Swing = 150f, Stretch = 2.5f;

    // Leaving his cover, he may have to turn further, to run along it to its end.
    private const float LeavingFarthest = 90f;

    // The steps, in metres out to the farthest, and the degrees between the ways, that he tries to edge off what his arms
    // brush as he sets off.
    private const float OffStep = 0.1f, OffReach = 1f, OffTurn = 15f;

    // What a turn that leads on into scenery falls short by: more than anything lying about could make it.
    private const float Onward = 5f;

    // Seconds between looks for what lies about; what lies still moves little between them.
    private const float LookAgain = 0.2f;

    // His forearms, as he runs, swing about this far from his middle at the height of the waist.
    private const float ArmSwing = 0.45f, Waist = 0.6f;

    private static readonly LayerMask Scenery = LayerMask.Of(Layers.Default, Layers.Prop);

    private readonly List<(Vector3 At, float Clearance, Bounds? Piece)> _lying = [];
    private float _lookedAt = float.NegativeInfinity;
    private float _side; // The side he steps round to, while something lies in his way.
    private float _wanted;
    private bool _isLeaving;

    /// <summary>Degrees, clockwise from above, that he turns off the way to the point on the path, eased.</summary>
    public float Turn { get; private set; }

    /// <summary>Whether the turn has come round to the one that his way needs now.</summary>
    public bool IsTurned => Turn == _wanted;

    /// <summary>Forgets what lay about, as the run starts again after a fight.</summary>
    public void Reset()
    {
        Turn = _side = _wanted = 0f;
        _lookedAt = float.NegativeInfinity;
    }

    /// <summary>
    /// The point to head for in place of the goal on the path: the goal itself, or a point as far off that is turned aside
    /// by the least that keeps the next stretch of his way clear, and the way from there on to the path further ahead. On
    /// the path itself nothing but what lies about turns him; as he leaves his cover for it, the scenery does too.
    /// </summary>
    public Vector3 Round(Vector3 feet, Vector3 goal, Vector3 further, bool isLeaving = false)
    {
        if (Time.Now >= _lookedAt + LookAgain)
        {
            _lookedAt = Time.Now;
            LookAbout(feet);
        }

        var ahead = (goal - feet).Flat;
        if (ahead.LengthSquared() < 0.01f)
        {
            return goal;
        }

        _isLeaving = isLeaving;
        _wanted = _lying.Count > 0 || isLeaving ? Least(feet, ahead, further) : 0f;
        Turn = Maths.MoveTowards(Turn, _wanted, Swing * Time.Delta);
        var turned = Vector3.Transform(ahead, Quaternion.CreateFromAxisAngle(Vector3.Up, Turn * MathF.PI / 180f));
        return feet + turned with { Y = goal.Y - feet.Y };
    }

    /// <summary>
    /// The way, level, to edge off the scenery that his arms brush as the run sets off, such as the cover that he leaves:
    /// of the ways that take them off it in the fewest steps, the one nearest to where he heads; none when they brush
    /// nothing, or no way near takes them off it.
    /// </summary>
    public static Vector3? WayOff(Vector3 feet, Vector3 heading)
    {
        var waist = feet + Vector3.Up * Waist;
        if (!Physics.CheckSphere(waist, ArmSwing, Scenery))
        {
            return null;
        }

        var ahead = heading.Flat.LengthSquared() < 0.0001f ? Vector3.Forward : heading.Flat.Normalized;
        for (var step = 1; step * OffStep <= OffReach + 0.001f; step++)
        {
            Vector3? best = null;
            for (var turn = 0f; turn < 360f; turn += OffTurn)
            {
                var way = Vector3.Transform(ahead, Quaternion.CreateFromAxisAngle(Vector3.Up, turn * MathF.PI / 180f));
                if (!Physics.CheckSphere(waist + way * (step * OffStep), ArmSwing, Scenery)
                    && (best is not { } chosen || Vector3.Dot(way, ahead) > Vector3.Dot(chosen, ahead)))
                {
                    best = way;
                }
            }

            if (best is not null)
            {
                return best;
            }
        }

        return null;
    }

    /// <summary>
    /// The turn nearest to none that clears his way, to the side he has taken while there is one; if none within reach does,
    /// the one that comes least near to what lies about.
    /// </summary>
    private float Least(Vector3 feet, Vector3 ahead, Vector3 further)
    {
        var straight = Shortfall(feet, ahead, further, 0f);
        if (straight <= 0f)
        {
            _side = 0f;
            return 0f;
        }

        var (right, rightShort) = Least(feet, ahead, further, 1f);
        var (left, leftShort) = Least(feet, ahead, further, -1f);
        if (MathF.Min(rightShort, leftShort) >= straight)
        {
            return 0f;
        }

        if (_side == 0f || (_side > 0f ? rightShort > 0f && leftShort <= 0f : leftShort > 0f && rightShort <= 0f))
        {
            _side = (rightShort, leftShort) switch
            {
                ( <= 0f, <= 0f) => right <= -left ? 1f : -1f,
                _ => rightShort <= leftShort ? 1f : -1f,
            };
        }

        return _side > 0f ? right : left;
    }

    /// <summary>The least turn to one side that clears his way, or else the one that comes least near, and by how much.</summary>
    private (float Turn, float Shortfall) Least(Vector3 feet, Vector3 ahead, Vector3 further, float side)
    {
        var (best, least) = (0f, float.PositiveInfinity);
        var farthest = _isLeaving ? LeavingFarthest : Farthest;
        for (var step = 1; step * Step <= farthest + 0.001f; step++)
        {
            var turn = side * step * Step;
            var shortfall = Shortfall(feet, ahead, further, turn);
            if (shortfall <= 0f)
            {
                return (turn, 0f);
            }

            if (shortfall < least - 0.01f)
            {
                (best, least) = (turn, shortfall);
            }
        }

        return (best, least);
    }

    /// <summary>
    /// How much nearer than it should his way comes to what lies about, along the stretch ahead turned so far and on from
    /// its end to the path further ahead; infinite if the stretch runs into scenery.
    /// </summary>
    private float Shortfall(Vector3 feet, Vector3 ahead, Vector3 further, float turn)
    {
        var length = MathF.Min(Stretch, ahead.Length());
        var way = Vector3.Transform(ahead.Normalized, Quaternion.CreateFromAxisAngle(Vector3.Up, turn * MathF.PI / 180f)) * length;

        // A cast passes what it starts in, so what his arms already brush, such as the cover he leaves, is no reason to turn.
        // As he leaves his cover, the scenery by the way on from the stretch is further off than the cover, and he may yet
        // turn again before it: a turn that runs into it is only the worst of those that keep the stretch itself clear.
        var (from, bend) = (feet.Flat, feet.Flat + way);
        var (waist, onward) = (feet + Vector3.Up * Waist, further.Flat - bend);
        if (Physics.SphereCast(waist, ArmSwing, way, out _, length, Scenery))
        {
            return float.PositiveInfinity;
        }

        var worst = 0f;
        if (Physics.SphereCast(waist + way, ArmSwing, onward, out _, onward.Length(), Scenery))
        {
            if (!_isLeaving)
            {
                return float.PositiveInfinity;
            }

            worst = Onward;
        }

        foreach (var (at, clearance, piece) in _lying)
        {
            // What he is already nearer than he should be may stay as near, but he must come no nearer.
            var start = Gap(at, piece, from);
            var gap = MathF.Min(Gap(at, piece, Nearest(at, from, bend)), Gap(at, piece, Nearest(at, bend, further.Flat)));
            if (gap < clearance && gap < start - 0.01f)
            {
                worst = MathF.Max(worst, MathF.Min(clearance, start) - gap);
            }
        }

        return worst;
    }

    private static Vector3 Nearest(Vector3 point, Vector3 from, Vector3 to)
    {
        var way = to - from;
        var along = way.LengthSquared() < 0.0001f ? 0f : Math.Clamp(Vector3.Dot(point.Flat - from, way) / way.LengthSquared(), 0f, 1f);
        return from + way * along;
    }

    private static float Gap(Vector3 at, Bounds? piece, Vector3 point) => piece is { } bounds
        ? Vector3.Distance(Vector3.Clamp(point, bounds.Min.Flat, bounds.Max.Flat), point)
        : Vector3.Distance(at.Flat, point);

    private void LookAbout(Vector3 feet)
    {
        _lying.Clear();
        foreach (var body in Scenes.FindAll<Characters.Character>())
        {
            if (!body.IsDead || body.Object == Player.Instance?.Object || (body.Transform.Position - feet).Flat.Length() > Reach)
            {
                continue;
            }

            foreach (var limb in body.GetAllInChildren<RigidBody>())
            {
                var at = limb.Transform.Position;
                if (at.Y - feet.Y < Knee)
                {
                    _lying.Add((at, LimbClearance, null));
                }
            }
        }

        foreach (var piece in Scenes.FindAll<Collider>())
        {
            var bounds = piece.Bounds;
            if (IsLoose(piece) && bounds.Min.Y - feet.Y < Knee && (bounds.Center - feet).Flat.Length() < Reach)
            {
                _lying.Add((bounds.Center, PieceClearance, bounds));
            }
        }
    }

    /// <summary>A plate, helmet or shield that the dead have shed, or a piece of what has burst.</summary>
    private static bool IsLoose(Collider piece) => piece.Object.Layer switch
    {
        Layers.DetachedArmor => true,
        Layers.Debris => piece.Transform.Parent?.Name == "Broken" || piece.Transform.Parent?.Parent?.Name == "Broken",
        _ => false,
    };
}

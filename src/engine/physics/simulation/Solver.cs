/*
 * Hold gives a body a counterpart in the solver's world, Release takes it away, and Step moves the
 * held ones and copies their poses back. A step first ages the mirrors, which stand for nearby
 * colliders that are not dynamic, then lets the bodies look round for more, and only then runs the
 * world. While it runs, the world calls the two Filter methods, which refuse pairs and report
 * contacts. Hold must come before Step, which passes over bodies whose Solved is null. The step
 * count ties mirrors to the bodies that want them.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolvedBody = Jitter2.Dynamics.RigidBody;

namespace Valkor.Engine;

/// <summary>Runs the bodies that tumble, rest and hang from joints through the constraint solver.</summary>
internal sealed class Solver : IBroadPhaseFilter, INarrowPhaseFilter, IDisposable
{
    /// <summary>Seconds; a step is cut into pieces no longer than this.</summary>
    private const float LongestSubstep = 0.007f;

    /// <summary>A sleeping body looks round for newcomers once in this many steps.</summary>
    private const int SleeperInterval = 8;

    /// <summary>Steps for which a mirror outlives its last use.</summary>
    private const int MirrorLife = 50;

    /// <summary>Metres round a body within which colliders are mirrored.</summary>
    private const float Surroundings = 0.15f;

    /// <summary>Metres a second; a harder blow on one limb would pull a ragdoll apart.</summary>
    private const float FastestLimb = 25f;

    /// <summary>Angular drag on top of a limb's own, without which a ragdoll rocks on and on.</summary>
    private const float LimbDrag = 1f;

    private readonly World _world = new()
    {
        Gravity = Physics.Gravity,
        SolveMode = SolveMode.Deterministic,
        SolverIterations = (6, 2),
    };
    private readonly List<Mirror> _mirrors = [];
    private readonly ColliderSet _colliders;
    private readonly ContactTracker _contacts;
    private int _step;

    public Solver(ColliderSet colliders, ContactTracker contacts)
    {
        (_colliders, _contacts) = (colliders, contacts);
        _world.BroadPhaseFilter = this;
        _world.NarrowPhaseFilter = this;
    }

    public static void Attach(SolvedBody body, Collider collider, RoundedBox shape)
    {
        var material = collider.Material ?? PhysicsMaterial.Default;
        (body.Friction, body.Restitution) = (material.Friction, material.Bounciness);
        // Preserve keeps the shape from altering the body's mass, which Build sets itself once the
        // shapes are on.
        body.AddShape(new SolverShape(collider, shape), MassInertiaUpdateMode.Preserve);
    }

    /// <summary>Makes sure that the solver has the body, as the game has left it.</summary>
    public void Hold(BodyMotion motion)
    {
        if (motion.Solved is null || motion.IsReshaped)
        {
            Release(motion);
            Build(motion);
        }

        var solved = motion.Solved!;
        if (motion.IsDisturbed)
        {
            // The solver places a body by its centre of mass, the game by its origin. Unturned at
            // height 2 with its centre 1 higher, a body is at 3 here, and ReadBack takes the 1 off
            // again.
            solved.Position = motion.Position + motion.Rotation * motion.Centre;
            solved.Orientation = Quaternion.Normalize(motion.Rotation);
            solved.Velocity = motion.Velocity.ClampLength(FastestLimb);
            solved.AngularVelocity = motion.Spin;
            motion.IsDisturbed = false;
        }
    }

    public void Release(BodyMotion motion)
    {
        if (motion.Solved is { } solved)
        {
            _world.Remove(solved);
            motion.Solved = null;
        }
    }

    public void Step(List<BodyMotion> bodies, float seconds)
    {
        _step++;
        FollowMirrors(seconds);
        var isNeeded = false;
        for (var i = 0; i < bodies.Count; i++)
        {
            if (bodies[i].Solved is { } solved)
            {
                isNeeded = true;
                // Adding the index spreads the sleepers' searches over the steps: the body at
                // index 3 looks round on steps 5, 13 and 21.
                Prepare(bodies[i].Body, solved, seconds, looksRound: solved.IsActive || (_step + i) % SleeperInterval == 0);
            }
        }

        if (isNeeded)
        {
            // Rounding up keeps each piece within the limit: a step of 0.02 s gives 2.86, so 3
            // pieces of about 0.0067 s.
            _world.SubstepCount = Maths.CeilToInt(seconds / LongestSubstep);
            _world.Step(seconds, multiThread: false);
            bodies.ForEach(motion => ReadBack(motion));
        }
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is SolverShape a && proxyB is SolverShape b && Collide(a.Collider, b.Collider);

    /// <summary>
    /// Reports the contact and lets it stand. The casts hold because the broad phase filter admits
    /// only pairs of SolverShape.
    /// </summary>
    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float depth)
    {
        var closing = shapeB.RigidBody.Velocity - shapeA.RigidBody.Velocity;
        _contacts.Touch(((SolverShape)shapeA).Collider, new Collision(((SolverShape)shapeB).Collider, pointB, -normal, closing));
        return true;
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// What a body wears, and the rest of its ragdoll, move with it: pushing them away would push it without end.
    /// </summary>
    private static bool Wears(Collider wearer, Collider other) =>
        wearer.IsDynamic && (wearer.Body!.Ragdoll is { } ragdoll
            ? other.Transform.IsUnder(ragdoll.Transform) || ReferenceEquals(other.Body?.Ragdoll, ragdoll)
            : !other.IsDynamic && other.Transform.IsUnder(wearer.Body.Transform));

    private static void ReadBack(BodyMotion motion)
    {
        if (motion.Solved is { IsActive: true } solved)
        {
            // The rotation is read first because the origin is found by turning the centre's
            // offset with it.
            Quaternion rotation = solved.Orientation;
            motion.MoveTo((Vector3)solved.Position - rotation * motion.Centre, rotation);
            (motion.Velocity, motion.Spin) = (solved.Velocity, solved.AngularVelocity);
        }
        else if (motion.Solved is not null)
        {
            motion.MoveTo(motion.Position, motion.Rotation);
            motion.Velocity = motion.Spin = Vector3.Zero;
        }
    }

    /// <summary>
    /// Wears is asked both ways round, since it only tells what moves with its first argument.
    /// Prepare asks this too, so no mirror is made for a pair that the world would refuse.
    /// </summary>
    private bool Collide(Collider a, Collider b) =>
        (a.IsDynamic || b.IsDynamic) && _colliders.Meet(a, b) && !Wears(a, b) && !Wears(b, a);

    private void Build(BodyMotion motion)
    {
        var body = motion.Body;
        // IsDisturbed is left set below, so that Hold, which calls this, goes on to give the new
        // body its orientation and velocities.
        var solved = motion.Solved = _world.CreateRigidBody();
        (motion.Centre, var inertia) = body.MassLayout;
        (motion.IsReshaped, motion.IsDisturbed) = (false, true);
        solved.Position = motion.Position + motion.Rotation * motion.Centre;
        var inverse = motion.Rotation.Inverted;
        foreach (var collider in body.Colliders)
        {
            if (!collider.IsTrigger)
            {
                var shape = collider.Shape;
                // Shapes come in world space and are turned back into the body's frame, measured
                // from its centre of mass. Unturned at x = 5 with its centre at 0.5, a body gets a
                // shape from x = 7 at 1.5.
                var centre = inverse * (shape.Centre - motion.Position) - motion.Centre;
                Attach(solved, collider, shape with { Centre = centre, Rotation = inverse * shape.Rotation });
            }
        }

        solved.SetMassInertia(JSymmetricMatrix.Identity * inertia, body.Mass);
    }

    private void Prepare(RigidBody body, SolvedBody solved, float seconds, bool looksRound)
    {
        // Joints are prepared on each step, even for a sleeper that does not look round.
        body.Joint?.Prepare(_world, solved, seconds);
        if (!looksRound)
        {
            return;
        }

        var travel = body.Velocity * seconds;
        var mayTunnel = false;
        foreach (var own in body.Colliders)
        {
            // One collider thinner than the step's travel is enough: at 10 m/s, 0.02 s covers 0.2
            // m, so a thickness of 0.1 turns continuous detection on.
            mayTunnel |= travel.Length() > own.Shape.Thickness;
            foreach (var other in _colliders.Near(own.Shape.Bounds.Swept(travel).Expanded(Surroundings)))
            {
                if (other.Mirror is null && !other.IsTrigger && !other.IsDynamic && Collide(own, other))
                {
                    _mirrors.Add(other.Mirror = new Mirror(_world, other));
                    // A sleeper has to wake to respond to the newcomer.
                    solved.SetActivationState(true);
                }

                // This also renews mirrors that other bodies made. Sleepers come here every 8
                // steps, well within a mirror's life of 50, so what they rest on stays.
                other.Mirror?.LastWanted = _step;
            }
        }

        solved.EnableCcd = mayTunnel;
        solved.AffectedByGravity = body.UseGravity;
        var angularDrag = body.AngularDrag + (body.Joint is null ? 0f : LimbDrag);
        // Drag is per second and damping per step: a drag of 0.5 over 0.02 s gives 0.01, and the
        // clamp stops a large drag from reversing the motion.
        solved.Damping = (Maths.Clamp01(body.Drag * seconds), Maths.Clamp01(angularDrag * seconds));
    }

    private void FollowMirrors(float seconds)
    {
        foreach (var mirror in _mirrors)
        {
            if (mirror.IsRemoved)
            {
                continue;
            }

            // A mirror last wanted on step 100 is kept through step 150 and removed on 151.
            if (_step - mirror.LastWanted > MirrorLife)
            {
                mirror.Remove();
            }
            else
            {
                mirror.Follow(seconds);
            }
        }

        // Dropped only after the loop, as a list must not change while it is enumerated.
        _mirrors.RemoveAll(mirror => mirror.IsRemoved);
    }
}

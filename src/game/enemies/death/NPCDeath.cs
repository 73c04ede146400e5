namespace Valkor.Characters.Behaviours.NPC;

/// <summary>Decides how a death looks: an animation that fits the hit and has room to play, or else a ragdoll.</summary>
public sealed class NPCDeath : Component
{
    private const float FreezeDelay = 5f;
    private const float FloorReach = 2f;

    // The animation lays him down at the level of his feet: a floor further below, as behind the edge of a scaffold, would
    // leave him lying on nothing.
    private const float StepDown = 0.5f;

    // Nor can it lie him on higher ground, as on the steps behind him or a block beside him, into which his head would go.
    private const float StepUp = 0.2f;

    /// <summary>Seconds of a death animation during which further bullets do not knock the body over.</summary>
    private const float AnimationGrace = 0.35f;

    /// <summary>Metres from the middle of the chest beyond which a hit counts as a shoulder's.</summary>
    private const float ChestRadius = 0.2f;

    // An animated fall passes through whatever it meets, so it needs the ground that the body comes to cover, this wide
    // and this high over the feet, free of the dead as well: on them it falls as a ragdoll, which lies on or beside them.
    private const float LyingRadius = 0.35f;
    private const float LyingHeight = 0.3f;
    private static readonly LayerMask Bodies = LayerMask.Of(Layers.Enemy, Layers.Hostage, Layers.Fallen);
    private static readonly LayerMask Resting = LayerMask.Of(Layers.Fallen);
    private static readonly Collider[] Nearby = new Collider[32];

    /// <summary>Metres that a falling limb reaches into the dead when it meets them, and that one pressed into them does.</summary>
    private const float Grazing = 0.01f;
    private const float Pressed = 0.04f;

    /// <summary>
    /// Metres between the points along a limb's middle at which it looks for the dead; a shin that crosses a thigh between
    /// two of them would reach far into it unseen.
    /// </summary>
    private const float CoreSpacing = 0.05f;

    /// <summary>
    /// Times that a body lying in another of the dead puts its freeze off; after that it freezes where it lies, since two held
    /// in each other for good, as by a wall or by one standing among them who stays, would never come clear.
    /// </summary>
    private const int MostPutOffs = 2;

    /// <summary>Metres that a head lying, or slumped on a heap, stays within over the hips; one higher is propped upright.</summary>
    private const float Upright = 0.45f;

    /// <summary>Metres a second given to the chest of one propped upright, and the room it looks for to fall into.</summary>
    private const float ToppleSpeed = 2f;
    private const float ToppleRoom = 0.6f;

    /// <summary>Metres over what the hips lie on past which a part with nothing beneath it is held up in the air.</summary>
    private const float HeldUp = 0.5f;

    /// <summary>Times that a part held up is pushed down; after that he is left as he lies.</summary>
    private const int MostLetDowns = 3;

    /// <summary>Degrees, about the upright, from the way away from his feet, in which the trunk is pushed on each try.</summary>
    private static readonly float[] Tries = [0f, 90f, -90f];

    /// <summary>How quickly, per second, a limb of one let down follows the turn of the limb that it hangs from.</summary>
    private const float LimpDamping = 2f;

    /// <summary>Metres a second given to a part held up, to bring it down.</summary>
    private const float LetDownSpeed = 4f;

    // The trunk first: one propped on his knees is pushed over as a whole, not by a hand.
    private static readonly string[] HeldParts =
        [HitBoxNames.Chest, HitBoxNames.Head, "rig:LeftHand", "rig:RightHand", "rig:LeftForeArm", "rig:RightForeArm"];

    /// <summary>Seconds after which one pushed over is due to freeze again, once he has landed.</summary>
    private const float ToppleTime = 1f;

    /// <summary>Seconds between looks, while a body falls, for the dead at rest that it has been pushed into.</summary>
    private const float LookForTheResting = 0.1f;

    public NPCDeathData m_NPCDeathData = null!;
    public LayerMask m_ObstacleLayer; // Walls and floors.
    public bool m_DisableIK = true;

    private CoverBehaviour? _coverBehaviour;
    private Characters.Character _character = null!;
    private CharacterExplosionDamageResponse? _explosionDamageResponse;
    private bool _isRagdollActivated;
    private bool _isFalling;
    private float _enabledAnimationAt;
    private int _putOffs;
    private int _letDowns;

    // Taken once, when first looked through after the death, and then on every frame of an animated fall; the lists are
    // refilled, not made anew.
    private Collider[]? _limbs;
    private readonly List<NPCDeath> _inThis = [];
    private readonly List<NPCDeath> _around = [];
    private float _lookedForTheRestingAt = float.NegativeInfinity;

    public bool ForceRagdoll { get; set; }

    // Not the alert controller's latch, which the death itself has just set.
    private bool WasAlerted => _character.Animator.GetBool(AnimHashes.IsAlertedKey);

    private bool IsCrouching => _coverBehaviour != null && _coverBehaviour.IsCrouchingRightNow();

    public void EnableRagdoll()
    {
        if (_isRagdollActivated)
        {
            return;
        }

        _isRagdollActivated = true;
        var ragdoll = this.Require<RagdollActivator>();
        ragdoll.MayRest = IsClearOfTheDead;
        ragdoll.ActiveRagdoll(true);
        Tweens.After(FreezeDelay, Freeze).LinkedTo(this);
        WakeTheDeadIn();
    }

    protected override void EachFrame()
    {
        // An animated fall passes through whatever it meets; once it meets the dead, the body falls on as a ragdoll.
        if (_isFalling && !_isRagdollActivated && FindTheDeadIn(Grazing).Count > 0)
        {
            EnableRagdoll();
        }
        else if ((_isRagdollActivated || !_character.IsDead) && Time.Now >= _lookedForTheRestingAt + LookForTheResting)
        {
            WakeTheRestingIn();

            // Asleep with a part held up, he would stay so in sight until his freeze: he is let down as soon as he rests.
            if (_isRagdollActivated && !this.Require<RagdollActivator>().IsFrozen && IsAsleep())
            {
                LetDown();
            }
        }
    }

    private bool IsAsleep() => Array.TrueForAll(Limbs, limb => limb.IsDestroyed || limb.Get<RigidBody>() is not { } body || body.IsSleeping);

    /// <summary>
    /// A body that still falls can be pushed into the dead who lie still, as by an enemy who stands among them, and one who
    /// comes to hold a cover where others died stands in them; frozen they would not give way, so they fall again, pushed
    /// aside by his legs or by the falling body.
    /// </summary>
    private void WakeTheRestingIn()
    {
        _lookedForTheRestingAt = Time.Now;
        if (this.Require<RagdollActivator>().IsFrozen)
        {
            return;
        }

        foreach (var other in FindTheDeadIn(Pressed))
        {
            other.Wake();
        }
    }

    private void Freeze() => this.Require<RagdollActivator>().DisableRagdollAfterDeath();

    /// <summary>
    /// Asked as the body comes to rest: not while it lies in another of the dead, as one pushed into them by a living enemy
    /// who stands there does, since frozen they would stay in each other for good; then both fall on a while longer. Nor while
    /// it is propped upright, when it is pushed over first.
    /// </summary>
    private bool IsClearOfTheDead()
    {
        if (_putOffs >= MostPutOffs)
        {
            return true;
        }

        // A limb may reach into another by its end or its corner, past the middle of the one it reaches into, so the others'
        // limbs are looked at too.
        var found = FindTheDeadIn(Pressed);
        foreach (var other in DeadAround())
        {
            if (!found.Contains(other) && other.FindTheDeadIn(Pressed).Contains(this))
            {
                found.Add(other);
            }
        }

        if (found.Count == 0)
        {
            if (LetDown())
            {
                Tweens.After(ToppleTime, Freeze).LinkedTo(this);
                return false;
            }

            return !Topple();
        }

        _putOffs++;
        foreach (var other in found)
        {
            other.Wake();
        }

        Tweens.After(FreezeDelay, Freeze).LinkedTo(this);
        return false;
    }

    /// <summary>
    /// A body propped up on its knees or its seat, as one who fell onto the legs of another can be, is pushed over, away from
    /// anything that holds it, rather than left to freeze kneeling there; true when it was.
    /// </summary>
    private bool Topple()
    {
        if (Limb(HitBoxNames.Head) is not { } head || Limb(HitBoxNames.Belly) is not { } hips
            || Limb(HitBoxNames.Chest)?.Get<RigidBody>() is not { } chest
            || head.Bounds.Center.Y - hips.Bounds.Center.Y < Upright)
        {
            return false;
        }

        var lean = (head.Bounds.Center - hips.Bounds.Center).Flat;
        lean = lean.Length() > 0.05f ? lean.Normalized : chest.Transform.Forward.Flat.Normalized;
        if (Physics.Raycast(head.Bounds.Center, lean, ToppleRoom, m_ObstacleLayer))
        {
            lean = -lean;
        }

        _putOffs++;
        chest.AddForce(lean * ToppleSpeed, ForceMode.VelocityChange);
        Tweens.After(ToppleTime, Freeze).LinkedTo(this);
        return true;
    }

    /// <summary>
    /// A part left held up in the air with nothing beneath it, as an arm that stands straight up, which the joints' damping
    /// lets the ragdoll fall asleep on, or a chest propped on the knees, is pushed down, away from his middle, rather than
    /// left to freeze there; true when one was.
    /// </summary>
    private bool LetDown()
    {
        if (_letDowns >= MostLetDowns || Limb(HitBoxNames.Belly) is not { } hips
            || !Physics.Raycast(hips.Bounds.Center, Vector3.Down, out var bed, FloorReach, m_ObstacleLayer))
        {
            return false;
        }

        foreach (var name in HeldParts)
        {
            if (Limb(name) is not { } part || part.Get<RigidBody>() is not { } limb)
            {
                continue;
            }

            var at = part.Bounds.Center;
            if (at.Y - bed.Point.Y <= HeldUp || IsBorne(at))
            {
                continue;
            }

            // The trunk falls away from the feet, since leaning over his own legs he stays propped on them, and then to either
            // side of that, as one on all fours rolls over; away from what it leans on. A limb, out from the trunk.
            var isTrunk = name is HitBoxNames.Head or HitBoxNames.Chest;
            var away = !isTrunk ? (at - (Limb(HitBoxNames.Chest)?.Bounds.Center ?? at)).Flat
                : (Feet() is { } feet ? hips.Bounds.Center - feet : at - hips.Bounds.Center).Flat;
            away = away.Length() > 0.05f ? away.Normalized : Transform.Forward.Flat.Normalized;
            if (isTrunk)
            {
                // One sitting with his back to a wall slides down it sideways, rather than being pressed onto his knees.
                away = Quaternion.AngleAxis(Tries[_letDowns], Vector3.Up) * away;
                var sideways = Vector3.Cross(Vector3.Up, away);
                foreach (var way in (ReadOnlySpan<Vector3>)[away, sideways, -sideways, -away])
                {
                    if (!Physics.Raycast(at, way, ToppleRoom, m_ObstacleLayer))
                    {
                        away = way;
                        break;
                    }
                }
            }

            _letDowns++;

            // The joints' damping, which holds a slumped body up as it falls asleep, is eased so that he slumps on down.
            foreach (var joint in this.GetAllInChildren<Joint>())
            {
                joint.Damping = Math.Min(joint.Damping, LimpDamping);
            }

            if (isTrunk)
            {
                // Knees or a seat hold the trunk up as a stool would: it is pushed over by the shoulders, harder than one who
                // stands, and the hips go the other way.
                foreach (var (trunk, push) in ((string, float)[])[(HitBoxNames.Chest, 1f), (HitBoxNames.Head, 1f), (HitBoxNames.Belly, -0.5f)])
                {
                    Limb(trunk)?.Get<RigidBody>()?.AddForce(away * LetDownSpeed * push, ForceMode.VelocityChange);
                }
            }
            else
            {
                limb.AddForce((away - Vector3.Up).Normalized * LetDownSpeed, ForceMode.VelocityChange);
            }

            return true;
        }

        return false;
    }

    /// <summary>Between the feet.</summary>
    private Vector3? Feet() =>
        Limb("rig:LeftFoot") is { } left && Limb("rig:RightFoot") is { } right ? (left.Bounds.Center + right.Bounds.Center) / 2f : null;

    /// <summary>Whether a floor, a prop, a plate or another body lies within reach beneath a point, apart from his own limbs.</summary>
    private bool IsBorne(Vector3 at)
    {
        if (Physics.Raycast(at, Vector3.Down, HeldUp, m_ObstacleLayer))
        {
            return true;
        }

        var from = at;
        while (Physics.Raycast(from, Vector3.Down, out var under, HeldUp - (at.Y - from.Y), Bodies | LayerMask.Of(Layers.DetachedArmor)))
        {
            if (!under.Collider!.Transform.IsUnder(Transform))
            {
                return true;
            }

            // A ray from inside a limb passes out of it.
            from = under.Point + Vector3.Down * 0.01f;
        }

        return false;
    }

    private Collider? Limb(string name) => Array.Find(Limbs, limb => !limb.IsDestroyed && limb.Name == name);

    private void Wake()
    {
        if (this.Require<RagdollActivator>() is { IsFrozen: true } ragdoll)
        {
            ragdoll.Wake();
            Tweens.After(FreezeDelay, Freeze).LinkedTo(this);
        }
    }

    /// <summary>The limbs of the ragdoll: the colliders of the bones that have joints.</summary>
    private Collider[] Limbs =>
        _limbs ??= [.. this.GetAllInChildren<Joint>().Select(joint => joint.Get<Collider>()).OfType<Collider>()];

    /// <summary>The dead whose limbs come near this body's; the list is this body's own, refilled on each call.</summary>
    private List<NPCDeath> DeadAround()
    {
        var found = _around;
        found.Clear();
        foreach (var limb in Limbs)
        {
            if (limb.IsDestroyed)
            {
                continue;
            }

            var count = Physics.OverlapSphere(limb.Bounds.Center, limb.Bounds.Extents.Length(), Nearby, Bodies);
            for (var i = 0; i < count; i++)
            {
                if (Nearby[i].Transform.GetInParents<NPCDeath>() is { } other && other != this
                    && other._character is { IsDead: true } && !found.Contains(other))
                {
                    found.Add(other);
                }
            }
        }

        return found;
    }

    /// <summary>
    /// The dead into whom this body's limbs reach further than this many metres; the list is this body's own, refilled on each
    /// call.
    /// </summary>
    private List<NPCDeath> FindTheDeadIn(float depth)
    {
        var found = _inThis;
        found.Clear();
        foreach (var limb in Limbs)
        {
            if (limb.IsDestroyed)
            {
                continue;
            }

            var (from, to, radius) = limb.Core;
            if (radius <= depth)
            {
                continue;
            }

            var samples = Maths.CeilToInt(Vector3.Distance(from, to) / CoreSpacing) + 1;
            for (var step = 0; step < samples; step++)
            {
                var at = samples == 1 ? from : Vector3.Lerp(from, to, step / (samples - 1f));
                var count = Physics.OverlapSphere(at, radius - depth, Nearby, Bodies);
                for (var i = 0; i < count; i++)
                {
                    if (Nearby[i].Transform.GetInParents<NPCDeath>() is { } other && other != this
                        && other._character is { IsDead: true } && !found.Contains(other))
                    {
                        found.Add(other);
                    }
                }
            }
        }

        return found;
    }

    /// <summary>
    /// One who dies where the dead lie, as at a cover that others held before him, starts his fall in them: those who have
    /// come to rest there fall again with him, and with any that they lie in, so that they push each other apart.
    /// </summary>
    private void WakeTheDeadIn()
    {
        var waking = new Queue<NPCDeath>([this]);
        while (waking.TryDequeue(out var body))
        {
            foreach (var collider in body.Limbs)
            {
                if (collider.IsDestroyed)
                {
                    continue;
                }

                var count = Physics.OverlapSphere(collider.Bounds.Center, collider.Bounds.Extents.Length(), Nearby, Resting);
                for (var i = 0; i < count; i++)
                {
                    if (Nearby[i].Transform.GetInParents<NPCDeath>() is { } other && other != body
                        && other.Require<RagdollActivator>().IsFrozen)
                    {
                        other.Wake();
                        waking.Enqueue(other);
                    }
                }
            }
        }
    }

    protected override void FirstFrame()
    {
        _coverBehaviour = this.Get<CoverBehaviour>();
        _character = this.Require<Characters.Character>();
        _explosionDamageResponse = this.GetInChildren<CharacterExplosionDamageResponse>();
        _character.OnDead += OnDead;
        foreach (var limb in this.GetAllInChildren<DamageReceiver>())
        {
            limb.OnHealthReachedZero += OnHealthReachedZero;
            limb.OnProjectileHit += OnProjectileHit;
        }
    }

    private void OnDead(Characters.Character body)
    {
        if (_explosionDamageResponse is { DeadViaExplosion: true })
        {
            EnableRagdoll();
        }

        if (m_DisableIK)
        {
            this.GetInChildren<RigRunner>()?.Enabled = false;
        }
    }

    private void OnHealthReachedZero(DamageReceiver receiver)
    {
        // A plate's own health reaches zero too.
        if (!_character.IsDead)
        {
            return;
        }

        var bullet = receiver.LastHitProjectile!;
        var mustFall = ForceRagdoll || bullet.ProjectileType == Projectile.Type.ShotgunBullet
            || _coverBehaviour?.IsInStandingCoverRightNow() == true;
        if (!mustFall && ChooseAnimations(receiver, bullet) is { } animations
            && RandomNumber.GetRandomElement(animations) is { } death && HasRoomFor(death))
        {
            Play(death);
        }
        else
        {
            EnableRagdoll();
        }
    }

    /// <summary>Null means a ragdoll.</summary>
    private List<NPCDeathAnimationData>? ChooseAnimations(DamageReceiver receiver, Projectile bullet)
    {
        var data = m_NPCDeathData;
        var isFromFront = HasBulletHitFromForward(bullet);
        return receiver.Name switch
        {
            HitBoxNames.Head => IsCrouching ? data.CrouchFrontHeadshot : data.StandingFrontHeadshot,
            HitBoxNames.Chest => Chest(),
            HitBoxNames.Belly => isFromFront ? data.StandingFrontBelly : data.StandingBackBelly,
            HitBoxNames.LeftArm => Shoulder(data.StandingFrontLeftShoulder),
            HitBoxNames.RightArm => Shoulder(data.StandingFrontRightShoulder),
            var name when HitBoxNames.IsForearmOrHand(name) && WasAlerted => Chest(),
            _ => null,
        };

        List<NPCDeathAnimationData>? Shoulder(List<NPCDeathAnimationData> front) =>
            IsCrouching ? null : isFromFront ? front : data.StandingBackChest;

        List<NPCDeathAnimationData> Chest()
        {
            var offset = bullet.Transform.Position - receiver.Transform.Position;
            return IsCrouching ? data.CrouchFrontChest
                : !isFromFront ? data.StandingBackChest
                : offset.Length() <= ChestRadius ? data.StandingFrontChest
                : Vector3.SignedAngle(receiver.Transform.Forward, offset, Vector3.Up) > 0f ? data.StandingFrontRightShoulder
                : data.StandingFrontLeftShoulder;
        }
    }

    private bool HasBulletHitFromForward(Projectile bullet) =>
        Vector3.Angle(Transform.Forward, bullet.SpawnPos - bullet.Transform.Position) <= 90f;

    /// <summary>No wall in the way of the fall, a floor where it ends, and no one dead where it lands.</summary>
    private bool HasRoomFor(NPCDeathAnimationData death)
    {
        var fall = Transform.TransformVector(death.WallCheckPos.Flat);
        var origin = Transform.Position + Vector3.Up * death.WallCheckPos.Y;
        return !Physics.Raycast(origin, fall, fall.Length(), m_ObstacleLayer)
            && Physics.Raycast(new Ray(origin + fall, Vector3.Down), out var floor, FloorReach, m_ObstacleLayer)
            && floor.Point.Y >= Transform.Position.Y - StepDown && floor.Point.Y <= Transform.Position.Y + StepUp
            && !LandsOnHigherGround(fall) && !LandsOnTheDead(fall);
    }

    /// <summary>
    /// Whether the far half of the fall, where the trunk and the head come down, has ground higher than a step up within the
    /// breadth of a body lying there, as the side of a flight of steps that he falls beside.
    /// </summary>
    private bool LandsOnHigherGround(Vector3 fall)
    {
        var over = Transform.Position + Vector3.Up * (StepUp + LyingRadius);
        foreach (var share in (ReadOnlySpan<float>)[0.5f, 0.75f, 1f])
        {
            if (Physics.OverlapSphere(over + fall * share, LyingRadius, Nearby, m_ObstacleLayer) > 0)
            {
                return true;
            }
        }

        return false;
    }

    private bool LandsOnTheDead(Vector3 fall)
    {
        var feet = Transform.Position + Vector3.Up * LyingHeight;
        var steps = Math.Max(Maths.CeilToInt(fall.Length() / LyingRadius), 1);
        for (var step = 0; step <= steps; step++)
        {
            var count = Physics.OverlapSphere(feet + fall * (step / (float)steps), LyingRadius, Nearby, Bodies);
            for (var i = 0; i < count; i++)
            {
                var limb = Nearby[i].Transform;
                if (!limb.IsUnder(Transform) && limb.GetInParents<Characters.Character>() is { IsDead: true })
                {
                    return true;
                }
            }
        }

        return false;
    }

    private void Play(NPCDeathAnimationData death)
    {
        _character.Animator.SetLayerWeight(AnimLayer.Death, 1f);
        _character.Animator.SetInt(AnimHashes.Death, death.AnimationTransitionID);
        _enabledAnimationAt = Time.Now;
        _isFalling = true;
        Tweens.After(death.RagdollActivationDelay, EnableRagdoll).LinkedTo(this);
    }

    private void OnProjectileHit()
    {
        if (_character.IsDead && !_isRagdollActivated && Time.Now > _enabledAnimationAt + AnimationGrace)
        {
            EnableRagdoll();
        }
    }
}

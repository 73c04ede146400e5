using Valkor.Content.Art;

namespace Valkor.Playtest;

/// <summary>
/// Watches the dead: some seconds after each enemy dies, once his hips have stopped, it looks where they are, and counts him
/// as left hanging when they are still well above whatever lies beneath them, as a body caught in a living pose or on a ledge
/// would be, and apart when nothing lies beneath them within its reach. It follows the hips, the chest and the head of each on
/// every frame as well, and tells one who went down through the top of a floor, and lies under it or in it, from one who fell
/// past its edge, and sees one that passed through a railing rather than over it.
/// </summary>
internal sealed class BodyWatch(Session session) : FrameWatch(session)
{
    /// <summary>Game seconds after a death by which a fall has ended.</summary>
    private const float Settled = 3f;

    /// <summary>
    /// Game seconds after a death by which a body thrown by a blast, or sliding off the edge of a cover, has come to rest; until
    /// then one whose hips still move is looked at again.
    /// </summary>
    private const float AtRest = 10f;

    /// <summary>Metres a second; hips slower than this have stopped.</summary>
    private const float Still = 0.5f;

    /// <summary>Hips of a body lying or sitting on something are lower than this over it.</summary>
    private const float Lying = 0.6f;

    /// <summary>Unscaled seconds between looks for the newly dead.</summary>
    private const float LookEvery = 0.1f;

    private const float FloorReach = 20f;

    /// <summary>Metres below where he stood past which one of the dead has been thrown out of the level.</summary>
    private const float ThrownOut = 20f;

    /// <summary>Metres beyond which a fight's view makes out no body, and by which no floor moves in one.</summary>
    private const float Afar = 200f;

    private static readonly LayerMask Ground = LayerMask.Of(Layers.Default, Layers.Prop);

    /// <summary>Railings, which bullets pass and the dead do not.</summary>
    private static readonly LayerMask Railings = LayerMask.Of(Layers.SeeThrough);

    /// <summary>The trunk and the head, any of which may go into a floor or a railing head first while the hips stay out.</summary>
    private static readonly Bone[] Trunk = [Bone.Hips, Bone.Spine1, Bone.Head];

    /// <summary>What a part of a body can rest on besides the floor and props: shed plates and the bodies.</summary>
    private static readonly LayerMask Bodies = LayerMask.Of(Layers.Enemy, Layers.Hostage, Layers.Fallen, Layers.DetachedArmor);

    /// <summary>
    /// Metres over what lies beneath it, apart from his own body, past which a part of one who has stopped is held up in the
    /// air: a hand on his own chest, or a knee drawn up, is lower.
    /// </summary>
    private const float HeldUp = 0.5f;

    /// <summary>Metres that a limb lying on a floor may be sunk in it.</summary>
    private const float Sunk = 0.15f;

    // A chest or a head held up is one left on his knees or on all fours; a hand or an elbow, an arm that stands up.
    private static readonly Bone[] Parts =
        [Bone.Head, Bone.Spine1, Bone.LeftForeArm, Bone.LeftHand, Bone.RightForeArm, Bone.RightHand];

    // Beneath the hips is what lies under any of them, as across the edge of a cart or a ledge.
    private static readonly Vector3[] Girth = [Vector3.Zero, new(0.15f, 0f, 0f), new(-0.15f, 0f, 0f), new(0f, 0f, 0.15f), new(0f, 0f, -0.15f)];

    private readonly Dictionary<Bandit, Death> _dead = [];
    private readonly List<string> _hanging = [];
    private readonly List<string> _overNothing = [];
    private readonly List<string> _throughTheFloor = [];
    private readonly List<string> _inTheFloor = [];
    private readonly List<string> _throughARailing = [];
    private readonly List<string> _thrownOut = [];
    private float _lookedAt = float.NegativeInfinity;
    private int _settled;

    /// <summary>The dead who lie with a part held up in the air, each with the part.</summary>
    private List<string> HeldUpParts => [.. _dead.Values.Select(death => death.HeldUp).OfType<string>()];

    public override string ToString() =>
        $"bodies: {_hanging.Count} of {_settled} left with the hips over {Lying} m above what lies beneath"
        + (_hanging.Count == 0 ? "" : $" ({string.Join("; ", _hanging)})")
        + (_overNothing.Count == 0 ? "" : $", and {_overNothing.Count} with nothing beneath within {FloorReach} m ({string.Join("; ", _overNothing)})")
        + $"; {_throughTheFloor.Count} gone down through a floor and {_inTheFloor.Count} lying with the hips in one"
        + (_inTheFloor.Count == 0 ? "" : $" ({string.Join("; ", _inTheFloor)})")
        + (_throughTheFloor.Count == 0 ? "" : $" ({string.Join("; ", _throughTheFloor)})")
        + $"; {_thrownOut.Count} thrown out of the level, over {ThrownOut} m below where they stood"
        + (_thrownOut.Count == 0 ? "" : $" ({string.Join("; ", _thrownOut)})")
        + $"; {_throughARailing.Count} through a railing"
        + (_throughARailing.Count == 0 ? "" : $" ({string.Join("; ", _throughARailing)})")
        + $"; {HeldUpParts.Count} with a part held up over {HeldUp} m above what lies beneath"
        + (HeldUpParts.Count == 0 ? "" : $" ({string.Join("; ", HeldUpParts)})");

    /// <summary>
    /// Fails when one of the dead went down through a floor or through a railing, or was thrown out of the level, which nothing
    /// that happens to a body may take it. Those left with a part held up in the air are only counted: a few, draped over a low cover or slumped on a heap, are
    /// still left so.
    /// </summary>
    public void Check()
    {
        if (_throughTheFloor.Count > 0)
        {
            throw new PlaytestFailure($"the dead went down through a floor: {this}");
        }

        if (_throughARailing.Count > 0)
        {
            throw new PlaytestFailure($"the dead went through a railing: {this}");
        }

        if (_thrownOut.Count > 0)
        {
            throw new PlaytestFailure($"the dead were thrown out of the level: {this}");
        }
    }

    /// <summary>Looks once more at every body that has been dead for long enough, where it lies at the fight's end.</summary>
    public void LookAtTheEnd()
    {
        foreach (var (bandit, death) in _dead)
        {
            if (!death.IsHanging && Time.Now - death.At >= Settled)
            {
                Measure(bandit, death);
            }
        }
    }

    protected override void Watch()
    {
        if (Time.UnscaledNow - _lookedAt >= LookEvery)
        {
            _lookedAt = Time.UnscaledNow;
            foreach (var bandit in Scenes.FindAll<Bandit>())
            {
                if (bandit.AICharacter.IsDead && !_dead.ContainsKey(bandit))
                {
                    _dead[bandit] = new Death(Time.Now, Describe(bandit), bandit.Transform.Position.Y);
                }
            }
        }

        foreach (var (bandit, death) in _dead)
        {
            if (bandit.OrNull()?.GetInChildren<SkinnedMeshRenderer>() is { } body)
            {
                Follow(death, body);
            }

            var since = Time.Now - death.At;
            if (!death.IsMeasured && since >= Settled && (since >= AtRest || !IsMoving(bandit)))
            {
                death.IsMeasured = true;
                _settled++;
                Measure(bandit, death);
            }
            else if (death.IsMeasured && !death.IsHanging && !death.IsSeenFrozen
                && bandit.OrNull()?.Get<RagdollActivator>() is { IsFrozen: true })
            {
                death.IsSeenFrozen = true;
                Measure(bandit, death);
            }
        }
    }

    /// <summary>Follows the trunk and the head from the last frame to this one, through the floors and the railings.</summary>
    private void Follow(Death death, SkinnedMeshRenderer body)
    {
        foreach (var bone in Trunk)
        {
            var at = body.Bones[(int)bone].Position;
            if (death.Falls[bone].Follow(at) is { } through)
            {
                _throughTheFloor.Add($"{death.Who}: {bone} {through}");
            }

            // The middle of a limb comes no nearer a railing that it meets than the limb's own thickness.
            if (death.Last.TryGetValue(bone, out var last) && !death.IsThroughARailing
                && Physics.Linecast(last, at, out var railing, Railings))
            {
                death.IsThroughARailing = true;
                _throughARailing.Add($"{death.Who}: {bone} through {railing.Collider!.Object.Path} "
                    + $"at ({railing.Point.X:0.0}, {railing.Point.Y:0.0}, {railing.Point.Z:0.0})");
            }

            death.Last[bone] = at;
        }

        var hips = body.Bones[(int)Bone.Hips].Position;
        if (!death.IsThrownOut && hips.Y < death.StoodAt - ThrownOut)
        {
            death.IsThrownOut = true;
            _thrownOut.Add($"{death.Who}: hips at ({hips.X:0.0}, {hips.Y:0.0}, {hips.Z:0.0})");
        }
    }

    private static bool IsAtRest(Bandit bandit) =>
        bandit.Get<RagdollActivator>() is { IsFrozen: true }
        || bandit.GetAllInChildren<Joint>().TrueForAll(joint => joint.Get<RigidBody>() is not { } limb || limb.IsSleeping);

    private static bool IsMoving(Bandit bandit) =>
        bandit.OrNull()?.GetInChildren<SkinnedMeshRenderer>()?.Bones[(int)Bone.Hips].Get<RigidBody>() is { IsKinematic: false } hips
        && hips.Velocity.Length() > Still;

    private void Measure(Bandit bandit, Death death)
    {
        if (bandit.OrNull() is null || bandit.GetInChildren<SkinnedMeshRenderer>() is not { } skin)
        {
            return;
        }

        var hips = skin.Bones[(int)Bone.Hips].Position;
        if (death.Fall.Depth > 0f)
        {
            // Measured from the top that they went in by, since a ray from inside a floor meets nothing.
            death.IsHanging = true;
            if (death.Fall.Depth <= FallThroughFloors.Through)
            {
                _inTheFloor.Add($"{death.Who}: hips {death.Fall.Depth:0.00} m in it at ({hips.X:0.0}, {hips.Y:0.0}, {hips.Z:0.0})");
            }

            return;
        }

        var (height, hit) = (FloorReach, default(RaycastHit));
        foreach (var side in Girth)
        {
            if (Physics.Raycast(hips + side, Vector3.Down, out var under, FloorReach, Ground) && hips.Y - under.Point.Y < height)
            {
                (height, hit) = (hips.Y - under.Point.Y, under);
            }
        }

        if (height <= Lying)
        {
            death.Bed ??= new Bed(hit.Collider!, hit.Collider!.Transform.Position);
            // Held so once he is frozen, or has fallen asleep so; before that he may still come down.
            if (IsAtRest(bandit))
            {
                death.HeldUp = HeldUpPart(bandit, skin, hit.Point.Y) is { } part ? $"{death.Who}: {part}" : null;
            }

            return;
        }

        if (death.Bed is { } bed && bed.IsCarriedOff && Vector3.Distance(hips, PlayerParts.Body.Transform.Position) > Afar)
        {
            return;
        }

        // One thrown off a roof or out of an open front falls on past any floor.
        death.IsHanging = true;
        if (hit.Collider is null)
        {
            _overNothing.Add($"{death.Who}: hips at ({hips.X:0.0}, {hips.Y:0.0}, {hips.Z:0.0})");
            return;
        }

        var head = skin.Bones[(int)Bone.Head].Position;
        _hanging.Add($"{death.Who}: hips {height:0.00} m over {hit.Collider.Object.Path}, "
            + $"head {head.Y - hips.Y:0.00} m over the hips, at ({hips.X:0.0}, {hips.Y:0.0}, {hips.Z:0.0})");
    }

    /// <summary>
    /// The first part of a body at rest that is held up well above whatever lies beneath it but his own limbs, and above
    /// what his hips lie on, as a head that hangs over the edge of a roof is not.
    /// </summary>
    private static string? HeldUpPart(Bandit bandit, SkinnedMeshRenderer skin, float bed)
    {
        foreach (var bone in Parts)
        {
            var at = skin.Bones[(int)bone].Position;
            if (at.Y - bed > HeldUp && !IsBorne(at, bandit.Transform))
            {
                return $"{bone} {at.Y - bed:0.00} m over what the hips lie on, at ({at.X:0.0}, {at.Y:0.0}, {at.Z:0.0})";
            }
        }

        return null;
    }

    /// <summary>Whether something other than his own limbs lies within reach beneath a point.</summary>
    private static bool IsBorne(Vector3 at, Transform self)
    {
        // From a little above, since a ray from inside a floor, where a limb that lies on it may reach, meets nothing.
        var (top, reach) = (at + Vector3.Up * Sunk, HeldUp + Sunk);
        if (Physics.Raycast(top, Vector3.Down, reach, Ground))
        {
            return true;
        }

        var from = top;
        while (Physics.Raycast(from, Vector3.Down, out var under, reach - (top.Y - from.Y), Bodies))
        {
            if (!under.Collider!.Transform.IsUnder(self))
            {
                return true;
            }

            // A ray from inside a limb passes out of it.
            from = under.Point + Vector3.Down * 0.01f;
        }

        return false;
    }

    private static string Describe(Bandit bandit)
    {
        var at = bandit.Transform.Position;
        var animation = bandit.AICharacter.Animator.OrNull()?.GetInt(AnimHashes.Death) ?? 0;
        return $"{OneName.Of(bandit.AICharacter)} by {bandit.AICharacter.Health.LastDamageType}"
            + $"{(animation == 0 ? "" : $", death animation {animation}")}, standing at ({at.X:0.0}, {at.Y:0.0}, {at.Z:0.0})";
    }

    private sealed class Death(float at, string who, float stoodAt)
    {
        public float At { get; } = at;

        /// <summary>The height of his feet when he died.</summary>
        public float StoodAt { get; } = stoodAt;

        public bool IsThrownOut { get; set; }

        public string Who { get; } = who;

        public bool IsMeasured { get; set; }

        public bool IsHanging { get; set; }

        /// <summary>Whether he has been looked at since he was first frozen.</summary>
        public bool IsSeenFrozen { get; set; }

        /// <summary>The part that he was last found holding up in the air, if any.</summary>
        public string? HeldUp { get; set; }

        /// <summary>The hips', the chest's and the head's way through the floors.</summary>
        public Dictionary<Bone, FallThroughFloors> Falls { get; } = Trunk.ToDictionary(bone => bone, _ => new FallThroughFloors(Ground));

        public FallThroughFloors Fall => Falls[Bone.Hips];

        /// <summary>Where the trunk and the head were on the last frame.</summary>
        public Dictionary<Bone, Vector3> Last { get; } = [];

        public bool IsThroughARailing { get; set; }

        /// <summary>What he was found lying on once he had settled.</summary>
        public Bed? Bed { get; set; }
    }

    /// <summary>
    /// A floor and where it was. Fixed scenery that has since leapt far away whole, as the lengths of an endless road that
    /// leapfrog each other do behind the player, took the ground from under a body that lies far out of the fight: he still
    /// lies where it was. A prop that was pushed away, a train that left, or scenery that was broken, leaves him hanging.
    /// </summary>
    private sealed record Bed(Collider Floor, Vector3 At)
    {
        public bool IsCarriedOff =>
            Floor.OrNull() is { } floor && floor.Object.Layer == Layers.Default && Vector3.Distance(floor.Transform.Position, At) > Afar;
    }
}

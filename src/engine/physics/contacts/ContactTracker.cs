using System.Runtime.InteropServices;

namespace Valkor.Engine;

/// <summary>Remembers which colliders touch from step to step, and tells their objects, in the order in which they met.</summary>
internal sealed class ContactTracker
{
    private readonly List<Pair> _pairs = [];
    private readonly Dictionary<long, int> _places = [];

    /// <summary>Notes a contact in this step; <paramref name="first"/> will be told first.</summary>
    public void Touch(Collider first, Collision contact)
    {
        var key = KeyOf(first, contact.Collider);
        if (_places.TryAdd(key, _pairs.Count))
        {
            _pairs.Add(new Pair { Key = key, IsNew = true, IsTrigger = first.IsTrigger || contact.Collider.IsTrigger });
        }

        ref var pair = ref CollectionsMarshal.AsSpan(_pairs)[_places[key]];
        if (!pair.IsTouching)
        {
            (pair.First, pair.Contact, pair.IsTouching) = (first, contact, true);
        }
    }

    public void Overlap(Collider first, Collider second) => Touch(first, new Collision(second, default, default, default));

    /// <summary>Runs the step's contact hooks and forgets the pairs that have parted.</summary>
    public void Report()
    {
        var pairs = CollectionsMarshal.AsSpan(_pairs);
        var kept = 0;
        _places.Clear();
        foreach (ref var pair in pairs)
        {
            if (Report(ref pair))
            {
                _places.Add(pair.Key, kept);
                pairs[kept++] = pair with { IsNew = false, IsTouching = false };
            }
        }

        CollectionsMarshal.SetCount(_pairs, kept);
    }

    private static long KeyOf(Collider a, Collider b) =>
        (long)Math.Min(a.ContactId, b.ContactId) << 32 | (uint)Math.Max(a.ContactId, b.ContactId);

    /// <summary>Returns whether the pair goes on.</summary>
    private static bool Report(ref Pair pair)
    {
        var (first, second) = (pair.First, pair.Contact.Collider);
        var isCurrent = KeyOf(first, second) == pair.Key;
        if (!isCurrent || !first.IsActiveAndEnabled || !second.IsActiveAndEnabled)
        {
            // An impact has stopped its body already, so it is told even if an earlier hook of this step switched a collider off.
            if (pair is { IsNew: true, IsTrigger: false })
            {
                Tell(pair, ContactPhase.Began);
            }

            pair.IsSuspended = true;
            return isCurrent && !pair.IsNew && IsHeld(first) && IsHeld(second);
        }

        var lasts = pair.IsTouching || (!pair.IsTrigger && IsResting(first, second));
        if (lasts || !pair.IsSuspended)
        {
            Tell(pair, pair.IsNew ? ContactPhase.Began : lasts ? ContactPhase.Lasts : ContactPhase.Ended);
        }

        pair.IsSuspended = false;
        return lasts;
    }

    private static bool IsHeld(Collider collider) =>
        collider.IsActiveAndEnabled || (collider.KeepsContacts && !collider.IsDestroyed);

    /// <summary>The solver does not look at sleeping bodies, whose contacts are therefore as they were.</summary>
    private static bool IsResting(Collider a, Collider b) =>
        (a.IsDynamic || b.IsDynamic) && (!a.IsDynamic || a.Body!.IsSleeping) && (!b.IsDynamic || b.Body!.IsSleeping);

    /// <summary>
    /// Settles who is to be told before any hook runs, so that what the first side does cannot silence the second.
    /// </summary>
    private static void Tell(in Pair pair, ContactPhase phase)
    {
        var contact = pair.Contact;
        var (first, firstBody) = Audience(pair.First);
        var (second, secondBody) = Audience(contact.Collider);
        var reversed = new Collision(pair.First, contact.Point, -contact.Normal, -contact.RelativeVelocity);
        Tell(first, phase, pair.IsTrigger, contact);
        Tell(firstBody, phase, pair.IsTrigger, contact);
        Tell(second, phase, pair.IsTrigger, reversed);
        Tell(secondBody, phase, pair.IsTrigger, reversed);
    }

    private static (SceneObject? Own, SceneObject? Body) Audience(Collider collider) => collider.Object.ActiveInHierarchy
        ? (collider.Object, collider.Body?.Object is { } body && body != collider.Object ? body : null)
        : default;

    private static void Tell(SceneObject? target, ContactPhase phase, bool isTrigger, in Collision contact)
    {
        for (var i = 0; target != null && i < target.ComponentList.Count; i++)
        {
            target.ComponentList[i].Run(phase, isTrigger, contact);
        }
    }

    private struct Pair
    {
        public long Key;
        public Collider First;
        public Collision Contact;
        public bool IsTrigger;
        public bool IsNew;
        public bool IsTouching;

        /// <summary>One side was switched off when last looked at.</summary>
        public bool IsSuspended;
    }
}

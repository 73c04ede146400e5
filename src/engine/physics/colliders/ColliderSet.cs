using System.Runtime.InteropServices;

namespace Valkor.Engine;

/// <summary>
/// The colliders that are switched on, with their bounds side by side in one array. A level has some hundreds, of which many
/// move every frame: scanning that array is cheaper than keeping a tree up to date.
/// </summary>
internal sealed class ColliderSet
{
    private readonly List<Collider> _all = [];
    private readonly List<Box> _boxes = [];
    private readonly List<Collider> _stale = [];
    private readonly int[] _ignoredLayers = new int[32];
    private int _lastContactId;

    public ReadOnlySpan<Collider> All => CollectionsMarshal.AsSpan(_all);

    public void Add(Collider collider)
    {
        if (collider.ContactId == 0 || !collider.KeepsContacts)
        {
            collider.ContactId = ++_lastContactId;
        }

        collider.Slot = _all.Count;
        _all.Add(collider);
        _boxes.Add(default);
    }

    public void Remove(Collider collider)
    {
        _all[collider.Slot] = _all[^1];
        _boxes[collider.Slot] = _boxes[^1];
        _all[^1].Slot = collider.Slot;
        _all.RemoveAt(_all.Count - 1);
        _boxes.RemoveAt(_boxes.Count - 1);
    }

    public Box BoxOf(Collider collider) => _boxes[collider.Slot];

    public void MarkStale(Collider collider) => _stale.Add(collider);

    /// <summary>Catches up with the transforms that have moved.</summary>
    public void Refresh()
    {
        foreach (var collider in _stale)
        {
            collider.Refresh();
            if (collider.IsActiveAndEnabled)
            {
                _boxes[collider.Slot] = new Box(collider.Shape.Bounds);
            }
        }

        _stale.Clear();
    }

    /// <summary>The colliders whose bounds meet these. None may be switched while they are gone through.</summary>
    public Scan Near(Bounds bounds)
    {
        Refresh();
        return new Scan(All, CollectionsMarshal.AsSpan(_boxes), new Box(bounds));
    }

    public void IgnoreLayers(int a, int b, bool ignore)
    {
        _ignoredLayers[a] = ignore ? _ignoredLayers[a] | 1 << b : _ignoredLayers[a] & ~(1 << b);
        _ignoredLayers[b] = ignore ? _ignoredLayers[b] | 1 << a : _ignoredLayers[b] & ~(1 << a);
    }

    /// <summary>Whether the two take any notice of each other.</summary>
    public bool Meet(Collider a, Collider b) =>
        (_ignoredLayers[a.Object.Layer] >> b.Object.Layer & 1) == 0
        && !ReferenceEquals(a.Carrier, b.Carrier) && !a.Ignores(b) && !b.Ignores(a);

    /// <summary>Bounds padded to whole vector registers.</summary>
    public readonly struct Box(Bounds bounds)
    {
        private readonly Vector4 _min = new(bounds.Min, 0f);
        private readonly Vector4 _max = new(bounds.Max, 0f);

        public bool Meets(in Box other) =>
            Vector4.LessThanOrEqualAll(_min, other._max) && Vector4.LessThanOrEqualAll(other._min, _max);
    }

    /// <summary>A pass over the set that allocates nothing.</summary>
    public ref struct Scan(ReadOnlySpan<Collider> colliders, ReadOnlySpan<Box> boxes, Box reach)
    {
        private readonly ReadOnlySpan<Collider> _colliders = colliders;
        private readonly ReadOnlySpan<Box> _boxes = boxes;
        private int _index = -1;

        public readonly Collider Current => _colliders[_index];

        public readonly Scan GetEnumerator() => this;

        public bool MoveNext()
        {
            for (var i = _index + 1; i < _boxes.Length; i++)
            {
                if (_boxes[i].Meets(reach))
                {
                    _index = i;
                    return true;
                }
            }

            return false;
        }
    }
}

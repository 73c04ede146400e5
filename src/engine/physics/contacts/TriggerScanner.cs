/*
 * Gathers the triggers and the colliders that have a carrier, then narrows each trigger's
 * candidates by bounds, layers and exact shape before passing overlaps to the contact tracker.
 */
using System.Runtime.InteropServices;

namespace Valkor.Engine;

/// <summary>Finds what lies in each trigger at the end of a step.</summary>
internal sealed class TriggerScanner(ColliderSet colliders, ContactTracker contacts)
{
    private readonly List<Collider> _triggers = [];
    private readonly List<Collider> _carried = [];
    private readonly List<ColliderSet.Box> _carriedBoxes = [];

    public void Scan()
    {
        // BoxOf does not refresh by itself, so the boxes copied below would otherwise be out of
        // date.
        colliders.Refresh();
        _triggers.Clear();
        _carried.Clear();
        _carriedBoxes.Clear();
        foreach (var collider in colliders.All)
        {
            if (collider.IsTrigger)
            {
                _triggers.Add(collider);
            }

            if (collider.Carrier is not null)
            {
                _carried.Add(collider);
                _carriedBoxes.Add(colliders.BoxOf(collider));
            }
        }

        foreach (var trigger in _triggers)
        {
            // Meet rejects equal carriers, two nulls included, so a trigger without a carrier need
            // only search the carried.
            foreach (var other in trigger.Carrier is null ? CarriedNear(trigger) : colliders.Near(trigger.Shape.Bounds))
            {
                if (colliders.Meet(trigger, other) && trigger.Shape.Overlaps(other.Shape))
                {
                    // Two overlapping triggers come up once from each side; the tracker keeps the
                    // first.
                    contacts.Overlap(trigger, other);
                }
            }
        }
    }

    private ColliderSet.Scan CarriedNear(Collider trigger) =>
        new(CollectionsMarshal.AsSpan(_carried), CollectionsMarshal.AsSpan(_carriedBoxes), colliders.BoxOf(trigger));
}

/*
 * Shows a count of 1 while the item's attachment is new for its weapon. Each time the item is
 * initialized the badge starts over, and a press clears the mark, recounts and tells the group.
 */
namespace Valkor;

/// <summary>Marks a new attachment on its list item, until the item is pressed.</summary>
public sealed class NotificaitonBadgeAB : SelfStartingBadge
{
    public AttachmentSelectionItem m_AttachmentSelectionItem = null!;

    protected override bool HasSource => Item.WeaponData is not null;

    private AttachmentSelectionItem Item => m_AttachmentSelectionItem;

    protected override int Count() => Item.WeaponData!.IsAttachmentNewUnlocked(Item.AttachmentData) ? 1 : 0;

    protected override void Watch() => WatchClicks(Item.Button, MarkSeen);

    protected override void WhenCreated() => Item.OnInitialize += Initialize;

    private void MarkSeen()
    {
        Item.WeaponData!.SetAttachmentAsNew(Item.AttachmentData, false);
        Refresh();
        // Needed because NotifiesGroup is false here, so Refresh alone updates only this badge.
        NotifyGroup();
    }
}

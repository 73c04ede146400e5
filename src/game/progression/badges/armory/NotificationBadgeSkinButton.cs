/*
 * Shows a count of 1 while the item's skin is new. Pressing the item clears that state, recounts
 * and then tells the group.
 */
namespace Valkor;

/// <summary>Marks a new skin on its list item, until the item is pressed.</summary>
public sealed class NotificationBadgeSkinButton : SelfStartingBadge
{
    public SkinSelectionItem m_SkinSelectionItem = null!;

    protected override bool HasSource => m_SkinSelectionItem.PlayerData is not null;

    protected override int Count() => m_SkinSelectionItem.PlayerSkin!.IsNew ? 1 : 0;

    protected override void Watch() => WatchClicks(m_SkinSelectionItem.Button, MarkSeen);

    protected override void WhenCreated() => m_SkinSelectionItem.OnInitialize += Initialize;

    private void MarkSeen()
    {
        m_SkinSelectionItem.PlayerSkin!.SetSkinAsNew(false);
        Refresh();
        // Refresh doesn't reach the group here, since NotifiesGroup keeps its default of false.
        NotifyGroup();
    }
}

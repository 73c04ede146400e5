/*
 * Shows how many new attachments of the tab's type the weapon has, and passes each recount on to
 * the group. It starts over when the tab is initialized or enabled, and stops watching while
 * disabled.
 */
namespace Valkor;

/// <summary>Counts a weapon's new attachments of one type, on that type's tab.</summary>
public sealed class NotificationBadgeATB : NotificationBadge
{
    public NotificationBadgeUI m_MNotificationBadgeUI = null!;
    public AttachmentTabButton m_AttachmentTabButton = null!;

    private WeaponData _weapon = null!;

    protected override NotificationBadgeUI View => m_MNotificationBadgeUI;

    protected override bool HasSource => m_AttachmentTabButton.WeaponData is not null;

    protected override bool NotifiesGroup => true;

    protected override int Count() => _weapon.GetTotalNumberOfNewAttachmentByType(m_AttachmentTabButton.AttachmentType);

    protected override void Watch()
    {
        _weapon = m_AttachmentTabButton.WeaponData!;
        _weapon.OnAttachmentNewStateChange += Refresh;
        // Reads the field only when leaving. That still finds the old weapon, because Initialize
        // leaves the old source before Watch stores the next one.
        OnLeave(() => _weapon.OnAttachmentNewStateChange -= Refresh);
    }

    protected override void WhenCreated() => m_AttachmentTabButton.OnInitialize += Initialize;

    protected override void WhenEnabled() => Initialize();

    protected override void WhenDisabled() => Deinitialize();
}

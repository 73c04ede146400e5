/*
 * Shows one slot's state: the icon of the attachment in it, or an add mark when it is empty.
 * AttachmentType must be set before Initialize, which uses it to search the weapon's attachments
 * and to hide the button if the weapon lacks the slot. The open tab later calls ShowProperIcon
 * itself when the selection changes.
 */
namespace Valkor;

/// <summary>The button of one attachment slot, showing what is in it.</summary>
public sealed class AttachmentTabButton : Component
{
    public Image m_Arrow = null!; // Shown while its tab is open.
    public Image m_AddImage = null!; // Shown while the slot is empty.
    public Image m_AttachmentImage = null!;

    public event Action? OnInitialize;

    public AttachmentType AttachmentType { get; set; }

    public Button Button { get; set; } = null!;

    public WeaponData? WeaponData { get; private set; }

    public void Initialize(WeaponData weapon)
    {
        WeaponData = weapon;
        // An attachment must be both equipped and unlocked to count; when none matches, Find gives
        // null and the add mark is shown.
        ShowProperIcon(weapon.AttachmentCompatibilities
            .Find(slot => slot is { Equipped: true, Unlocked: true } && slot.AttachmentData.Type == AttachmentType)
            ?.AttachmentData);
        Object.SetActive(weapon.IsAvailable(AttachmentType));
        // Raised last, so listeners find the weapon, icon and visibility already set.
        OnInitialize?.Invoke();
    }

    public void ShowProperIcon(AttachmentData? attachment)
    {
        if (attachment is null)
        {
            ShowAddImage();
        }
        else
        {
            ShowAttachmentImage(attachment.Icon);
        }
    }

    public void ShowArrow(bool isShown) => m_Arrow.Object.SetActive(isShown);

    public void ShowAddImage()
    {
        m_AddImage.Object.SetActive(true);
        m_AttachmentImage.Object.SetActive(false);
    }

    public void ShowAttachmentImage(Sprite icon)
    {
        m_AddImage.Object.SetActive(false);
        m_AttachmentImage.Sprite = icon;
        m_AttachmentImage.Object.SetActive(true);
    }
}

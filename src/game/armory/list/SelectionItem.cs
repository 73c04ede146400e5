/*
 * Keeps three marks in step with their images: assigning a property stores the value and shows or
 * hides its image in one step, so the images must be set first.
 */
namespace Valkor;

/// <summary>A list button with selected, equipped and locked marks.</summary>
public class SelectionItem : Component
{
    public Image m_EquippedImage = null!;
    public Image m_LockIcon = null!;
    public Image m_SelectedImage = null!;
    public Button Button = null!;

    [Transient]
    public virtual bool Equipped { get; set => m_EquippedImage.Object.SetActive(field = value); }

    [Transient]
    public virtual bool Locked { get; set => m_LockIcon.Object.SetActive(field = value); }

    [Transient]
    public bool Selected { get; set => m_SelectedImage.Object.SetActive(field = value); }
}

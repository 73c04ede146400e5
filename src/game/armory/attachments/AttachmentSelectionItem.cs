/*
 * Handles one cell of an attachment grid, from being filled with data to popping up, unlocking and
 * equipping. The tab fills the cell through Initialize and drives PopIn and PopOut; the cell
 * reports back through AttachmentTab.Equip, and the tab then records the choice on the weapon.
 * Unlocking goes through an advert and ends by equipping. Scale and background height each have
 * one running tween, which a new one replaces.
 */
namespace Valkor;

/// <summary>One attachment in a slot's grid. When tapped it pops up and uncovers its Equip or Unlock button.</summary>
public sealed class AttachmentSelectionItem : SelectionItem
{
    public const float RestingHeight = 240f;

    private const float PoppedScale = 1.1f;
    private const float AdIconPopSeconds = 0.15f;

    public Button m_EquipButton = null!;
    public ButtonPlus m_UnlockRvBtn = null!;
    public Image m_IconImage = null!;
    public string m_AttachmentEquipSFX = "";
    public Image m_AdIcon = null!; // Lies outside the background, so that no mask cuts it.
    public bool m_CanPop = true;
    public float m_SizeIncreaseDuration;
    public float m_SizeResetDuration;
    public float m_IncreaseBgSize = 350f; // The background's height when popped.
    public RectTransform m_Backgrounds = null!; // Hangs from the item's top edge.

    private Tween? _backgroundTween;
    private Tween? _sizeTween;

    public event Action? OnInitialize;

    public WeaponData? WeaponData { get; private set; }

    /// <summary>Null on the item that stands for none.</summary>
    public AttachmentData? AttachmentData { get; private set; }

    public Sprite? Icon { get => m_IconImage.Sprite; set => m_IconImage.Sprite = value; }

    [Transient]
    public AttachmentTab AttachmentTab => field ??= this.RequireInParents<AttachmentTab>();

    public void Initialize(WeaponData weaponData, AttachmentData attachmentData)
    {
        // Items are filled again for other weapons, so an icon left from the last use is hidden
        // first.
        HideAdIcon();
        (WeaponData, AttachmentData) = (weaponData, attachmentData);
        OnInitialize?.Invoke();
        // Removing the listener first keeps one registration however often the item is filled;
        // otherwise one tap would ask for several adverts.
        m_UnlockRvBtn.OnClick.RemoveListener(OnUnlockClick);
        m_UnlockRvBtn.OnClick.AddListener(OnUnlockClick);
    }

    public void OnUnlockClick()
    {
        AudioManager.ButtonClick();
        m_UnlockRvBtn.GrantAfterAdvert(AdIds.rv_attachment_equip, Unlock);
    }

    public void Unlock()
    {
        WeaponData?.UnlockAttachment(AttachmentData, showNotification: false);
        // Must come before Equip, because the tab ignores a locked item when it sets the
        // selection.
        Locked = false;
        Equip();
        ShowProperButton();
    }

    public void Equip()
    {
        HideAdIcon();
        m_EquipButton.Interactable = false;
        AttachmentTab.Equip(this);
        AudioManager.Play(m_AttachmentEquipSFX, 1f);
    }

    public void PopIn()
    {
        if (!m_CanPop)
        {
            return;
        }

        // Being the last sibling draws the enlarged item over its neighbours.
        Transform.SetAsLastSibling();
        m_EquipButton.Interactable = !Equipped;
        ShowProperButton();
        if (Locked)
        {
            m_UnlockRvBtn.ButtonShown(AdIds.rv_attachment_equip);
        }

        SetSize(new Vector3(PoppedScale), m_SizeIncreaseDuration);
        // The advert icon waits until the background has finished growing, and ShowAdIcon checks
        // the lock again at that moment.
        SetBackgroundSize(m_IncreaseBgSize, m_SizeIncreaseDuration, onComplete: ShowAdIcon);
    }

    public void PopOut(bool immediate)
    {
        if (m_CanPop)
        {
            HideAdIcon();
            SetSize(Vector3.One, m_SizeResetDuration, immediate);
            SetBackgroundSize(RestingHeight, m_SizeResetDuration, immediate);
        }
    }

    /// <summary>
    /// Starts from the present scale, so a pop that is reversed halfway shrinks from where it
    /// stands.
    /// </summary>
    public void SetSize(Vector3 size, float duration, bool immediate = false, Action? onComplete = null) =>
        Replace(ref _sizeTween, Transform.TweenScale(size, duration), immediate, onComplete);

    public void SetBackgroundSize(float sizeY, float duration, bool immediate = false, Action? onComplete = null)
    {
        var tween = m_Backgrounds.TweenSizeDelta(m_Backgrounds.SizeDelta with { Y = sizeY }, duration);
        Replace(ref _backgroundTween, tween, immediate, onComplete);
    }

    public void ShowAdIcon()
    {
        if (m_CanPop && Locked)
        {
            m_AdIcon.Transform.LocalScale = Vector3.Zero;
            m_AdIcon.Object.SetActive(true);
            m_AdIcon.Transform.TweenScale(1f, AdIconPopSeconds).Eased(Ease.OutSine);
        }
    }

    public void HideAdIcon() => m_AdIcon.Object.SetActive(false);

    protected override void WhenCreated() => m_EquipButton.Clicked.AddListener(Equip);

    /// <summary>
    /// Stops the earlier tween on the same value, so that two do not pull it different ways. The
    /// callback is attached before an immediate completion, so that it is in place when the tween
    /// ends.
    /// </summary>
    private static void Replace(ref Tween? running, Tween tween, bool immediate, Action? onComplete)
    {
        running?.Kill();
        running = tween.Eased(Ease.OutSine).OnComplete(onComplete);
        if (immediate)
        {
            tween.Complete();
        }
    }

    private void ShowProperButton()
    {
        m_EquipButton.Object.SetActive(!Locked);
        m_UnlockRvBtn.Object.SetActive(Locked);
    }
}

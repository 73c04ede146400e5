/*
 * Plays one pop-up animation whenever the hostage or room found among its parents raises the event
 * chosen by the two flags. The parents are looked up on creation, and the first frame hides the
 * panel, fills in the text and subscribes. With both flags set, either event triggers it.
 */
namespace Valkor;

/// <summary>A notice that pops up and fades when the room above it is reached, or the hostage above it is seized.</summary>
public sealed class NotificationUI : UIPanel
{
    public Transform m_BackGround = null!;
    public Label m_Text = null!;
    public LocalisedString m_NotificationText;
    public float m_PopUpDelay;
    public float m_NotificationPopUpDuration;
    public Ease m_NotificationPopUpEase = Ease.OutBack;
    public float m_PopUpOffset; // Upward travel.
    public float m_NotificationShowDuration;
    public float m_NotificationFadeOutDuration;
    public CanvasGroup m_CanvasGroup = null!;
    public bool m_ShowAtRoomStart;
    public bool m_ShowAtHeld;

    private Hostage? _hostage;
    private Room? _room;

    public void ShowNotification()
    {
        Show();
        var raised = m_BackGround.LocalPosition + m_PopUpOffset * Vector3.Up;
        // Show makes the panel visible at once, so zero scale keeps the notice unseen during the
        // pop-up delay.
        m_BackGround.LocalScale = Vector3.Zero;
        Tweens.Sequence()
            .AppendInterval(m_PopUpDelay)
            .Append(m_BackGround.TweenScale(1f, m_NotificationPopUpDuration).Eased(m_NotificationPopUpEase))
            .Join(m_BackGround.TweenLocalPosition(raised, m_NotificationPopUpDuration).Eased(m_NotificationPopUpEase))
            .AppendInterval(m_NotificationShowDuration)
            .Append(Tweens.Value(1f, 0f, m_NotificationFadeOutDuration, alpha => m_CanvasGroup.Alpha = alpha))
            .LinkedTo(this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _hostage = this.GetInParents<Hostage>();
        _room = this.GetInParents<Room>();
    }

    protected override void FirstFrame()
    {
        Hide();
        m_Text.Text = m_NotificationText.Get();
        if (m_ShowAtHeld)
        {
            // Without a hostage above, nothing is subscribed and the notice stays hidden.
            _hostage?.OnHeldHostage += ShowNotification;
        }

        if (m_ShowAtRoomStart)
        {
            _room?.OnRoomReached += ShowNotification;
        }
    }
}

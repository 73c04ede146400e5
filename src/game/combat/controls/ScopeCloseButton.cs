/*
 * Slides and fades a close button in when fire mode starts and out when it ends. A click on it, or
 * the completion of a room, stops fire mode on the character, whose event then brings
 * FollowFireMode round to hide the button. A start is ignored while the current room is alerted.
 */
namespace Valkor;

/// <summary>Lets the player go back into cover without a shot, while the room has not noticed him.</summary>
public sealed class ScopeCloseButton : Component
{
    public Gunframe.Character m_Character = null!;
    public Canvas m_Canvas = null!;
    public CanvasGroup m_CanvasGroup = null!;
    public Button m_Button = null!;
    public float m_StartPositionX; // Where it waits, off the screen.
    public float m_MoveDuration;
    public float m_FadeDuration;

    private RectTransform ButtonRect => (RectTransform)m_Button.Transform;

    protected override void WhenCreated()
    {
        ButtonRect.AnchoredPosition = ButtonRect.AnchoredPosition with { X = m_StartPositionX };
        m_Canvas.Enabled = false;
        m_Character.OnFireModeStarted += FollowFireMode;
        m_Button.Clicked.AddListener(CloseScope);
        Scenes.FindAll<Room>().ForEach(room => room.OnRoomComplete += m_Character.StopFireMode);
    }

    private void CloseScope()
    {
        AudioManager.ButtonClick();
        m_Character.StopFireMode();
    }

    private void FollowFireMode(bool isFiring)
    {
        if (isFiring && Room.CurrentRoom is { IsAlerted: true })
        {
            return;
        }

        // Coming in, the canvas must be on before the slide. Going out, it keeps its state until
        // the tween completes, so that the button is seen leaving.
        m_Canvas.Enabled |= isFiring;
        m_CanvasGroup.KillTweens();
        ButtonRect.KillTweens();
        m_CanvasGroup.TweenAlpha(isFiring ? 1f : 0f, m_FadeDuration);
        ButtonRect.TweenAnchoredX(isFiring ? 0f : m_StartPositionX, m_MoveDuration).OnComplete(() => m_Canvas.Enabled = isFiring);
    }
}

/*
 * Fills a ring over the given reload time, then switches its canvas off.
 */
namespace Valkor;

/// <summary>The ring that fills while the player reloads during a fight.</summary>
public sealed class PlayerReloadUI : Component
{
    public Canvas m_Canvas = null!;
    public Image m_ReloadImage = null!;

    public void ShowReloadProgress(float reloadTime)
    {
        // With no current room the ring still shows; only a completed room suppresses it.
        if (PlayerChangeCover.IsChangingCover || Room.CurrentRoom is { IsCompleted: true })
        {
            return;
        }

        m_Canvas.Object.SetActive(true);
        // An earlier reload's tween would otherwise hide the canvas midway through this one.
        m_ReloadImage.KillTweens();
        m_ReloadImage.FillAmount = 0f;
        m_ReloadImage.TweenFill(1f, reloadTime).Eased(Ease.Linear).OnComplete(() => m_Canvas.Object.SetActive(false));
    }
}

/*
 * Show stores the hit's world position and fades the arrow in, and EachFrame turns it afresh from
 * that position, so it stays true as the camera moves. A delayed Hide fades it out and then
 * switches the object off; HideNow does so at once.
 */
namespace Valkor;

/// <summary>An arrow around the screen's centre that keeps pointing at where a hit came from.</summary>
public sealed class DamageDirectionItem : Component
{
    public RectTransform m_RectTransform = null!;
    public CanvasGroup m_CanvasGroup = null!;
    public Curve m_XFallOff = Curve.Constant(1f); // Scales the sideways offset, by that offset.
    public float m_ShowDuration = 3f;

    private Vector3 _source;
    private Camera? _camera;

    public void Show(Vector3 source)
    {
        _camera = CameraController.Instance.Camera;
        _source = source;
        Object.SetActive(true);
        // A fade-out left running would switch the object off after it had been shown again.
        m_CanvasGroup.KillTweens();
        m_CanvasGroup.Alpha = 0f;
        m_CanvasGroup.TweenAlpha(1f, 0.1f).Eased(Ease.OutSine);
        // An arrow reused early would otherwise be hidden on its previous hit's schedule.
        CancelCalls(Hide);
        CallLater(Hide, m_ShowDuration);
    }

    public void Hide()
    {
        CancelCalls(Hide);
        m_CanvasGroup.TweenAlpha(0f, 0.5f).Eased(Ease.InSine).OnComplete(() => Object.SetActive(false));
    }

    public void HideNow()
    {
        CancelCalls(Hide);
        m_CanvasGroup.KillTweens();
        m_CanvasGroup.Alpha = 0f;
        Object.SetActive(false);
    }

    protected override void EachFrame()
    {
        if (_camera == null)
        {
            return;
        }

        var offset = _camera.WorldToViewportPoint(_source).XY - new Vector2(0.5f);
        var aside = MathF.Abs(offset.X);

        // A source close to straight ahead points upwards.
        if (offset.Y is < 0.1f and > -0.05f && aside < 0.2f)
        {
            // Lifts the height towards 0.1, the more so the nearer the source is to the middle. At
            // height 0, an offset aside of 0.1 gives -0.1 * 0.5 + 0.1 = 0.05; at 0 aside it gives
            // 0.1, and at 0.2 nothing changes, so the arrow does not jump there.
            offset.Y = (offset.Y - 0.1f) * (aside / 0.2f) + 0.1f;
        }

        var direction = new Vector2(offset.X * m_XFallOff.Evaluate(aside), offset.Y / Screen.Aspect);
        m_RectTransform.LocalRotation = EnemyIndicatorUI.Pointing(direction);
    }
}

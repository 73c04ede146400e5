/*
 * Moves the marker to m_ToPosition and back to m_FromPosition in an endless sequence that starts
 * on the first frame. The first leg sets out from wherever the marker already is, not from
 * m_FromPosition.
 */
namespace Valkor;

/// <summary>A marker that bobs over something explosive.</summary>
public class ExplosiveIndicatorUI : Component
{
    public Vector2 m_FromPosition;
    public Vector2 m_ToPosition;
    public RectTransform m_IndicatorRect = null!;
    public float m_Duration = 1f; // Seconds each way.
    public Ease m_Ease = Ease.InOutSine;

    public void StartAnimation() =>
        Tweens.Sequence().Append(MoveTo(m_ToPosition)).Append(MoveTo(m_FromPosition)).Looped(Tween.Forever).LinkedTo(this);

    protected override void FirstFrame() => StartAnimation();

    private Tween MoveTo(Vector2 place) => m_IndicatorRect.TweenLocalPosition(new Vector3(place, 0f), m_Duration).Eased(m_Ease);
}

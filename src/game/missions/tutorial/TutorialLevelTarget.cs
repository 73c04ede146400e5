namespace Valkor.Tutorial_Level_Scripts;

/// <summary>Raises a practice target, and sways it until it is hit.</summary>
public sealed class TutorialLevelTarget : Component
{
    private const float SwayDelay = 0.5f;

    public TargetScript m_Target = null!;
    public float m_XMoveDistance; // Local x at each end of the sway; 0 stands still.
    public float m_MoveDuration; // Seconds from the middle to an end.

    protected override void FirstFrame()
    {
        m_Target.TutorialLevel = TutorialLevel.Instance;
        m_Target.Up();
        m_Target.IsHit += () => Transform.KillTweens();
        if (m_XMoveDistance != 0f)
        {
            Transform.TweenLocalPosition(TweenAxis.X, m_XMoveDistance, m_MoveDuration)
                .Delayed(SwayDelay).Eased(Ease.OutSine).OnComplete(Sway);
        }
    }

    private void Sway() => Transform.TweenLocalPosition(TweenAxis.X, -m_XMoveDistance, 2f * m_MoveDuration)
        .Eased(Ease.InOutSine).Looped(Tween.Forever, LoopKind.BackAndForth);
}

/*
 * Has the player jump on entering the volume and, if m_SlowTime is set, starts slow motion after
 * SlowTimeDelay through a tween linked to this trigger.
 */
namespace Valkor;

/// <summary>Makes the player jump, perhaps in slow motion.</summary>
public sealed class JumpTrigger : PathTrigger
{
    private const float SlowTimeDelay = 0.2f;

    public bool m_SlowTime;

    protected override void WhenPlayerEntered(SceneObject player)
    {
        player.Require<MovementBehaviour>().Jump();
        if (m_SlowTime)
        {
            Tweens.After(SlowTimeDelay, () => SlowTimeController.SlowTime(0.2f, 1f, 0.75f, 0.4f)).LinkedTo(this);
        }
    }
}

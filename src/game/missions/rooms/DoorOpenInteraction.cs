namespace Valkor;

/// <summary>An interaction zone that opens the garage door ahead of it and leads the player's eye as it rises.</summary>
public sealed class DoorOpenInteraction : InteractionZone
{
    private const float Reach = 10f;

    public Transform m_RaycastToDoorFrom = null!;
    public Transform m_LookAtAnimateTo = null!;
    public float m_LookAtAnimateToDuration;
    public LayerMask m_DoorLayerMask;
    public float m_DoorOpenDelay; // Real seconds.

    public override void Interact(Action? onComplete)
    {
        var ray = new Ray(m_RaycastToDoorFrom.Position, m_RaycastToDoorFrom.Forward);
        if (!Physics.Raycast(ray, out var hit, Reach, m_DoorLayerMask) || !hit.Collider.TryGet<GarageDoor>(out var door))
        {
            onComplete?.Invoke();
            return;
        }

        Tweens.After(m_DoorOpenDelay, () =>
        {
            door.Open(onComplete);
            LookAt.TweenPosition(m_LookAtAnimateTo.Position, m_LookAtAnimateToDuration);
        }).Unscaled().LinkedTo(this);
    }
}

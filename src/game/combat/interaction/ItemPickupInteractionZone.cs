/*
 * Runs a pick-up from the prompt to the end of the stop. Interact shows the panel and waits for
 * the button; the click then flies the item to the player, lets the subclass act through
 * OnItemPickedUp, and calls onComplete after a pause.
 */
namespace Valkor;

/// <summary>A stop at which the player picks something up.</summary>
public abstract class ItemPickupInteractionZone : InteractionZone
{
    private const float FlightDuration = 0.25f;
    private const float EyeHeight = 1.57f;
    private const float EndScale = 0.2f;

    public ContinuousRotationHandler m_ContinuousRotationHandler = null!;
    public Transform m_Item = null!;
    public UIPanel m_PickupUI = null!;
    public Button m_PickupButton = null!;
    public float m_DelayAfterPickup = 2f;

    public override void Interact(Action onComplete)
    {
        m_TriggerEventLauncher.Object.SetActive(false);
        m_PickupUI.Show();
        m_PickupButton.Clicked.AddListener(() => PickUp(onComplete));
    }

    protected abstract void OnItemPickedUp();

    private void PickUp(Action onComplete)
    {
        AudioManager.ButtonClick();
        // Keeps a second click from starting another pick-up.
        m_PickupButton.Clicked.RemoveAllListeners();
        m_PickupUI.Hide();
        m_ContinuousRotationHandler.StopRotation();
        // The flight and the shrinking run together, so with the default delay the run resumes
        // 0.25 + 2 = 2.25 seconds after the click. The target is worked out once, at the click.
        Tweens.Sequence()
            .Append(m_Item.TweenPosition(Player.Transform.Position + Vector3.Up * EyeHeight, FlightDuration))
            .Join(m_Item.TweenScale(EndScale, FlightDuration))
            .AppendCallback(() => m_Item.Object.SetActive(false))
            .AppendCallback(OnItemPickedUp)
            .AppendInterval(m_DelayAfterPickup)
            .OnComplete(onComplete)
            .LinkedTo(this);
    }
}

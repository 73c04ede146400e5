namespace Valkor;

/// <summary>A stop at which the player throws a grenade.</summary>
public sealed class GrenadeInterationZone : InteractionZone
{
    public OnScreenButton m_GrenadeThrowButton = null!;
    public float m_InteractionDuration; // From the throw until the run goes on.

    private Action? _onComplete;

    public override void Interact(Action onComplete)
    {
        _onComplete = onComplete;
        m_GrenadeThrowButton.Performed += Throw;
        m_GrenadeThrowButton.Active = true;
    }

    private void Throw()
    {
        m_GrenadeThrowButton.Performed -= Throw;
        m_GrenadeThrowButton.Active = false;
        Tweens.After(m_InteractionDuration, _onComplete).LinkedTo(this);
    }
}

/*
 * Listens to a trigger launcher and, each time something tagged as the player enters, calls
 * AttackTarget on the listed bandits, skipping those without an attack behaviour.
 */
namespace Valkor.Environment;

/// <summary>Sends enemies straight into their attack when the player enters a volume.</summary>
public sealed class AlertBanditsBasedOnTrigger : Component
{
    public TriggerEventLauncher m_TriggerEventLauncher = null!;
    public Player m_Player = null!;
    public List<Bandit> m_Bandits = [];
    public bool m_GetAllOnAwake;

    public void Alert() => m_Bandits.ForEach(bandit => bandit.Get<IAttackBehaviour>()?.AttackTarget(m_Player));

    protected override void WhenCreated()
    {
        if (m_GetAllOnAwake)
        {
            // Replaces the bandits listed by hand with those found among the children.
            m_Bandits = this.GetAllInChildren<Bandit>();
        }

        m_TriggerEventLauncher.TriggerEnterEvent += (_, other) =>
        {
            if (other.Object.Tag == Tags.Player)
            {
                Alert();
            }
        };
    }
}

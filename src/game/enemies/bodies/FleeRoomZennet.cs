namespace Valkor.Characters;

/// <summary>Raises one signal for each health fraction that its body falls to, at most one for each hit.</summary>
public sealed class FleeRoomZennet : Component
{
    public List<float> m_HealthIntervals = []; // In falling order.
    public List<Signal?> m_Events = []; // One for each interval.

    private Health _health = null!;
    private int _index;

    protected override void WhenCreated() => _health = this.Require<Health>();

    protected override void FirstFrame() => _health.OnDamage += OnDamage;

    private void OnDamage(int damage, int currentHealth)
    {
        var fraction = Maths.InverseLerp(0f, _health.MaxHealth, currentHealth);
        if (_index < m_HealthIntervals.Count && fraction <= m_HealthIntervals[_index])
        {
            m_Events[_index]?.Raise();
            _index++;
        }
    }
}

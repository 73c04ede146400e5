/*
 * Pops the consumables panel and plays the shine when a hit leaves the player's health at or under
 * a threshold. Each threshold has a flag that a highlight clears, so further hits stay quiet until
 * healing lifts the health above that threshold again.
 */
namespace Valkor;

/// <summary>Draws the eye to the medkit as the player's health falls through two thresholds.</summary>
public sealed class HighlightMedkit : Component
{
    private const float SecondPopDelay = 1f;

    public float m_HighlightBelowHealthPercent1 = 0.6f;
    public float m_HighlightBelowHealthPercent2 = 0.25f;
    public int m_NumOfPopEffect = 1;

    private Health _health = null!;
    private ConsumablesPanel _consumablesPanel = null!;
    private UiShine? _shine;
    private bool _canEffect1 = true;
    private bool _canEffect2 = true;

    protected override void FirstFrame()
    {
        _consumablesPanel = this.Require<ConsumablesPanel>();
        _shine = this.GetInChildren<UiShine>(includeInactive: true);
        _health = Player.Instance.Health;
        _health.OnDamage += (_, _) => NoticeHit();
        _health.OnRestoreHealth += NoticeRestore;
    }

    private void NoticeHit()
    {
        var left = _health.HealthPercentage;
        if (left > m_HighlightBelowHealthPercent1)
        {
            return;
        }

        // One hit gives one highlight at most: a drop from 100% straight to 20% uses up the first
        // flag, and the second waits for the next hit.
        if (_canEffect1)
        {
            _canEffect1 = false;
            Highlight();
        }
        else if (_canEffect2 && left <= m_HighlightBelowHealthPercent2)
        {
            _canEffect2 = false;
            Highlight();
        }
    }

    private void NoticeRestore()
    {
        // The or can set a flag but not clear it. Healing from 20% to 50% readies the second
        // threshold and leaves the first as it was.
        _canEffect1 |= m_HighlightBelowHealthPercent1 < _health.HealthPercentage;
        _canEffect2 |= m_HighlightBelowHealthPercent2 < _health.HealthPercentage;
        _shine?.Stop();
    }

    private void Highlight()
    {
        Pop();
        Tweens.After(SecondPopDelay, Pop).LinkedTo(this);
        _shine?.Play();
    }

    private void Pop() => _consumablesPanel.PlayPopAnimation(m_NumOfPopEffect);
}

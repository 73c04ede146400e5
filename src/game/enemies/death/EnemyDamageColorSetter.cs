/*
 * Collects the mesh renderers below it at creation and, once the character dies, tweens their
 * saturation from 1 down to 0.
 */
namespace Valkor;

/// <summary>Fades a dead body to grey, so that it is not taken for a target.</summary>
public sealed class EnemyDamageColorSetter : Component
{
    public float m_DeathColorChangeStartDelay = 1f;
    public float m_DeathColorChangeDuration = 1f;

    private List<MeshRenderer> _renderers = [];

    protected override void WhenCreated() => _renderers = this.GetAllInChildren<MeshRenderer>();

    protected override void FirstFrame() => this.Require<Characters.Character>().OnDead += OnDead;

    private void OnDead(Characters.Character body)
    {
        // Dropped at the first death, so that a repeated event cannot start a second fade.
        body.OnDead -= OnDead;
        // With the defaults, the fade begins 1 s after death and ends at 2 s.
        Tweens.Value(1f, 0f, m_DeathColorChangeDuration, SetSaturation).Delayed(m_DeathColorChangeStartDelay).LinkedTo(this);
    }

    private void SetSaturation(float value)
    {
        foreach (var renderer in _renderers)
        {
            renderer.Properties.Set(MaterialProperty.Saturation, value);
        }
    }
}

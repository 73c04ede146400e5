namespace Valkor;

/// <summary>A cash machine that is shot: its door swings open, glass breaks, money spills and its screen blinks out.</summary>
public sealed class ATMTargetDownEffect : Component
{
    public TweenAnimation m_DoorOpenAnimation = null!;
    public SceneObject m_MoneyPusherCollider = null!;
    public SceneObject m_ShatteredGlass = null!;
    public ParticleSystem m_ParticleSystem = null!;
    public MeshRenderer m_MeshRenderer = null!;
    public float m_BlinkDelay = 0.1f;

    public void DoEffect()
    {
        m_DoorOpenAnimation.Play();
        m_MoneyPusherCollider.SetActive(true);
        m_ShatteredGlass.SetActive(true);
        m_ParticleSystem.Play();
        StartRoutine(Blink());
    }

    private IEnumerator Blink()
    {
        foreach (var glow in (Color[])[Color.White, Color.Black, Color.White, Color.Black])
        {
            m_MeshRenderer.Properties.Set(MaterialProperty.EmissionColor, glow);
            yield return Wait.Seconds(m_BlinkDelay);
        }
    }
}

namespace Valkor;

/// <summary>The bobbing marker over a kamikaze, which goes when he dies.</summary>
public sealed class KamikazeExplosiveUI : ExplosiveIndicatorUI
{
    public Characters.Character m_Character = null!;

    protected override void FirstFrame()
    {
        base.FirstFrame();
        m_Character.OnDead += _ => m_IndicatorRect.Object.SetActive(false);
    }
}

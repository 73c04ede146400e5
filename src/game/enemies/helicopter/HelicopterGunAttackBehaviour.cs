namespace Valkor.EnemyHelicopter;

/// <summary>Fires the helicopter's guns for as long as it glides between edges.</summary>
public sealed class HelicopterGunAttackBehaviour : Component
{
    public EnemyHelicopterGunController m_EnemyHelicopterGunController = null!;

    protected override void FirstFrame() => this.Require<HelicopterHovering>().OnHoveringStateChange += OnHoveringStateChange;

    private void OnHoveringStateChange(bool isHovering)
    {
        if (isHovering)
        {
            m_EnemyHelicopterGunController.StartFire();
        }
        else
        {
            m_EnemyHelicopterGunController.StopFire();
        }
    }
}

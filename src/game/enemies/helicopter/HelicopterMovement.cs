namespace Valkor.EnemyHelicopter;

/// <summary>The boss's flight. It tilts along the world's axes, and stays tilted after arriving until it is stopped.</summary>
public sealed class HelicopterMovement : Glider
{
    public Transform m_HelicopterModel = null!;
    public string m_HelicopterSFX = "";

    protected override Transform Model => m_HelicopterModel;

    protected override string Sound => m_HelicopterSFX;
}

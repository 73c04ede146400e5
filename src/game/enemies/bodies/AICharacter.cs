namespace Valkor.Characters;

/// <summary>A body that walks on the navigation mesh: an enemy or a hostage.</summary>
public class AICharacter : Character
{
    public float m_MovementSpeed = 2f;

    public NavAgent? NavMeshAgent { get; set; }

    protected override void OnDeath()
    {
        base.OnDeath();
        NavMeshAgent?.Enabled = false;
    }

    protected override void FirstFrame() => NavMeshAgent?.Speed = m_MovementSpeed;
}

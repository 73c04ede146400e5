namespace Valkor;

/// <summary>Switches a navigation agent on when an enemy dies.</summary>
public sealed class ActivateNavmesh : Component
{
    public NavAgent m_NavMeshAgent = null!;
    public Characters.Character m_BanditCharacter = null!;

    protected override void FirstFrame() => m_BanditCharacter.OnDead += _ => m_NavMeshAgent.Enabled = true;
}

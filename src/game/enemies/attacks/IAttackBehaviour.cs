namespace Valkor.Characters.Behaviours.NPC;

/// <summary>The component through which an enemy attacks.</summary>
public interface IAttackBehaviour
{
    void AttackTarget(Valkor.Player player);
}

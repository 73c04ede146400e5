namespace Valkor.Characters.Behaviours.NPC;

/// <summary>A place in the open, where an enemy fires standing or crouching.</summary>
public sealed class EnemyStandingPlace : EnemyPlace
{
    public bool m_DisableCrouchFiring;

    public bool DisableCrouchFiring => m_DisableCrouchFiring;

    public void DestroyStandingPlace()
    {
        this.RequireInParents<CoverSystem>().DestroyStandingPlace(this);
        Object.SetActive(false);
    }
}

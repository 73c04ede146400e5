namespace Valkor.Characters.Behaviours.NPC;

/// <summary>The weapon side of an enemy, as its cover cycle sees it.</summary>
public interface IAttackFromCoverAbility
{
    /// <summary>Raised after every finished burst.</summary>
    event Action? OnAttackingFromCoverCompleted;

    bool CanTakeCover { get; }

    /// <summary>A burst is being fired.</summary>
    bool IsAttackingNow();

    /// <summary>The gun has ammunition.</summary>
    bool IsCapableOfAttackingNow();

    /// <summary>Seconds until a running reload lets the gun fire.</summary>
    float GetTimeToBeCapableOfAttacking();

    bool IsActive();

    void SetAsActive(bool value);

    void GotInCover()
    {
    }

    void AimingFromCover()
    {
    }

    void GotBackInCover(bool foundNewCover);

    void LeftCover()
    {
    }

    Transform? GetAimTarget();

    /// <summary>Refills the gun at once.</summary>
    void ResetWeapon();
}

namespace Valkor;

/// <summary>Where on a model each gun goes.</summary>
public sealed class GunHoldersList : Component
{
    public GunHolder m_GunHolders = [];

    /// <summary>A gun that is part of the model.</summary>
    public GunWeapon? SpecialWeapon { get; set; }

    public Transform GetHolder(EnemyWeaponDataBasic enemyWeaponDataBasic) => m_GunHolders[enemyWeaponDataBasic];

    /// <summary>The hand bone for each gun.</summary>
    public sealed class GunHolder : SerializedDictionary<EnemyWeaponDataBasic, Transform>;
}

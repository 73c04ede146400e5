/*
 * Keeps a copy of each gun under gunHolder and shows the one that the first-person body has
 * equipped. AddWeaponInInventory fills the dictionary, Init hangs the holder on the model, and
 * Follow ties later switches to the inventory's event. A switch sets the copies' active flags
 * first, and SetUpGun then reads Weapon back from those flags. Weapon is null while no copy is
 * active.
 */
namespace Valkor;

/// <summary>The copies of the player's guns that his model carries.</summary>
public sealed class ThirdPersonInventory(Transform gunHolder)
{
    private readonly OrderedDictionary<WeaponData, Weapon> _weaponInventoryDict = [];
    private Animator? _tpsAnimator;
    private Transform? _leftHandIKTarget;

    /// <summary>The copy in the model's hand.</summary>
    public Weapon? Weapon { get; private set; }

    public void Init(Transform parentHolder, Animator tpsAnimator, Transform leftHandIKTarget)
    {
        (_tpsAnimator, _leftHandIKTarget) = (tpsAnimator, leftHandIKTarget);
        gunHolder.SetParent(parentHolder, keepWorldPose: false);
        gunHolder.LocalScale = Vector3.One;
        SetUpGun();
    }

    /// <summary>Shows the gun that the first-person body holds, now and after every switch.</summary>
    public void Follow(Inventory inventory)
    {
        inventory.OnWeaponEquipped += EquipWeapon;
        if (inventory.GetEquipped() is { } equipped)
        {
            EquipWeapon(equipped);
        }
    }

    /// <summary>
    /// The weapon has to be loaded already. Weapon does not change here: a copy added as active is
    /// picked up by the next SetUpGun, through Init or EquipWeapon.
    /// </summary>
    public void AddWeaponInInventory(WeaponData weaponData, bool makeActive)
    {
        var copy = WeaponLoader.Instance.GetAlreadyLoadedWeapon(weaponData)!.Instantiate(gunHolder);
        copy.Object.Name = weaponData.DisplayName + "(TPS)";
        copy.Object.SetActive(makeActive);
        _weaponInventoryDict[weaponData] = copy;
    }

    /// <summary>
    /// Data that has no copy here switches all copies off and leaves Weapon null.
    /// </summary>
    public void EquipWeapon(WeaponData weaponData)
    {
        foreach (var (data, copy) in _weaponInventoryDict)
        {
            copy.Object.SetActive(data == weaponData);
        }

        SetUpGun();
    }

    public void SetupWeaponUpgrades(List<AttachmentData> equipedAttachmentsData)
    {
        Weapon?.GetAttachmentManager().SetAttachments(equipedAttachmentsData);
        // Comes after the attachments are set, since those can bring lasers and a scope camera of
        // their own.
        TurnOffLasersAndScopeCamera();
    }

    public void UpdateLeftHandTarget()
    {
        if (Weapon?.leftHandIkTargetParent is { } grip)
        {
            _leftHandIKTarget?.SetPose(grip.Position, grip.Rotation);
        }
    }

    private void SetUpGun()
    {
        // With several copies active, the one added first wins.
        Weapon = _weaponInventoryDict.Values.FirstOrDefault(copy => copy.Object.ActiveSelf);
        Weapon?.ApplyUpgrades();
        if (Weapon?.tpsController is { } controller)
        {
            _tpsAnimator?.Controller = controller;
        }

        TurnOffLasersAndScopeCamera();
    }

    private void TurnOffLasersAndScopeCamera()
    {
        // Out of the first-person layer, onto the model's own.
        Weapon?.Object.SetLayerRecursively(gunHolder.Object.Layer);
        // Goes through inactive copies too, not just the gun in hand.
        foreach (var laser in gunHolder.GetAllInChildren<Laser>(includeInactive: true))
        {
            laser.Hide();
            laser.TurnOffLight();
        }

        Weapon?.GetScopeCamera()?.Object.SetActive(false);
    }
}

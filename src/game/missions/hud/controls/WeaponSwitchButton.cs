namespace Valkor;

/// <summary>Makes the button on its object draw the equipped gun of one class.</summary>
public sealed class WeaponSwitchButton : Component
{
    public WeaponClass WeaponClass;

    public void OnButtonClick() => Equip(WeaponClass);

    internal static void Equip(WeaponClass weaponClass)
    {
        if (WeaponInventory.Instance.GetEquippedWeaponOfType(weaponClass) is { } weapon)
        {
            PlayerParts.Body.EquipWeapon(weapon);
        }
    }

    protected override void WhenCreated() => this.Require<Button>().Clicked.AddListener(OnButtonClick);
}

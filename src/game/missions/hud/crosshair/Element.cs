/*
 * Compares the inventory's equipped weapon with the remembered one each frame, so that
 * OnWeaponChange runs before Tick and both see the new weapon. The creation and frame hooks are
 * sealed; subclasses use OnCreate and Tick.
 */
namespace Vesko.Gunframe.Interface;

/// <summary>A HUD element that follows the player's equipped weapon.</summary>
public abstract class Element : Component
{
    protected CharacterBehaviour Body { get; private set; } = null!;

    protected WeaponBehaviour? Equipped { get; private set; }

    protected sealed override void WhenCreated() => OnCreate();

    protected sealed override void EachFrame()
    {
        var equipped = Body.GetInventory()?.GetEquippedWeapon();
        if (equipped != Equipped)
        {
            Equipped = equipped;
            OnWeaponChange();
        }

        Tick();
    }

    /// <summary>
    /// An override must call this base, or Body stays null and EachFrame fails.
    /// </summary>
    protected virtual void OnCreate() => Body = PlayerParts.Body;

    protected virtual void Tick() { }

    protected virtual void OnWeaponChange() { }
}

namespace Vesko.Gunframe;

/// <summary>Passes the events of a gun's own animations on to it.</summary>
public sealed class WeaponAnimationEventHandler : Component
{
    private WeaponBehaviour _weapon = null!;

    public void OnEjectCasing() => _weapon.EjectCasing();

    protected override void WhenCreated() => _weapon = this.Require<WeaponBehaviour>();
}

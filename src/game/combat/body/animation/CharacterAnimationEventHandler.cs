/*
 * Hands each animation event to the player character, which it looks up once, at creation, and
 * keeps. The amounts and the active or back values travel on as the integers the animation gives,
 * and the character alone decides what they mean. If no character was registered at that moment,
 * the events do nothing.
 */
namespace Vesko.Gunframe;

/// <summary>Passes the events of the arms' animations on to the body.</summary>
public sealed class CharacterAnimationEventHandler : Component
{
    private CharacterBehaviour? _playerCharacter;

    public void OnEjectCasing() => _playerCharacter?.EjectCasing();

    public void OnAmmunitionFill(int amount) => _playerCharacter?.FillAmmunition(amount);

    public void OnSetActiveKnife(int active) => _playerCharacter?.SetActiveKnife(active);

    public void OnGrenade() => _playerCharacter?.Grenade();

    public void OnSetActiveMagazine(int active) => _playerCharacter?.SetActiveMagazine(active);

    public void OnSlideBack(int back) => _playerCharacter?.SetSlideBack(back);

    public void OnAnimationEndedBolt() => _playerCharacter?.AnimationEndedBolt();

    public void OnAnimationEndedReload() => _playerCharacter?.AnimationEndedReload();

    public void OnAnimationEndedGrenadeThrow() => _playerCharacter?.AnimationEndedGrenadeThrow();

    public void OnAnimationEndedMelee() => _playerCharacter?.AnimationEndedMelee();

    public void OnAnimationEndedInspect() => _playerCharacter?.AnimationEndedInspect();

    public void OnAnimationEndedHolster() => _playerCharacter?.AnimationEndedHolster();

    /// <summary>
    /// Not looked up again, so the character has to be registered before this component is created.
    /// </summary>
    protected override void WhenCreated() => _playerCharacter = ServiceLocator.PlayerCharacter;
}

namespace Valkor;

/// <summary>Changes how the player's model moves from here on.</summary>
public sealed class LocomotionModifierTrigger : PathTrigger
{
    public ThirdPersonBehaviour.LocomotionModifier m_LocomotionModifier;

    protected override void WhenPlayerEntered(SceneObject player) =>
        ThirdPersonBehaviour.Instance?.SetLocomotionModifier(m_LocomotionModifier);
}

namespace Vesko.Gunframe;

/// <summary>Crouches the body at a key press, or for as long as a button is held.</summary>
public sealed class CrouchingInput : Component
{
    public CharacterBehaviour characterBehaviour = null!;
    public MovementBehaviour movementBehaviour = null!;
    public bool holdToCrouch;
    public bool holding;

    public void Crouch()
    {
        if (characterBehaviour.IsCursorLocked())
        {
            movementBehaviour.TryToggleCrouch();
        }
    }

    protected override void EachFrame()
    {
        if (holdToCrouch)
        {
            movementBehaviour.TryCrouch(holding);
        }
    }
}

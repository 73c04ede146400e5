namespace Valkor.Content.Art;

/// <summary>The ways of falling dead, named for where the bullet struck. The value is the enemy animator's "Death".</summary>
public enum DeathKind
{
    Head = 1,
    Chest,
    LeftShoulder,
    RightShoulder,
    Belly,
    Back,
    LowerBack,
    CrouchHead,
    CrouchChest,
}

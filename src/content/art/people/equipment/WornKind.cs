namespace Valkor.Content.Art;

/// <summary>Things that an enemy wears as separate objects, because they take hits of their own.</summary>
public enum WornKind
{
    Helmet,
    ChestPlate,
    LeftShoulderPlate,
    RightShoulderPlate,
    LeftThighPlate,
    RightThighPlate,
    Shield,
    Dynamite,
}

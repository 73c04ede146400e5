namespace Valkor.Content.Art;

/// <summary>The ways of reeling from a hit. The value is the animator's "StaggerID".</summary>
public enum StaggerKind
{
    Head = 1,
    Belly,
    Shoulder,
    Crouch,
}

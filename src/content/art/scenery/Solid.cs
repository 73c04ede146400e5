namespace Valkor.Content.Art.Scenery;

/// <summary>
/// A box that stops people and bullets. When walkable, its top is part of the floor. When see-through, as round a handrail,
/// it stops nothing, and only cameras keep clear of it. When for the dead, it stops only the bodies of the dead.
/// </summary>
public readonly record struct Solid(
    Vector3 Centre, Quaternion Rotation, Vector3 Size, Surface Surface, bool IsWalkable, bool IsSeeThrough = false,
    bool IsForTheDead = false);

/// <summary>What a solid is made of. The names are the tags that choose a bullet's impact.</summary>
public enum Surface
{
    Concrete,
    Metal,
    Wood,
}

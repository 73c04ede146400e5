namespace Valkor.Content.Art.Scenery;

/// <summary>A box that stops people and bullets. When walkable, its top is part of the floor.</summary>
public readonly record struct Solid(Vector3 Centre, Quaternion Rotation, Vector3 Size, Surface Surface, bool IsWalkable);

/// <summary>What a solid is made of. The names are the tags that choose a bullet's impact.</summary>
public enum Surface
{
    Concrete,
    Metal,
    Wood,
}

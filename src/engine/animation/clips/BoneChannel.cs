namespace Valkor.Engine;

/// <summary>The part of a bone's local pose that a track drives.</summary>
internal enum BoneChannel
{
    Rotation,
    Position,
    Scale,
}

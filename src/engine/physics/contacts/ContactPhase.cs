namespace Valkor.Engine;

/// <summary>What a physics step has to say about a pair of colliders.</summary>
internal enum ContactPhase
{
    Began,
    Lasts,
    Ended,
}

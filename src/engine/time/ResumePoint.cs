namespace Valkor.Engine;

/// <summary>The places in a frame where routines resume.</summary>
internal enum ResumePoint
{
    Update,
    PhysicsStep,
    EndOfFrame,
}

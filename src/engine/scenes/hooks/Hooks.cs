namespace Valkor.Engine;

/// <summary>The moments at which the engine calls a component.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Created = 1,
    Enabled = 2,
    FirstFrame = 4,
    EachFrame = 8,
    AfterFrame = 16,
    PhysicsStep = 32,
    Disabled = 64,
    Destroyed = 128,
    Quitting = 256,
}

namespace Valkor.Engine;

/// <summary>Where each further loop of a tween starts.</summary>
public enum LoopKind
{
    Restart,
    BackAndForth,

    /// <summary>From where the last loop ended, by the same change again. A sequence restarts instead.</summary>
    Incremental,
}

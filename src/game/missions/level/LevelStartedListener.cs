namespace Valkor;

/// <summary>A marker without behaviour, which level scenes may carry.</summary>
public sealed class LevelStartedListener : Component;

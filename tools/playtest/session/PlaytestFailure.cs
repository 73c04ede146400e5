namespace Valkor.Playtest;

/// <summary>Ends a playtest: an error was logged, an expectation was not met, or a wait ran out.</summary>
public sealed class PlaytestFailure(string reason) : Exception(reason);

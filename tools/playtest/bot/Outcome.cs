namespace Valkor.Playtest;

/// <summary>How a fight ended.</summary>
public enum Outcome
{
    Won,
    Lost,
}

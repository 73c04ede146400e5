namespace Valkor.Playtest;

/// <summary>
/// Tells two of the dead who lie in each other because one died where he stood in the other, and takes a moment to fall out
/// of him, from two who fell into each other. A pair seen in each other while one of them still lived is let off for a
/// while after the last such frame; the frames in which both are dead do not lengthen it.
/// </summary>
public sealed class StoodInEachOther<TBody>(float grace)
    where TBody : notnull
{
    private readonly Dictionary<(TBody, TBody), float> _lastAlive = [];

    /// <summary>Whether the pair, seen in each other now, counts as one standing in another, not two of the dead.</summary>
    public bool IsStanding(TBody a, TBody b, bool isEitherAlive, float now)
    {
        if (isEitherAlive)
        {
            _lastAlive[(a, b)] = now;
            return true;
        }

        return _lastAlive.TryGetValue((a, b), out var lastAlive) && now - lastAlive < grace;
    }
}

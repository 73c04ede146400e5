namespace Valkor.Engine;

/// <summary>The pieces of a screen's HUD that floating numbers keep off, for other marks that must keep off them too.</summary>
public static class ScreenPieces
{
    /// <summary>
    /// Adds where each piece drawn flat on the screen shows now, in pixels with y up, and each sign in the world while it
    /// is brought in whole, such as a notice, since it stays on the screen as they do; the other signs in the world, which
    /// move with what they float over and leave the screen with it, are left out, and so are the marks that lay themselves
    /// out, as those that ask do, and what only the numbers keep off. Pieces drawn fainter than a least opacity, as while
    /// they fade in, are left out too.
    /// </summary>
    public static void CopyShown(List<Rect> into, float leastOpacity = 0f)
    {
        foreach (KeepsFloatingNumbersOff kept in UiSystem.Current.FloatingNumbers.Kept)
        {
            if (kept is { LaysItselfOut: false, OnlyNumbers: false } && kept.Ink is { IsEmpty: false } ink && kept.Opacity >= leastOpacity
                && (Canvas.RootOf(kept.Transform) is not { Mode: CanvasMode.World } || kept is { Moves: not null, BringsIn: true }))
            {
                into.Add(ink);
            }
        }
    }
}

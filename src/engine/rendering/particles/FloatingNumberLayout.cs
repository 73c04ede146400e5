namespace Valkor.Engine;

/// <summary>
/// Lays out, once a frame, what must not cover each other: first what stays put, then what is only brought in from the
/// edges, then what makes way on the screen, then the signs in the world brought in whole, then what lays itself out, then
/// the other signs in the world, then the floating numbers, each clear of all placed before it. The texts on the screen, notices and numbers keep clear of the words of the world
/// too, where they can within their limits; a sign over a person or a thing, which may stray little from it, covers them
/// rather than go.
/// </summary>
internal sealed class FloatingNumberLayout
{
    /// <summary>Canvas units between two texts: enough for the eye to part them.</summary>
    private const float Gap = 10;

    /// <summary>
    /// Canvas units between a floating number and anything else. Its letters are large and heavy, with dark outlines that
    /// run into any others nearer than this, and a number pressed against a word or a button reads as one pile with it.
    /// </summary>
    private const float NumberGap = 22;

    private static readonly List<Rect> NoLettering = [];

    private readonly List<Rect> _placed = [];
    private readonly List<Rect> _lettering = [];
    private readonly List<(Rect Ink, string Text)> _numbers = [];

    /// <summary>In the order that they were spawned.</summary>
    public List<FloatingNumber> Shown { get; } = [];

    public List<KeepsFloatingNumbersOff> Kept { get; } = [];

    public List<WorldLettering> Lettering { get; } = [];

    public void Run()
    {
        foreach (KeepsFloatingNumbersOff kept in Kept)
        {
            kept.TakeBackLift();
        }

        if (Shown.Count == 0 && !Kept.Exists(static kept => kept.Moves is not null))
        {
            return;
        }

        _placed.Clear();
        _lettering.Clear();
        WorldLettering.CopyShown(_lettering);
        foreach (KeepsFloatingNumbersOff kept in Kept)
        {
            if (kept is { Moves: null, LaysItselfOut: false, OnlyNumbers: false } && kept.Ink is { IsEmpty: false } ink)
            {
                _placed.Add(ink);
            }
        }

        // What is only brought in from the edges comes first, then what makes way on the screen, then the signs in the
        // world that are brought in whole, such as notices, and last those that leave the screen with what they mark.
        float gap = Gap * Canvas.ScaleFactor;
        for (int turn = 0; turn < 4; turn++)
        {
            // The texts that make way on the screen, such as the combo, keep off what only the numbers keep off but for the
            // edge arrows, as the strip along the top of the HUD, where one would read as a piece of it; the signs over
            // people and things take no notice of it.
            int strips = _placed.Count;
            if (turn == 1)
            {
                foreach (KeepsFloatingNumbersOff kept in Kept)
                {
                    if (kept is { Moves: null, OnlyNumbers: true, LaysItselfOut: false } && kept.Ink is { IsEmpty: false } ink)
                    {
                        _placed.Add(ink);
                    }
                }
            }

            int stripCount = _placed.Count - strips;

            // What lays itself out clear of the HUD and of the signs brought in whole, such as the edge arrows, the signs
            // that leave the screen with what they mark and the numbers keep off.
            if (turn == 3)
            {
                foreach (KeepsFloatingNumbersOff kept in Kept)
                {
                    if (kept is { Moves: null, LaysItselfOut: true, OnlyNumbers: false } && kept.Ink is { IsEmpty: false } ink)
                    {
                        _placed.Add(ink);
                    }
                }
            }

            foreach (KeepsFloatingNumbersOff kept in Kept)
            {
                if (Turn(kept) == turn)
                {
                    kept.TakeClearPlace(_placed, gap, kept.KeepsOffWords ? _lettering : null);
                }
            }

            _placed.RemoveRange(strips, stripCount);
        }

        foreach (KeepsFloatingNumbersOff kept in Kept)
        {
            if (kept is { Moves: null, OnlyNumbers: true } && kept.Ink is { IsEmpty: false } ink)
            {
                _placed.Add(ink);
            }
        }

        // A number keeps farther from one of the same value, by a whole height of its own, than from any other: the two
        // nearer together read as one number written twice rather than two hits.
        gap = NumberGap * Canvas.ScaleFactor;
        int others = _placed.Count;
        _numbers.Clear();
        foreach (FloatingNumber number in Shown)
        {
            string text = number.Label.Text;
            _placed.RemoveRange(others, _placed.Count - others);
            foreach ((Rect ink, string value) in _numbers)
            {
                _placed.Add(value == text ? ink with { Y = ink.Y - ink.Height, Height = ink.Height * 3 } : ink);
            }

            if (number.TakeClearPlace(_placed, gap, _lettering) is { } placed)
            {
                _numbers.Add((placed, text));
            }
        }
    }

    private static int Turn(KeepsFloatingNumbersOff kept) =>
        !kept.MakesWay ? 0 : !kept.IsInWorld ? 1 : kept.BringsIn ? 2 : 3;

    /// <summary>
    /// How far to move a box up (or down, below 0) for its edges to come no nearer than the gap to any placed already. Of the
    /// heights that are clear, it takes the nearest to last frame's, so that it does not jump from one side of another to
    /// the other, and a height on the screen over one off it. Moved from its path, a box that still grows and moves counts
    /// as on the screen only with room for its full height on either side. It keeps clear of the words of the world as well
    /// where that leaves it on the screen and moves it no farther than its reach, in pixels; where it cannot, it covers them.
    /// </summary>
    public static float ClearLift(
        Rect ink, float last, List<Rect> placed, float gap, out bool shows, float fullHeight = 0, List<Rect>? lettering = null,
        float reach = 0)
    {
        if (lettering is { Count: > 0 })
        {
            float lift = ClearLift(ink, last, placed, lettering, gap, out shows, fullHeight);
            if (shows && (reach <= 0 || MathF.Abs(lift) <= reach))
            {
                return lift;
            }
        }

        return ClearLift(ink, last, placed, NoLettering, gap, out shows, fullHeight);
    }

    private static float ClearLift(
        Rect ink, float last, List<Rect> placed, List<Rect> lettering, float gap, out bool shows, float fullHeight)
    {
        float grows = fullHeight;
        float best = float.NaN;
        bool bestShows = false;
        Consider(0);
        ConsiderAround(placed);
        ConsiderAround(lettering);
        shows = bestShows;
        return best;

        void ConsiderAround(List<Rect> others)
        {
            foreach (Rect other in others)
            {
                if (InColumn(ink, other, gap))
                {
                    Consider(other.Max.Y + gap - ink.Min.Y);
                    Consider(other.Min.Y - gap - ink.Max.Y);
                }
            }
        }

        void Consider(float lift)
        {
            var moved = ink with { Y = ink.Y + lift };
            // Its own path counts as shown wherever it leads.
            bool onScreen = lift == 0 || (moved.Min.Y - grows >= 0 && moved.Max.Y + grows <= Screen.Height);
            bool nearer = !(MathF.Abs(lift - last) >= MathF.Abs(best - last));
            if ((onScreen && !bestShows) || (onScreen == bestShows && nearer))
            {
                if (IsClear(moved, placed, gap) && IsClear(moved, lettering, gap))
                {
                    (best, bestShows) = (lift, onScreen);
                }
            }
        }
    }

    /// <summary>
    /// The least lift, no lower than the one given, at which a box is clear of all placed already: raised past each that it
    /// would reach, in turn, as one that waits off the screen is raised past the others waiting there.
    /// </summary>
    public static float ClearAbove(Rect ink, float lift, List<Rect> placed, float gap)
    {
        for (bool raised = true; raised;)
        {
            raised = false;
            foreach (Rect other in placed)
            {
                if (IsNear(ink with { Y = ink.Y + lift }, other, gap))
                {
                    lift = other.Max.Y + gap - ink.Min.Y;
                    raised = true;
                }
            }
        }

        return lift;
    }

    /// <summary>
    /// How far to move a box that would reach past an edge of the screen, at the most that it grows, for all of it to stay the
    /// gap inside it. It is moved in rather than shrunk, so that it reads as large as any other; one too large for the screen
    /// is centred on it.
    /// </summary>
    public static Vector2 IntoScreen(Rect ink, float gap, float grows = 1)
    {
        return new Vector2(Along(ink.Min.X, ink.Max.X, Screen.Width), Along(ink.Min.Y, ink.Max.Y, Screen.Height));

        float Along(float min, float max, float size)
        {
            float spread = (max - min) * (grows - 1) / 2;
            float low = gap - (min - spread);
            float high = size - gap - (max + spread);
            return low > high ? (low + high) / 2 : Math.Clamp(0, low, high);
        }
    }

    /// <summary>A hair short of the gap, so that a text put exactly the gap away is clear.</summary>
    private static bool InColumn(Rect one, Rect other, float gap) =>
        one.Min.X - (0.99f * gap) < other.Max.X && other.Min.X < one.Max.X + (0.99f * gap);

    private static bool IsClear(Rect ink, List<Rect> placed, float gap)
    {
        foreach (Rect other in placed)
        {
            if (IsNear(ink, other, gap))
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsNear(Rect ink, Rect other, float gap) =>
        InColumn(ink, other, gap) && ink.Min.Y - (0.99f * gap) < other.Max.Y && other.Min.Y < ink.Max.Y + (0.99f * gap);
}

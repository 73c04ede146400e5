using Valkor.Content;

namespace Valkor.Playtest;

/// <summary>
/// Watches the fight's texts and the pieces of the HUD: counts the frames in which what is laid out clear of the rest
/// (floating numbers, the combo, the signs over people, notices, the reload words) covers a text, another of them or a
/// piece of the HUD, and those in which such a text reaches past an edge of the screen; and, apart, the frames in which
/// two pieces that stay put cover each other, and those in which such a text covers the words of a sign in the world, which
/// it keeps clear of only where it can. It names the pair seen most often, and when it was first seen. What lies
/// inside another, such as the words on a button, belongs to it, and the pieces of one canvas that stay put and hold no
/// words, such as a sight's, are drawn over each other on purpose. A floating number covers what it comes nearer than a
/// few pixels to, even without touching it.
/// </summary>
internal sealed class TextOverlapWatch : IDisposable
{
    /// <summary>Pixels that two boxes that stay put must share each way before the eye takes them as one over the other.</summary>
    private const float Touch = 2;

    /// <summary>
    /// Pixels that the eye needs between a floating number and anything else, to read them apart: their heavy dark outlines
    /// nearer than that run into each other, and a number pressed against a word or a button reads as one pile with it.
    /// </summary>
    private const float Margin = 10;

    /// <summary>
    /// The share of its own height that the eye needs between two floating numbers of the same value, over the margin, to
    /// read them as two hits: nearer, one under the other or beside it on a slant, they read as one number written twice.
    /// </summary>
    private const float StackedHeights = 1;

    /// <summary>Frames of one pair that the eye can take in as one over the other.</summary>
    private const int Glimpse = 10;

    /// <summary>The thicknesses of the HUD's rings, as shares of their diameters.</summary>
    private static readonly float[] Rings = [0.035f, 0.05f, 0.07f, 0.085f, 0.09f, 0.12f, 0.14f];

    /// <summary>How much thicker than a gauge's ring its dark track is.</summary>
    private const float GaugeTrack = 0.05f;

    private readonly Session _session;
    private readonly float _began = Time.UnscaledNow;
    private readonly List<Piece> _pieces = [];
    private readonly Dictionary<string, (int Frames, float First)> _pairs = [];
    private readonly Dictionary<string, (int Frames, float First)> _fixedPairs = [];
    private readonly Dictionary<string, (int Frames, float First)> _edges = [];
    private readonly Dictionary<string, (int Frames, float First)> _letteringPairs = [];
    private readonly List<Rect> _lettering = [];
    private readonly List<string> _words = [];
    private int _frames;
    private int _covered;
    private int _fixedCovered;
    private int _offEdge;
    private int _onLettering;

    public TextOverlapWatch(Session session)
    {
        _session = session;
        session.FramePlayed += Watch;
    }

    /// <summary>Every pair seen, in the order first seen, with the texts that reached past an edge.</summary>
    public string Details => $"{All(_pairs)}; {All(_fixedPairs)}; {All(_edges)}; {All(_letteringPairs)}";

    public override string ToString() =>
        $"texts: what is laid out clear of the rest covers another in {_covered}{Most(_pairs)} and reaches past an edge in "
        + $"{_offEdge}{Most(_edges)}, and pieces that stay put cover each other in {_fixedCovered}{Most(_fixedPairs)}, and "
        + $"it covers the words of the world in {_onLettering}{Most(_letteringPairs)}, of {_frames} frames";

    /// <summary>
    /// Fails once what is laid out clear of the rest (floating numbers, the combo, the signs over people, notices, the
    /// reload words) has covered any one thing, or one of its texts has reached past an edge of the screen, for a sixth of a
    /// second. A shorter touch is what a sign in the world shows for a frame or two as the view shakes, or a number in a
    /// crowd as it pops up.
    /// </summary>
    public void Check()
    {
        if (_pairs.Values.Concat(_edges.Values).Any(seen => seen.Frames >= Glimpse))
        {
            throw new PlaytestFailure($"texts covered what they keep clear of, or left the screen: {this}; {Details}");
        }
    }

    public void Dispose() => _session.FramePlayed -= Watch;

    private static string Most(Dictionary<string, (int Frames, float First)> seen) =>
        seen.Count == 0 ? "" : seen.MaxBy(pair => pair.Value.Frames) is var (name, (frames, first))
            ? $" (mostly {name}, in {frames}, first at {first:0.0} s)" : "";

    private static string All(Dictionary<string, (int Frames, float First)> seen) => string.Join(", ",
        from pair in seen orderby pair.Value.First select $"{pair.Key} in {pair.Value.Frames} from {pair.Value.First:0.0} s");

    private void Watch()
    {
        if (Room.CurrentRoom is null || KillCamController.Instance is { IsActive: true })
        {
            return;
        }

        // A screen over the fight, such as an offer, hides what lies under its backdrop, even as it fades in.
        if (HitTest.VisibleGraphics().Exists(IsBackdrop))
        {
            return;
        }

        Collect();
        if (_pieces.Count == 0)
        {
            return;
        }

        _frames++;
        var now = Time.UnscaledNow - _began;
        HashSet<string> pairs = [];
        HashSet<string> fixedPairs = [];
        HashSet<string> edges = [];
        HashSet<string> onLettering = [];
        for (var i = 0; i < _pieces.Count; i++)
        {
            var one = _pieces[i];
            if ((one.IsText || one.BringsIn) && one.MakesWay && !Inside(one.Area))
            {
                edges.Add(one.Name);
            }

            // A large thing's sign, such as a gunship's bar, on the thing that it keeps off, behind which it is lost.
            if (one.KeptOff is { IsEmpty: false } marked && one.Area.Min.X + Touch < marked.Max.X && marked.Min.X + Touch < one.Area.Max.X
                && one.Area.Min.Y + Touch < marked.Max.Y && marked.Min.Y + Touch < one.Area.Max.Y)
            {
                pairs.Add($"{one.Name} on what it marks");
            }

            for (var j = i + 1; j < _pieces.Count; j++)
            {
                var other = _pieces[j];
                if (one.IsLettering || other.IsLettering)
                {
                    if (one.MakesWay != other.MakesWay && (one.IsText || other.IsText) && Covers(one, other, -Touch))
                    {
                        onLettering.Add(one.IsLettering ? $"{other.Name} on {one.Name}" : $"{one.Name} on {other.Name}");
                    }

                    continue;
                }

                // What only the numbers keep off, such as the strip along the top of the HUD and the edge arrows, covers
                // nothing else, but for the strip, which the texts that make way on the screen, such as the combo, keep
                // out of as well: one there reads as a piece of it.
                if (one.OnlyNumbers || other.OnlyNumbers)
                {
                    var (kept, by) = one.OnlyNumbers ? (one, other) : (other, one);
                    if (!by.OnlyNumbers && ((by.IsNumber && Covers(kept, by, Margin))
                        || (kept.IsStrip && by is { IsText: true, MakesWay: true, InWorld: false } && Covers(kept, by, -Touch))))
                    {
                        pairs.Add($"{by.Name} on {kept.Name}");
                    }

                    continue;
                }

                if (AreStacked(one, other))
                {
                    pairs.Add($"{one.Name} on one of the same value");
                    continue;
                }

                var reach = one.IsNumber || other.IsNumber ? Margin : -Touch;
                if (Covers(one, other, reach) && !Belong(one.Owner, other.Owner) && !AreDrawnTogether(one, other))
                {
                    (one.MakesWay || other.MakesWay ? pairs : fixedPairs).Add(string.CompareOrdinal(one.Name, other.Name) < 0
                        ? $"{one.Name} on {other.Name}" : $"{other.Name} on {one.Name}");
                }
            }
        }

        _covered += pairs.Count > 0 ? 1 : 0;
        _fixedCovered += fixedPairs.Count > 0 ? 1 : 0;
        foreach (var pair in fixedPairs)
        {
            Count(_fixedPairs, pair, now);
        }

        _onLettering += onLettering.Count > 0 ? 1 : 0;
        foreach (var pair in onLettering)
        {
            Count(_letteringPairs, pair, now);
        }

        _offEdge += edges.Count > 0 ? 1 : 0;
        foreach (var pair in pairs)
        {
            Count(_pairs, pair, now);
        }

        foreach (var edge in edges)
        {
            Count(_edges, edge, now);
        }
    }

    private static bool IsBackdrop(Graphic graphic) =>
        graphic.RectTransform.ScreenRect is var spread && spread.Width >= 0.99f * Screen.Width
        && spread.Height >= 0.99f * Screen.Height && Canvas.RootOf(graphic.Transform)?.SortingOrder >= SortOrder.Screen;

    private static void Count(Dictionary<string, (int Frames, float First)> seen, string name, float now) =>
        seen[name] = seen.TryGetValue(name, out var was) ? (was.Frames + 1, was.First) : (1, now);

    /// <summary>
    /// The screen's texts that a player sees, and what floating texts keep clear of, in the world's signs too. A text inside
    /// a piece that is kept clear counts as that piece.
    /// </summary>
    private void Collect()
    {
        _pieces.Clear();
        var visible = HitTest.VisibleGraphics();
        foreach (var piece in Scenes.FindAll<KeepsFloatingNumbersOff>())
        {
            if (piece.IsActiveAndEnabled && piece.Ink is { IsEmpty: false } kept && piece is not KeepsFloatingNumbersOffTheVictim
                && OnScreen(kept))
            {
                var inWorld = Canvas.RootOf(piece.Transform) is { Mode: CanvasMode.World };
                var ink = piece is { Moves: null, OnlyNumbers: false } && piece.Get<Label>() is null && !inWorld
                    ? Drawn(kept, piece.Transform, visible) : kept;
                var words = piece.GetInChildren<Label>() is { IsActiveAndEnabled: true, PlainText: not "" } inner ? inner : null;
                var name = piece.Get<Label>() is { } label ? Quoted(label)
                    : words is null ? NameOf(piece.Transform) : $"{NameOf(piece.Transform)} {Quoted(words)}";
                _pieces.Add(new Piece(ink, piece.Transform, name, words is not null, piece.Moves is not null, Hole(piece))
                {
                    OnlyNumbers = piece.OnlyNumbers,
                    IsStrip = piece is { OnlyNumbers: true, LaysItselfOut: false, Moves: null },
                    InWorld = inWorld,
                    BringsIn = piece is { Moves: not null, BringsIn: true },
                    KeptOff = piece.KeptOffArea,
                    Farthest = ink == kept && piece.Transform is RectTransform box && Canvas.RootOf(box) is { Mode: not CanvasMode.World }
                        ? box : null,
                });
            }
        }

        // The buttons of the screens over the fight, which a text keeps off whether or not they are marked to be kept clear.
        foreach (var control in Scenes.FindAll<Selectable>())
        {
            if (control.IsActiveAndEnabled && Canvas.RootOf(control.Transform) is { Mode: not CanvasMode.World }
                && control.RectTransform.ScreenRect is { IsEmpty: false } area && OnScreen(area)
                && !_pieces.Exists(piece => piece.Owner.IsUnder(control.Transform) || control.Transform.IsUnder(piece.Owner))
                && visible.Exists(graphic => graphic.Transform.IsUnder(control.Transform)))
            {
                var words = control.GetInChildren<Label>() is { IsActiveAndEnabled: true, PlainText: not "" } inner ? inner : null;
                var name = words is null ? NameOf(control.Transform) : $"{NameOf(control.Transform)} {Quoted(words)}";
                _pieces.Add(new Piece(area, control.Transform, name, words is not null, false, Hole(control)));
            }
        }

        foreach (var label in visible.OfType<Label>())
        {
            if (label.InkScreenRect is { IsEmpty: false } ink && !_pieces.Exists(piece => label.Transform.IsUnder(piece.Owner)))
            {
                var floats = label.GetInParents<FloatingNumber>() is not null;
                _pieces.Add(new Piece(ink, label.Transform, Quoted(label), true, floats, -1, IsNumber: floats) { Text = label.PlainText });
            }
        }

        // The words of the world, which a text covers for want of room within its limits.
        if (_pieces.Count > 0)
        {
            _lettering.Clear();
            _words.Clear();
            WorldLettering.CopyShown(_lettering, _words);
            for (var i = 0; i < _lettering.Count; i++)
            {
                _pieces.Add(new Piece(_lettering[i], null!, $"lettering \"{_words[i]}\"", false, false, -1, IsLettering: true));
            }
        }
    }

    /// <summary>
    /// A piece as far as it is drawn: with the pictures within it that reach past its box, such as the shadow round a button
    /// or the dark track round a gauge, but for those that are pieces of their own, such as a button's badge.
    /// </summary>
    private static Rect Drawn(Rect box, Transform piece, List<Graphic> visible)
    {
        var (low, high) = (box.Min, box.Max);
        foreach (var graphic in visible)
        {
            if (graphic is Image && graphic.Transform != piece && graphic.Transform.IsUnder(piece)
                && graphic.GetInParents<KeepsFloatingNumbersOff>()?.Transform == piece
                && graphic.RectTransform.ScreenRect is { IsEmpty: false } drawn)
            {
                (low, high) = (Vector2.Min(low, drawn.Min), Vector2.Max(high, drawn.Max));
            }
        }

        return low == box.Min && high == box.Max ? box : Rect.Between(low, high);
    }

    private static string Quoted(Label label) => int.TryParse(label.PlainText, out _)
        ? "a number"
        : $"\"{label.PlainText.ReplaceLineEndings(" ").Trim()}\"";

    /// <summary>The object, after the panel or canvas that it lies on.</summary>
    private static string NameOf(Transform piece)
    {
        var root = piece.GetInParents<UIPanel>()?.Transform ?? Canvas.RootOf(piece)?.Transform;
        return root is null || root == piece ? piece.Name : $"{root.Name}/{piece.Name}";
    }

    /// <summary>
    /// Whether two pieces come nearer each other than the reach, in pixels; a reach below nought is how far into each other
    /// they must go.
    /// </summary>
    private static bool Covers(Piece one, Piece other, float reach) => (one.Hole >= 0, other.Hole >= 0) switch
    {
        (true, false) => RoundCovers(one, other, reach),
        (false, true) => RoundCovers(other, one, reach),
        (true, true) => AreRoundsOver(one, other, reach) && AreRoundsOver(other, one, reach),
        _ => one.Area.Min.X - reach < other.Area.Max.X && other.Area.Min.X - reach < one.Area.Max.X
            && one.Area.Min.Y - reach < other.Area.Max.Y && other.Area.Min.Y - reach < one.Area.Max.Y,
    };

    /// <summary>
    /// Whether one disc or ring reaches into another and not only into its hole, nor only round it: a ring drawn round a
    /// sight's, as the reload ring is, covers nothing of it.
    /// </summary>
    private static bool AreRoundsOver(Piece round, Piece other, float reach)
    {
        var (radius, otherRadius) = (MathF.Min(round.Area.Width, round.Area.Height) / 2, MathF.Min(other.Area.Width, other.Area.Height) / 2);
        var apart = Vector2.Distance(round.Area.Center, other.Area.Center);
        var reaches = apart < radius + otherRadius + reach;
        var inHole = apart + radius <= (other.Hole * otherRadius) - reach;
        return reaches && !inHole;
    }

    /// <summary>Whether a disc or a ring, drawn in the middle of its box, reaches into a box that is not wholly in its hole.</summary>
    private static bool Covers(Piece round, Rect box, float reach)
    {
        var (centre, radius) = (round.Area.Center, MathF.Min(round.Area.Width, round.Area.Height) / 2);
        var nearest = Vector2.Clamp(centre, box.Min, box.Max);
        var farthest = new Vector2(
            MathF.Abs(box.Min.X - centre.X) > MathF.Abs(box.Max.X - centre.X) ? box.Min.X : box.Max.X,
            MathF.Abs(box.Min.Y - centre.Y) > MathF.Abs(box.Max.Y - centre.Y) ? box.Min.Y : box.Max.Y);
        return Vector2.Distance(nearest, centre) < radius + reach && Vector2.Distance(farthest, centre) > (round.Hole * radius) - reach;
    }

    /// <summary>
    /// Whether a disc or a ring reaches into a piece that is not wholly in its hole, by the corners of the piece as drawn: a
    /// slanted one, such as a spoke of the sights, reaches less far than the upright box round it.
    /// </summary>
    private static bool RoundCovers(Piece round, Piece other, float reach)
    {
        if (!Covers(round, other.Area, reach))
        {
            return false;
        }

        if (other.Farthest is not { } box)
        {
            return true;
        }

        var (centre, radius) = (round.Area.Center, MathF.Min(round.Area.Width, round.Area.Height) / 2);
        var rect = box.Rect;
        ReadOnlySpan<Vector2> corners = [rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y)];
        var farthest = 0f;
        foreach (var corner in corners)
        {
            farthest = MathF.Max(farthest, Vector2.Distance(box.TransformPoint(corner.WithZ()).XY, centre));
        }

        return farthest > (round.Hole * radius) - reach;
    }

    /// <summary>
    /// For a disc or a ring of the HUD, whose box reaches past its edge, the share of its radius that its hole takes; for
    /// anything else, -1.
    /// </summary>
    private static float Hole(Component piece)
    {
        var image = piece.Get<Image>()
            ?? piece.Transform.Children.Select(child => child.Object.Get<Image>()).FirstOrDefault(image => image is not null);
        if (image?.Sprite is not { } sprite)
        {
            return -1;
        }

        if (sprite == Shapes.Circle)
        {
            return 0;
        }

        // A gauge's dark track is a ring a little thicker than its fill, summed as the kit sums it.
        foreach (var thickness in Rings)
        {
            foreach (var ring in (ReadOnlySpan<float>)[thickness, thickness + GaugeTrack])
            {
                if (Shapes.Ring(ring) == sprite)
                {
                    return 1 - (2 * ring);
                }
            }
        }

        return -1;
    }

    /// <summary>Whether any of it is on the screen; one that waits off it covers nothing.</summary>
    private static bool OnScreen(Rect area) =>
        area.Max.X > 0 && area.Min.X < Screen.Width && area.Max.Y > 0 && area.Min.Y < Screen.Height;

    private static bool Inside(Rect area) =>
        area.Min.X >= -Touch && area.Min.Y >= -Touch && area.Max.X <= Screen.Width + Touch && area.Max.Y <= Screen.Height + Touch;

    /// <summary>
    /// Two pieces that stay put on one canvas, with no words, are drawn over each other on purpose, as a sight's are; but for
    /// a ring on a canvas of its own within it, such as the reload ring, which is laid round the others and across none of them.
    /// </summary>
    private static bool AreDrawnTogether(Piece one, Piece other) =>
        !one.IsText && !other.IsText && !one.MakesWay && !other.MakesWay
        && Canvas.RootOf(one.Owner) is { } canvas && canvas == Canvas.RootOf(other.Owner)
        && !((one.Hole > 0 || other.Hole > 0) && one.Owner.GetInParents<Canvas>() != other.Owner.GetInParents<Canvas>());

    /// <summary>
    /// Whether two floating numbers of the same value lie one over the other nearer than a height of their own, over the
    /// margin: the two read as one number written twice.
    /// </summary>
    private static bool AreStacked(Piece one, Piece other)
    {
        if (!one.IsNumber || !other.IsNumber || one.Text != other.Text)
        {
            return false;
        }

        var apart = Margin + (StackedHeights * MathF.Min(one.Area.Height, other.Area.Height));
        return one.Area.Min.X - Margin < other.Area.Max.X && other.Area.Min.X - Margin < one.Area.Max.X
            && one.Area.Min.Y - apart < other.Area.Max.Y && other.Area.Min.Y - apart < one.Area.Max.Y;
    }

    private static bool Belong(Transform one, Transform other) => one.IsUnder(other) || other.IsUnder(one);

    /// <param name="Area">In pixels with y up.</param>
    /// <param name="IsText">Whether it is or holds words that a player reads.</param>
    /// <param name="MakesWay">Whether it is moved out of the way of others, and in from the edges of the screen.</param>
    /// <param name="Hole">For a disc or a ring, the share of its radius that its hole takes; otherwise -1.</param>
    /// <param name="IsLettering">Whether it is the words of a sign in the world, which has no owner on the screen.</param>
    /// <param name="IsNumber">Whether it floats up from a hit, as a damage number or the headshot sign does.</param>
    private readonly record struct Piece(
        Rect Area, Transform Owner, string Name, bool IsText, bool MakesWay, float Hole, bool IsLettering = false,
        bool IsNumber = false)
    {
        /// <summary>Whether only the floating numbers keep off it, and it covers nothing else.</summary>
        public bool OnlyNumbers { get; init; }

        /// <summary>
        /// Whether the texts that make way on the screen keep off it too, as they keep out of the strip along the top of the
        /// HUD, though only the numbers do of the edge arrows.
        /// </summary>
        public bool IsStrip { get; init; }

        /// <summary>Whether it is a sign in the world rather than a piece of a screen.</summary>
        public bool InWorld { get; init; }

        /// <summary>Whether it is moved in whole where it would reach past an edge of the screen.</summary>
        public bool BringsIn { get; init; }

        /// <summary>Where the large thing that it marks and keeps off is drawn, if any.</summary>
        public Rect KeptOff { get; init; }

        /// <summary>For a piece of a screen, its box, whose corners as drawn a ring's hole may hold though its upright box reaches out of it.</summary>
        public RectTransform? Farthest { get; init; }

        /// <summary>The words of a floating number.</summary>
        public string Text { get; init; } = "";
    }
}

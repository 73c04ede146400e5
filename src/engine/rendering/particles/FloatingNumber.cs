namespace Valkor.Engine;

/// <summary>
/// A number or word that pops up over a point of the world, drifts away and fades. It sits on a screen canvas, so it is
/// the same size at any distance and nothing hides it. Copies are spawned from a dormant one, and when they have faded they
/// switch off and wait to be spawned again, since a hit in a fight should not build a canvas. Those that show at once never
/// cover each other's letters, nor what carries <see cref="KeepsFloatingNumbersOff"/>: each number in turn, the oldest first,
/// is raised or lowered as little as it can be to clear those placed before it.
/// </summary>
[ExecutionOrder(AnimationOrder.Effects)]
public sealed class FloatingNumber : Component
{
    /// <summary>The most that it grows as it pops up.</summary>
    private const float PeakScale = 1.3f;

    /// <summary>The share of its life at which it is largest.</summary>
    private const float PeakAt = 0.1f;

    private static readonly Curve Pop = Curve.Smooth((0, 0.5f), (PeakAt, PeakScale), (0.25f, 1), (1, 0.8f));
    private static readonly Curve Opacity = Curve.Linear((0.7f, 1), (1, 0));

    /// <summary>How far along its rise each copy in a row goes. They change sides too, so that they stay apart.</summary>
    private static readonly float[] Lanes = [1, 1, 0.5f, 0.5f, 0, 0];

    private readonly Stack<FloatingNumber> _idle = [];
    private FloatingNumber? _template;
    private int _spawned;
    private Vector3 _anchor;
    private Vector2 _path;
    private float _age;
    private Vector3 _onPath;
    private float _lift;

    public Label Label { get; set; } = null!;

    /// <summary>Seconds of game time.</summary>
    public float Life { get; set; } = 0.7f;

    /// <summary>Canvas units travelled upwards, and to one side or the other.</summary>
    public Spread Rise { get; set; } = (20, 230);
    public float Drift { get; set; } = 170;

    public FloatingNumber Spawn(Vector3 position, int number)
    {
        var copy = Spawn(position);
        copy.Label.Text = number.ToString();
        return copy;
    }

    /// <summary>Shows the label's own text.</summary>
    public FloatingNumber Spawn(Vector3 position)
    {
        var lane = _spawned++ % Lanes.Length;
        var copy = Reuse() ?? Object.Instantiate().Require<FloatingNumber>();
        (copy._template, copy._age, copy._anchor, copy._lift) = (this, 0, position, 0);
        copy._path = new Vector2(lane % 2 == 0 ? Drift : -Drift, float.Lerp(Rise.Min, Rise.Max, Lanes[lane]));
        copy.Label.Alpha = 0;
        return copy;
    }

    protected override void AfterFrame()
    {
        _age += Time.Delta;
        var lived = _age / Life;
        if (lived >= 1)
        {
            PutAway();
            return;
        }

        var seen = Stage.Current.ScreenCamera?.WorldToScreenPoint(_anchor) ?? Vector3.Back;
        var travelled = 1 - 0.55f * MathF.Pow(1 - lived, 4);
        Label.Alpha = seen.Z > 0 ? Opacity.Evaluate(lived) : 0;
        Label.Transform.Position = _onPath = (seen.XY + _path * travelled * Canvas.ScaleFactor).WithZ();
        Label.Transform.LocalScale = new Vector3(Pop.Evaluate(lived));
    }

    protected override void WhenEnabled() => UiSystem.Current.FloatingNumbers.Shown.Add(this);

    protected override void WhenDisabled() => UiSystem.Current.FloatingNumbers.Shown.Remove(this);

    /// <summary>Switches off at once every copy of it that shows, as though each had faded.</summary>
    public void Clear()
    {
        foreach (FloatingNumber copy in UiSystem.Current.FloatingNumbers.Shown.ToArray())
        {
            if (copy._template == this)
            {
                copy.PutAway();
            }
        }
    }

    /// <summary>
    /// Moves it up or down from its path to where it is clear of those placed already, and of the words of the world where
    /// it can be, and adds it to those placed. With no such place on the screen, it waits above it until there is one.
    /// Returns where it is placed, or nothing while it is not drawn.
    /// </summary>
    internal Rect? TakeClearPlace(List<Rect> placed, float gap, List<Rect>? lettering = null)
    {
        Label.Transform.Position = _onPath;
        if (_template is null || Label.Alpha <= 0 || Label.InkScreenRect is not { IsEmpty: false } ink)
        {
            return null;
        }

        float fullHeight = ink.Height * PeakScale / MathF.Max(Label.Transform.LocalScale.Y, 0.01f);

        // While it still grows it is laid out at the most that it grows to, so that it does not outgrow the room that it took
        // and leap past the others to another.
        if (_age < PeakAt * Life && fullHeight > ink.Height)
        {
            Vector2 size = ink.Size * (fullHeight / ink.Height);
            ink = new Rect(ink.Center - (size / 2), size);
        }

        Vector2 inside = FloatingNumberLayout.IntoScreen(ink, gap, fullHeight / ink.Height);
        ink = ink with { X = ink.X + inside.X, Y = ink.Y + inside.Y };
        _lift = FloatingNumberLayout.ClearLift(ink, _lift, placed, gap, out bool shows, fullHeight, lettering);

        // Where no height on the screen is clear of the rest, as in a column of the HUD crowded with numbers brought in from
        // an edge, it waits wholly above the screen, even at its largest, rather than half past its edge.
        if (!shows)
        {
            float spread = (fullHeight - ink.Height) / 2;
            _lift = FloatingNumberLayout.ClearAbove(ink, MathF.Max(_lift, Screen.Height + gap + spread - ink.Min.Y), placed, gap);
        }

        Label.Transform.Position = _onPath + new Vector3(inside.X, inside.Y + _lift, 0);
        placed.Add(ink with { Y = ink.Y + _lift });
        return placed[^1];
    }

    private void PutAway()
    {
        Object.SetActive(false);
        _template?._idle.Push(this);
    }

    /// <summary>A copy that has faded, unless it went with its scene.</summary>
    private FloatingNumber? Reuse()
    {
        while (_idle.TryPop(out var copy))
        {
            if (copy != null)
            {
                copy.Object.SetActive(true);
                return copy;
            }
        }

        return null;
    }
}

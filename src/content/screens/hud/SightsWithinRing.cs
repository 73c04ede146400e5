namespace Valkor.Content;

/// <summary>
/// While the reload ring shows round the sights, the sights stay inside its track: a spoke that the spread has carried out
/// to it, or one of the mark of a hit, is cut short at its inner edge, or left out once all of it lies beyond, and a round
/// sight that would cross it is left out; each is as it was again when the ring goes.
/// </summary>
internal sealed class SightsWithinRing : Component
{
    /// <summary>Canvas units kept between the sights and the inside of the track.</summary>
    private const float Room = 4;

    /// <summary>The ring, whose object is on exactly while it shows.</summary>
    public RectTransform m_Ring = null!;

    /// <summary>From the ring's middle to the inner edge of its track, in its own units.</summary>
    public float m_Inside;

    private readonly Dictionary<Image, (Vector2 Size, Vector2 Place)> _changed = [];
    private Crosshair? _crosshair;

    protected override void AfterFrame()
    {
        _crosshair ??= Scenes.Find<Crosshair>();
        if (_crosshair is null)
        {
            return;
        }

        if (!m_Ring.Object.ActiveInHierarchy || ActiveStyle() is not { } style)
        {
            Restore();
            return;
        }

        var ring = m_Ring.ScreenRect;
        var shown = style.ScreenRect;
        if (ring.Width <= 0 || shown.Width <= 0)
        {
            return;
        }

        // In the sights' units: the inside of the track, and the half of their rectangle that the spread sets.
        var units = style.Size.X / shown.Width;
        var inside = (m_Inside * ring.Width / m_Ring.Size.X * units) - Room;
        var half = style.Size.X / 2;
        // The lines of the style, which spread with it, less the dot in their middle.
        foreach (var image in style.Find("Lines")?.GetAllInChildren<Image>() ?? [])
        {
            if (image.Object.Name == "Dot")
            {
                continue;
            }

            if (!_changed.TryGetValue(image, out var was))
            {
                was = (image.RectTransform.SizeDelta, image.RectTransform.AnchoredPosition);
                _changed[image] = was;
            }

            if (image.Object.Get<CrosshairThicknessTester>() is not null)
            {
                // A spoke stands out from the rectangle's edge, from a little inside it; its outer end is cut.
                var from = half + was.Place.Y - (was.Size.Y / 2);
                var length = Math.Clamp(inside - from, 0, was.Size.Y);
                image.RectTransform.SizeDelta = was.Size with { Y = length };
                image.RectTransform.AnchoredPosition = was.Place with { Y = was.Place.Y - ((was.Size.Y - length) / 2) };
                image.Enabled = length > 0;
            }
            else
            {
                // A round sight grows with the rectangle, by its inset.
                image.Enabled = (image.RectTransform.Size.X / 2) <= inside;
            }
        }

        // The spokes of the mark of a hit, which stand out round the mark of a kill, are cut short inside the track as well,
        // at the most that the mark grows to as it pops up.
        if (style.Object.Get<CrosshairImageHolder>() is { m_BodyShotCanvas: { } hit } holder && hit.Transform is RectTransform mark)
        {
            var grown = MathF.Max(holder.m_BodyShotScale, 1);
            var markHalf = mark.Size.X / 2;
            foreach (var image in mark.GetAllInChildren<Image>())
            {
                if (!_changed.TryGetValue(image, out var was))
                {
                    was = (image.RectTransform.SizeDelta, image.RectTransform.AnchoredPosition);
                    _changed[image] = was;
                }

                var from = markHalf + was.Place.Y - (was.Size.Y / 2);
                var length = Math.Clamp((inside / grown) - from, 0, was.Size.Y);
                image.RectTransform.SizeDelta = was.Size with { Y = length };
                image.RectTransform.AnchoredPosition = was.Place with { Y = was.Place.Y - ((was.Size.Y - length) / 2) };
                image.Enabled = length > 0;
            }
        }
    }

    protected override void WhenDisabled() => Restore();

    private RectTransform? ActiveStyle() =>
        _crosshair!.m_AllStyles.Find(style => style.ActiveInHierarchy)?.Transform as RectTransform;

    private void Restore()
    {
        foreach (var (image, was) in _changed)
        {
            if (image != null)
            {
                (image.RectTransform.SizeDelta, image.RectTransform.AnchoredPosition, image.Enabled) = (was.Size, was.Place, true);
            }
        }

        _changed.Clear();
    }
}

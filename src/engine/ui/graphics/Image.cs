namespace Valkor.Engine;

/// <summary>How an image grows with its fill amount.</summary>
public enum Fill
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}

/// <summary>Draws a sprite over its rectangle, in nine slices if it has a border. No sprite gives plain colour.</summary>
public sealed class Image : Graphic
{
    public Image() => TakesPresses = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of <see cref="Sprite"/> while set.</summary>
    public Sprite? OverrideSprite { get; set; }

    public Sprite? ShownSprite => OverrideSprite ?? Sprite;

    /// <summary>A <see cref="Shading.Wipe"/> material, drawn over the screen in place of the sprite.</summary>
    public Material? Material { get; set; }

    /// <summary>Fits the sprite inside the rectangle without stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Canvas units to a unit of a sliced sprite's border.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>A sliced bar shortens and keeps both its ends; any other image is cut.</summary>
    public Fill Fill { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Where a radial fill starts, in degrees clockwise from the top.</summary>
    public float FillStartAngle { get; set; }

    /// <summary>Plain colour over its whole upright rectangle, through which nothing shows.</summary>
    internal bool IsSolid => this is { ShownSprite: null, Material: null, Fill: Fill.None, Alpha: >= 1, Tint.A: >= 1 }
        && Object.GetEnabled<UiGradient>() is null or { From.A: >= 1, To.A: >= 1 }
        && Object.GetEnabled<UiSilhouette>() is null
        && Transform.Rotation.IsIdentity;

    private bool IsSliced => ShownSprite is { } sprite && sprite.Border != default;

    private bool IsBar => Fill is not (Fill.None or Fill.Clockwise or Fill.Anticlockwise);

    private Vector2 BarDirection => Fill switch
    {
        Fill.FromLeft => Vector2.UnitX,
        Fill.FromRight => -Vector2.UnitX,
        Fill.FromBottom => Vector2.Up,
        _ => -Vector2.Up,
    };

    /// <summary>How the sprite lies over the rectangle.</summary>
    internal Slices Slice(float pixelsPerUnit)
    {
        Rect area = RectTransform.Rect;
        if (ShownSprite is not { } sprite)
        {
            return new Slices(area, AtlasRegion.Plain);
        }

        Vector2 stretch = area.Size / sprite.Size;
        if (!IsSliced)
        {
            stretch = KeepAspect ? new Vector2(MathF.Min(stretch.X, stretch.Y)) : stretch;
            Vector2 size = sprite.Size * stretch;
            AtlasRegion region = sprite.RegionAt(pixelsPerUnit * MathF.Max(stretch.X, stretch.Y));
            return new Slices(new Rect(area.Center - (size / 2), size), region);
        }

        // A rectangle too small for the border shrinks it on both axes, so that round corners stay round.
        Vector2 room = area.Size / Vector2.Max(sprite.Border.Total, new Vector2(0.001f));
        float scale = MathF.Min(BorderScale, MathF.Min(room.X, room.Y));
        if (IsBar)
        {
            Vector2 cut = area.Size * BarDirection * (1 - FillAmount);
            area = new Rect(area.Min - Vector2.Min(cut, Vector2.Zero), area.Size - Vector2.Abs(cut));
        }

        Vector2 squeezed = Vector2.Min(new Vector2(scale), area.Size / Vector2.Max(sprite.Border.Total, new Vector2(0.001f)));
        return new Slices(area, sprite.RegionAt(pixelsPerUnit * scale))
        {
            Low = sprite.Border.BottomLeft * squeezed,
            High = sprite.Border.TopRight * squeezed,
            LowFraction = sprite.Border.BottomLeft / sprite.Size,
            HighFraction = sprite.Border.TopRight / sprite.Size,
        };
    }

    internal override void Prepare(float pixelsPerUnit)
    {
        if (RectTransform.Rect is { Width: > 0, Height: > 0 })
        {
            Slice(pixelsPerUnit);
        }
    }

    internal override void Draw(UiPainter painter)
    {
        if (Material is not null)
        {
            painter.Wipe(Material);
            return;
        }

        Rect rect = RectTransform.Rect;
        if (Alpha <= 0 || (Fill != Fill.None && FillAmount <= 0) || rect.Width <= 0 || rect.Height <= 0 || !painter.Shows(rect))
        {
            return;
        }

        Slices slices = Slice(painter.PixelsPerUnit);
        UiPaint paint = Object.GetEnabled<UiSilhouette>() is { } silhouette
            ? new UiPaint(silhouette.Color with { A = silhouette.Color.A * Alpha }) { Coverage = UiPaint.ShapeOnly }
            : UiGradient.PaintOf(this, Color * Tint, rect);
        DrawFilled(painter, slices, paint, Ramp.Everywhere, Ramp.Everywhere);
        if (Object.GetEnabled<UiShine>() is { IsSweeping: true } shine)
        {
            Ramp sweep = Ramp.Across(rect, shine.Direction);
            DrawShineSide(painter, slices, shine, sweep.Between(shine.Place - shine.Width, shine.Place));
            DrawShineSide(painter, slices, shine, sweep.Between(shine.Place + shine.Width, shine.Place));
        }
    }

    private void DrawShineSide(UiPainter painter, in Slices slices, UiShine shine, Ramp side)
    {
        var light = new UiPaint(Color.White with { A = 0 }, Color.White with { A = shine.Brightness * Alpha }, side)
        {
            Coverage = UiPaint.ShapeOnly,
            Adds = true,
        };
        DrawFilled(painter, slices, light, side, side.Between(1, 0));
    }

    private void DrawFilled(UiPainter painter, in Slices slices, in UiPaint paint, Ramp first, Ramp second)
    {
        if (Fill == Fill.None || FillAmount >= 1 || (IsBar && IsSliced))
        {
            slices.Draw(painter, paint, [first, second]);
        }
        else if (IsBar)
        {
            Ramp filled = Ramp.Across(slices.Area, BarDirection).Between(FillAmount, FillAmount - 1);
            slices.Draw(painter, paint, [first, second, filled]);
        }
        else
        {
            // Two wedges, because only up to half a turn lies between two straight cuts.
            float sweep = FillAmount * 360;
            float start = Fill == Fill.Clockwise ? FillStartAngle : FillStartAngle - sweep;
            for (int half = 0; half < 2; half++)
            {
                Ramp opening = Ramp.ClockwiseOf(slices.Area.Center, start + (half * sweep / 2));
                Ramp closing = Ramp.ClockwiseOf(slices.Area.Center, start + ((half + 1) * sweep / 2) + 180);
                slices.Draw(painter, paint, [first, second, opening, closing]);
            }
        }
    }
}

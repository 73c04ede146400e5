namespace Valkor.Engine;

/// <summary>How a piece of UI is coloured.</summary>
internal readonly record struct UiPaint(Color From, Color To, Ramp Blend)
{
    public UiPaint(Color color)
        : this(color, color, default)
    {
    }

    /// <summary>The coverage that takes a picture's alpha as it is and drops its colours.</summary>
    public static Vector2 ShapeOnly => Vector2.UnitX;

    /// <inheritdoc cref="UiVertex.Coverage"/>
    public Vector2 Coverage { get; init; }

    /// <summary>Adds light rather than covering what is behind.</summary>
    public bool Adds { get; init; }

    /// <summary>Premultiplied RGBA bytes, red in the lowest.</summary>
    public uint Pack(Vector2 point, float opacity)
    {
        var color = Vector4.Lerp(From.ToVector(), To.ToVector(), Blend.At(point));
        color = Vector4.Clamp(color, Vector4.Zero, Vector4.One);
        color = ((color with { W = Adds ? 0 : 1 }) * (color.W * opacity * 255)) + new Vector4(0.5f);
        return (uint)color.X | ((uint)color.Y << 8) | ((uint)color.Z << 16) | ((uint)color.W << 24);
    }
}

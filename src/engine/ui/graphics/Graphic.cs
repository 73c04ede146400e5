namespace Valkor.Engine;

/// <summary>Something that a canvas draws in a rectangle.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether a press lands on it; otherwise it falls through to what is behind.</summary>
    public bool TakesPresses { get; set; }

    /// <summary>Multiplies the colour; it belongs to the control that this graphic stands for.</summary>
    internal Color Tint { get; set; } = Color.White;

    internal abstract void Draw(UiPainter painter);

    /// <summary>Puts into the atlas what drawing will need.</summary>
    internal virtual void Prepare(float pixelsPerUnit)
    {
    }
}

namespace Valkor.Engine;

/// <summary>A sprite's shape that cuts a batch, and the way from the screen (-1 to 1) to the shape's own plane.</summary>
public readonly record struct UiShape(Slices Slices, Matrix4x4 ScreenToLocal);

/// <summary>A run of triangles that share a picture, or a run of renderers that stand between two layers of UI.</summary>
public record struct UiBatch
{
    /// <summary>An <see cref="AtlasPage"/>, a <see cref="Texture"/>, or nothing for plain colour.</summary>
    public object? Sheet { get; set; }

    /// <summary>Whether the range counts the list's renderers rather than its vertices.</summary>
    public bool IsModels { get; init; }

    /// <summary>A full-screen material, drawn in place of any range.</summary>
    public Material? Wipe { get; init; }

    public int First { get; init; }

    public int Count { get; set; }

    /// <summary>The pixels that may be drawn on, y up.</summary>
    public Rect Scissor { get; init; }

    public UiShape? Shape { get; init; }

    /// <summary>What the groups above fade the renderers to.</summary>
    public float Opacity { get; init; }

    /// <summary>The canvas that the renderers stand on.</summary>
    internal Canvas? Root { get; init; }

    /// <summary>Where the renderers are seen from.</summary>
    public readonly View View => Root!.View;
}

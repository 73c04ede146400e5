namespace Valkor.Desktop;

/// <summary>One picture to draw: from where, in what light, and how well.</summary>
public readonly record struct Shot(View View, Atmosphere Atmosphere)
{
    /// <summary>What the picture starts from; without one, the sky.</summary>
    public Color? Background { get; init; }

    /// <summary>Keeps the picture that is there and draws over it.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>With <see cref="IsOverlay"/>, draws into the depth that is there, as more of the same picture.</summary>
    public bool KeepsDepth { get; init; }

    /// <summary>Draws the top row first, as a texture has it.</summary>
    public bool IsFlipped { get; init; }

    public LayerMask Layers { get; init; } = LayerMask.All;
    public ShadowQuality Shadows { get; init; }

    /// <summary>The part of the world that gets shadows; by default what lies just ahead.</summary>
    public Bounds? ShadowArea { get; init; }

    public bool HasBlobShadows { get; init; }
    public List<Light>? Lights { get; init; }

    public Matrix4x4 ToClip => IsFlipped ? View.ToClip * Matrix4x4.CreateScale(1, -1, 1) : View.ToClip;

    /// <summary>The studio's sun follows the viewer.</summary>
    public Vector3 ToSun => Atmosphere == Atmosphere.Studio ? View.Rotation * Atmosphere.ToSun : Atmosphere.ToSun;
}

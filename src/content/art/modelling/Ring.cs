namespace Valkor.Content.Art;

/// <summary>One cross-section of a loft, with its full width and depth.</summary>
public readonly record struct Ring(Xyz Centre, double Width, double Depth)
{
    /// <summary>0 is an ellipse; towards 1 it fills out into a rectangle with ever tighter corners.</summary>
    public double Square { get; init; }

    /// <summary>The paint from this ring onwards.</summary>
    public Paint? Paint { get; init; }

    /// <summary>The bones that carry this ring, in place of the builder's binding.</summary>
    public BoneWeights? Bones { get; init; }
}

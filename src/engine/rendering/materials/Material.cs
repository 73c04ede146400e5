namespace Valkor.Engine;

/// <summary>How a surface is drawn; shared by every renderer that wears it.</summary>
public sealed class Material(string name) : Asset(name)
{
    /// <summary>Lit and opaque, in the mesh's own colours.</summary>
    public static readonly Material Default = new("Default");

    public Shading Shading { get; init; }
    public Blending Blending { get; init; }
    public Texture? Texture { get; init; }
    public bool IsTwoSided { get; init; }

    /// <summary>Whether a blended surface shows through whatever stands before it.</summary>
    public bool IsAlwaysOnTop { get; init; }

    public PropertyBlock Properties { get; } = new();

    public Color Color
    {
        get => Properties.GetColor(MaterialProperty.Color, Color.White);
        set => Properties.Set(MaterialProperty.Color, value);
    }

    /// <summary>Sets a property while authoring.</summary>
    public Material With(string property, float value)
    {
        Properties.Set(property, value);
        return this;
    }

    public Material With(string property, Color value)
    {
        Properties.Set(property, value);
        return this;
    }

    public Material Copy(string name)
    {
        var copy = new Material(name)
        {
            Shading = Shading,
            Blending = Blending,
            Texture = Texture,
            IsTwoSided = IsTwoSided,
            IsAlwaysOnTop = IsAlwaysOnTop,
        };
        copy.Properties.CopyFrom(Properties);
        return copy;
    }
}

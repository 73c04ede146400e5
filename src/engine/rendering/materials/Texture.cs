namespace Valkor.Engine;

/// <summary>A picture that can be drawn. (0, 0) is its top left corner.</summary>
public abstract class Texture(string name, int width, int height) : Asset(name)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Whether it tiles outside 0..1; otherwise its edge is stretched.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether smaller copies are kept, for a picture shown well below its size.</summary>
    public bool HasMipmaps { get; init; }
}

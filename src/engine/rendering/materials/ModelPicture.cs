namespace Valkor.Engine;

/// <summary>A picture of a model, taken when it is first shown. Without a window the model is never built.</summary>
/// <param name="model">Builds the tree to show. It stays dormant, so it is pictured in the pose it was built in.</param>
public sealed class ModelPicture(string name, int width, int height, Func<SceneObject> model) : Texture(name, width, height)
{
    public Func<SceneObject> Model { get; } = model;
    public Framing Framing { get; init; } = new();

    /// <summary>The light and the sky; without one the model stands in studio light on a clear background.</summary>
    public Atmosphere? Atmosphere { get; init; }

    /// <summary>Starts on another thread what <see cref="Model"/> will need, when the picture is known to be wanted soon.</summary>
    public Action? Prepare { get; init; }
}

namespace Valkor.Engine;

/// <summary>
/// Shows its children, and lets them be pressed, only inside its rectangle. When its object has an image with a sprite,
/// their graphics are also cut to that sprite's shape. It works on screen canvases.
/// </summary>
public sealed class Mask : UiComponent
{
    /// <summary>Whether the graphic on the mask's own object is drawn too.</summary>
    public bool ShowsGraphic { get; set; } = true;
}

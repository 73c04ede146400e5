namespace Valkor.Engine;

/// <summary>While enabled, the image on its object shows only its shape, in one colour.</summary>
public sealed class UiSilhouette : Component
{
    public Color Color { get; set; } = Color.Black;
}

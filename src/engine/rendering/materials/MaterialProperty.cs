namespace Valkor.Engine;

/// <summary>The properties that the shaders read from a renderer's block, or else from its material.</summary>
public static class MaterialProperty
{
    /// <summary>Multiplies the vertex colours.</summary>
    public const string Color = "_Color";

    /// <summary>Multiplies the glow of glowing vertices: white by default, black puts them out.</summary>
    public const string EmissionColor = "_EmissionColor";

    /// <summary>How far, 0 to 1, the surface is painted over in <see cref="OverrideColor"/>.</summary>
    public const string OverrideAlbedo = "_OverrideAlbedo";
    public const string OverrideColor = "_OverrideColor";

    /// <summary>1 by default; 0 is grey.</summary>
    public const string Saturation = "_Saturation";

    /// <summary>Shown where something hides the surface; clear by default.</summary>
    public const string SilhouetteColor = "_SilhouetteColor";

    /// <summary>The line round a renderer on <see cref="Renderer.OutlineLayer"/>.</summary>
    public const string OutlineColor = "_OutlineColor";

    /// <summary>0 by default; 1 is invisible.</summary>
    public const string Transparency = "_Transparency";

    /// <summary>
    /// A pattern wrapped round the model (no UVs needed), shown as far as <see cref="SkinOverlay"/>, 0 to 1, says.
    /// </summary>
    public const string SkinMap = "_SkinMap";
    public const string SkinOverlay = "_SkinOverlay";

    /// <summary>How far, 0 to 1, the surface is gilded.</summary>
    public const string GoldOverlay = "_GoldOverlay";

    /// <summary>The height in the mesh above which it is drained of colour, and the width of that edge.</summary>
    public const string Fill = "_Fill";
    public const string FillSmoothness = "_FillSmoothness";

    public const string BlendAmount = "_BlendAmount";
    public const string Distortion = "_Distortion";
    public const string Radius = "_Radius";
    public const string RadiusMax = "_RadiusMax";
}

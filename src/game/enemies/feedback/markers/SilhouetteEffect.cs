/*
 * Holds one colour and copies it to the renderers whenever a setter changes it. Setting the alpha
 * goes through SetColor too, so a fade keeps the hue. A subclass may fill Renderers in its own
 * way, but before the base FirstFrame, which does the first copy.
 */
namespace Valkor.Utilities;

/// <summary>The colour in which an enemy shows through whatever hides it.</summary>
public class SilhouetteEffect : Component
{
    public Color m_SilhouetteColor;

    protected IReadOnlyList<Renderer> Renderers { get; set; } = [];

    public Color GetColor() => m_SilhouetteColor;

    public float GetAlpha() => m_SilhouetteColor.A;

    public void SetColor(Color color)
    {
        m_SilhouetteColor = color;
        UpdateSilhouetteColor();
    }

    public void SetAlpha(float alpha) => SetColor(m_SilhouetteColor.WithAlpha(alpha));

    /// <summary>
    /// Needed after a direct change to m_SilhouetteColor or Renderers, as neither reaches the
    /// materials by itself.
    /// </summary>
    public void UpdateSilhouetteColor()
    {
        for (var i = 0; i < Renderers.Count; i++)
        {
            Renderers[i].Properties.Set(MaterialProperty.SilhouetteColor, m_SilhouetteColor);
        }
    }

    protected override void WhenCreated() => Renderers = this.GetAllInChildren<MeshRenderer>();

    protected override void FirstFrame() => UpdateSilhouetteColor();
}

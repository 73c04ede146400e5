/*
 * Builds tweens that read and write through the effect's own accessors, so each step also repaints
 * its renderers.
 */
namespace Valkor.Utilities;

/// <summary>Fades for silhouettes.</summary>
public static class SilhouetteTweenHelper
{
    public static Tween DoFade(this SilhouetteEffect effect, float alpha, float duration) =>
        Tweens.To(effect.GetAlpha, effect.SetAlpha, alpha, duration).Targeting(effect);

    /// <summary>
    /// Color includes alpha, so this and DoFade would overwrite each other if run together.
    /// </summary>
    public static Tween DoColor(this SilhouetteEffect effect, Color color, float duration) =>
        Tweens.To(effect.GetColor, effect.SetColor, color, duration).Targeting(effect);
}

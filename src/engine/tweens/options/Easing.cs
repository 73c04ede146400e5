namespace Valkor.Engine;

/// <summary>The shapes behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Makes the back eases overshoot by a tenth.</summary>
    public const float Overshoot = 1.70158f;

    /// <summary>The progress at a fraction of the time: exactly 0 at 0 and exactly 1 at 1.</summary>
    public static float Evaluate(this Ease ease, float t, float overshoot = Overshoot)
    {
        if (t <= 0 || t >= 1)
        {
            return Math.Clamp(t, 0, 1);
        }

        return ease switch
        {
            Ease.Linear => t,
            Ease.OutSine or Ease.OutQuad or Ease.OutCubic or Ease.OutQuart or Ease.OutQuint or Ease.OutBack =>
                1 - Accelerate(ease, 1 - t, overshoot),
            Ease.InOutSine or Ease.InOutQuad or Ease.InOutCubic or Ease.InOutQuart or Ease.InOutQuint or Ease.InOutBack =>
                t < 0.5f ? Accelerate(ease, 2 * t, overshoot) / 2 : 1 - Accelerate(ease, 2 - 2 * t, overshoot) / 2,
            _ => Accelerate(ease, t, overshoot),
        };
    }

    /// <summary>The "in" form of an ease's family; the other two forms mirror it.</summary>
    private static float Accelerate(Ease ease, float t, float overshoot) => ease switch
    {
        Ease.InSine or Ease.OutSine or Ease.InOutSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad or Ease.OutQuad or Ease.InOutQuad => t * t,
        Ease.InCubic or Ease.OutCubic or Ease.InOutCubic => t * t * t,
        Ease.InQuart or Ease.OutQuart or Ease.InOutQuart => t * t * t * t,
        Ease.InQuint or Ease.OutQuint or Ease.InOutQuint => t * t * t * t * t,
        _ => t * t * ((overshoot + 1) * t - overshoot),
    };
}

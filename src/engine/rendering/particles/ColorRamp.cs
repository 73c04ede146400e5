namespace Valkor.Engine;

/// <summary>Colours at fractions from 0 to 1, in order, blended in between.</summary>
public sealed class ColorRamp(params (float At, Color Color)[] stops) : IShared
{
    public static ColorRamp White { get; } = new((0, Color.White));

    /// <summary>Holds a colour up to a fraction, then fades it out.</summary>
    public static ColorRamp Fading(Color color, float from = 0) => new((from, color), (1, color.WithAlpha(0)));

    public Color Evaluate(float fraction)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (fraction < stops[i].At)
            {
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Maths.InverseLerp(stops[i - 1].At, stops[i].At, fraction));
            }
        }

        return stops[^1].Color;
    }
}

namespace Valkor.Content.Sound;

/// <summary>A frequency that slides evenly in pitch over a layer; a bend below 1 does most of the slide early.</summary>
public readonly record struct Glide(float From, float To, float Bend = 1)
{
    public static implicit operator Glide(float hertz) => new(hertz, hertz);

    public static implicit operator Glide((float From, float To) ends) => new(ends.From, ends.To);

    /// <summary>Falls at once and then settles, like a drum skin.</summary>
    public static Glide Drop(float from, float to) => new(from, to, 0.35f);

    public float At(float fraction) => From == To ? From : From * MathF.Pow(To / From, MathF.Pow(fraction, Bend));
}

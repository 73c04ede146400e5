namespace Valkor.Engine;

/// <summary>How a vertex takes the light.</summary>
/// <param name="Glow">0 is lit by the scene, 1 shows its own colour whatever the light.</param>
/// <param name="Gloss">0 is matt, 1 mirrors the sky and catches the sun.</param>
public readonly record struct Finish(float Glow = 0, float Gloss = 0)
{
    public static readonly Finish Matt = default;
    public static readonly Finish Satin = new(Gloss: 0.3f);
    public static readonly Finish Metal = new(Gloss: 0.6f);
    public static readonly Finish Glass = new(Gloss: 1);
    public static readonly Finish Glowing = new(Glow: 1);
}

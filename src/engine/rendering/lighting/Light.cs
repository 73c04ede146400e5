namespace Valkor.Engine;

/// <summary>A lamp shining all round, without shadows. The four that matter most to a view are used.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>At 1 a surface close by shows its full colour.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which it has faded to nothing.</summary>
    public float Range { get; set; } = 6;

    protected override void WhenEnabled() => Stage.Current.Lights.Add(this);

    protected override void WhenDisabled() => Stage.Current.Lights.Remove(this);
}

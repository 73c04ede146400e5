namespace Valkor.Engine;

/// <summary>A band of light that sweeps over the image on its object, in unscaled time.</summary>
public sealed class UiShine : UiComponent
{
    private float _elapsed;

    /// <summary>Seconds that one sweep takes.</summary>
    public float Duration { get; set; } = 0.7f;

    public bool Loops { get; set; } = true;

    /// <summary>Seconds between two sweeps.</summary>
    public float LoopDelay { get; set; } = 1.2f;

    /// <summary>Half the band's width, as a fraction of the image.</summary>
    public float Width { get; set; } = 0.16f;

    public float Brightness { get; set; } = 0.55f;

    public Vector2 Direction { get; set; } = new(1, -0.5f);

    public bool PlaysWhenEnabled { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The image that it shines on.</summary>
    public Image Image => this.Require<Image>();

    /// <summary>Where the band's middle is: 0 and 1 are the image's first and last corner.</summary>
    internal float Place => (_elapsed / Duration * (1 + (2 * Width))) - Width;

    internal bool IsSweeping => IsPlaying && _elapsed < Duration;

    /// <summary>Starts a sweep from the beginning.</summary>
    public void Play() => (IsPlaying, _elapsed) = (true, 0);

    public void Stop() => IsPlaying = false;

    protected override void WhenEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void EachFrame()
    {
        _elapsed += Time.UnscaledDelta;
        IsPlaying &= Loops || _elapsed < Duration;
        _elapsed %= Duration + LoopDelay;
    }
}

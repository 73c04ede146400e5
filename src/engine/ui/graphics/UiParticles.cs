namespace Valkor.Engine;

/// <summary>
/// Sprites that burst or stream from the rectangle's pivot, in unscaled time and canvas units. With an attractor they scatter
/// first and then fly to it, each arriving as its life ends.
/// </summary>
public sealed class UiParticles : Graphic
{
    // A reward of thousands is shown by this many.
    private const int MaxParticles = 60;

    // The share of its life before a particle feels the attractor.
    private const float ScatterShare = 0.35f;

    // The golden angle spreads any number of particles evenly without a random generator.
    private const float GoldenFraction = 0.618034f;

    private readonly List<(int Seed, float Age)> _particles = [];
    private int _emitted;
    private float _owed;

    public Sprite? Sprite { get; set; }

    /// <summary>Particles at each <see cref="Play"/>.</summary>
    public int Burst { get; set; } = 12;

    /// <summary>Seconds over which a burst comes out.</summary>
    public float BurstDuration { get; set; } = 0.25f;

    /// <summary>Particles a second from <see cref="Play"/> until <see cref="Stop"/>.</summary>
    public float Rate { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Seconds.</summary>
    public float Lifetime { get; set; } = 1.1f;

    public float ParticleSize { get; set; } = 80;

    /// <summary>How far from the pivot particles start, at most.</summary>
    public float StartRadius { get; set; }

    /// <summary>How far they scatter, at most; they slow down as they go.</summary>
    public float Scatter { get; set; } = 220;

    /// <summary>Units a second squared, downwards.</summary>
    public float Gravity { get; set; }

    /// <summary>Degrees a second, at most, either way.</summary>
    public float Spin { get; set; } = 120;

    /// <summary>Whether particles add light rather than cover what is behind.</summary>
    public bool Glows { get; set; }

    /// <summary>Where particles fly to; it may be on another screen canvas.</summary>
    public Transform? Attractor { get; set; }

    /// <summary>Raised for each particle that reaches the attractor.</summary>
    public Signal Arrived { get; } = new();

    public bool IsEmitting { get; private set; }

    public void Play()
    {
        IsEmitting = true;
        int count = Math.Min(Burst, MaxParticles);
        for (int i = 0; i < count; i++)
        {
            _particles.Add((_emitted++, -BurstDuration * i / count));
        }
    }

    /// <summary>Ends the stream; living particles finish unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
        {
            _particles.Clear();
        }
    }

    internal override void Draw(UiPainter painter)
    {
        if (_particles.Count == 0)
        {
            return;
        }

        Vector2? target = Target();
        Vector2 shape = Sprite is null ? Vector2.One : Sprite.Size / MathF.Max(Sprite.Size.X, Sprite.Size.Y);
        AtlasRegion region = Sprite?.RegionAt(painter.PixelsPerUnit * ParticleSize * shape.X / Sprite.Size.X)
            ?? AtlasRegion.Plain;
        foreach ((int seed, float age) in _particles)
        {
            if (age <= 0)
            {
                continue;
            }

            float life = age / Lifetime;
            (float sin, float cos) = float.SinCosPi(2 * Noise(seed, GoldenFraction));
            float reach = (StartRadius + (Scatter * (1 - MathF.Pow(1 - life, 4)))) * float.Lerp(0.3f, 1, Noise(seed, 0.414214f));
            var place = new Vector2(cos * reach, (sin * reach) - (Gravity * age * age / 2));
            float pull = MathF.Pow(MathF.Max(0, life - ScatterShare) / (1 - ScatterShare), 2.5f);
            place = Vector2.Lerp(place, target ?? place, pull);

            float size = ParticleSize * MathF.Min(1, life * 8) * float.Lerp(1, 0.7f, life * life);
            float fade = target is null ? MathF.Min(1, (1 - life) * 3) : 1;
            float turn = float.DegreesToRadians(Spin * age * ((2 * Noise(seed, 0.569840f)) - 1));
            painter.Stamp(place, shape * size, turn, region, new UiPaint(Color with { A = Alpha * fade }) { Adds = Glows });
        }
    }

    protected override void WhenEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void WhenDisabled() => Stop(clear: true);

    protected override void EachFrame()
    {
        for (_owed += IsEmitting ? Rate * Time.UnscaledDelta : 0; _owed >= 1; _owed--)
        {
            _particles.Add((_emitted++, 0));
        }

        int ended = 0;
        for (int i = _particles.Count - 1; i >= 0; i--)
        {
            _particles[i] = (_particles[i].Seed, _particles[i].Age + Time.UnscaledDelta);
            if (_particles[i].Age >= Lifetime)
            {
                _particles.RemoveAt(i);
                ended++;
            }
        }

        for (; ended > 0 && Attractor is not null; ended--)
        {
            Arrived.Raise();
        }
    }

    private static float Noise(int seed, float step) => (float)((seed + 1) * (double)step % 1);

    // By way of the screen, because two canvases need not share their world units.
    private Vector2? Target() => Attractor is { IsDestroyed: false } attractor
        && RectTransform.TryScreenToLocal(Projector.ToPixels(Vector2.Zero, Projector.LocalToClip(attractor)), out Vector2 local)
        ? local
        : null;
}

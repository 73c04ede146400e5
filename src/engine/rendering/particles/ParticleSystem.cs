namespace Valkor.Engine;

/// <summary>
/// Emits, moves and draws the particles of one recipe. An effect is a tree of systems, and playing, stopping or clearing
/// one does the same to all below it.
/// </summary>
[ExecutionOrder(AnimationOrder.Effects)]
public sealed partial class ParticleSystem : DynamicRenderer
{
    private const int MostParticles = 512;

    /// <summary>The share of its speed that a particle keeps when it bounces.</summary>
    private const float Bounciness = 0.3f;

    private Particle[] _particles = [];
    private Vector3 _lastPosition;

    /// <summary>Seconds into the present round; negative during the delay.</summary>
    private float _clock;
    private bool _burstDue;

    /// <summary>The fraction of a particle that the rate has earned so far.</summary>
    private float _earned;

    /// <summary>Raised when a particle bounces off one of the recipe's layers.</summary>
    public event Action? Collided;

    public ParticleRecipe Recipe { get; set; } = new();

    /// <summary>Whether it starts by itself each time it is switched on.</summary>
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>A lamp that shines in the colour of the oldest particle, as strongly as that is opaque.</summary>
    public Light? Lamp { get; set; }

    public bool IsEmitting { get; private set; }

    public int Count { get; private set; }

    public bool IsPlaying => IsEmitting || Count > 0;

    /// <summary>The size of the particles to come.</summary>
    public float StartSize
    {
        get => Recipe.Size.Max;
        set => Recipe = Recipe with { Size = value };
    }

    private float Scale => MathF.Abs(Transform.WorldScale.X);

    /// <summary>Starts a round, except in looping systems that already run. Live particles stay.</summary>
    public void Play() => ForAll(Transform, static system => system.Begin());

    /// <summary>Stops emitting; live particles finish their lives.</summary>
    public void Stop() => ForAll(Transform, static system => system.IsEmitting = false);

    /// <summary>Removes the live particles.</summary>
    public void Clear() => ForAll(Transform, static system => system.Count = 0);

    public void StopAndClear()
    {
        Stop();
        Clear();
    }

    /// <summary>Plays from nothing.</summary>
    public void Restart()
    {
        StopAndClear();
        Play();
    }

    /// <summary>Adds particles to this system alone, whether or not it is playing.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Spawn(Vector3.Zero);
        }
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        if (PlaysOnEnable)
        {
            Begin();
        }
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        (IsEmitting, Count) = (false, 0);
        Shine();
    }

    protected override void AfterFrame()
    {
        // Moving comes before emitting, so that even the briefest flash is drawn once.
        var seconds = Recipe.IgnoresTimeScale ? Time.UnscaledDelta : Time.Delta;
        if (Count > 0 && seconds > 0)
        {
            Move(seconds);
        }

        if (IsEmitting)
        {
            EmitFor(seconds);
        }

        Shine();
    }

    private static void ForAll(Transform node, Action<ParticleSystem> act)
    {
        if (node.Get<ParticleSystem>() is { IsActiveAndEnabled: true } system)
        {
            act(system);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            ForAll(node.Children[i], act);
        }
    }

    private void Begin()
    {
        if (!IsEmitting || !Recipe.Loops)
        {
            (IsEmitting, _burstDue, _clock, _earned) = (true, true, -Recipe.Delay, 0);
        }
    }

    private void EmitFor(float seconds)
    {
        if (_clock >= 0)
        {
            if (_burstDue)
            {
                // A pooled effect is switched on first and placed afterwards, so its path only counts from here.
                (_burstDue, _lastPosition) = (false, Transform.Position);
                Emit(Recipe.Burst);
            }

            _earned += Recipe.Rate * (Recipe.Loops ? seconds : MathF.Min(seconds, Recipe.Duration - _clock));
            var count = (int)_earned;
            _earned -= count;
            for (var i = 0; i < count; i++)
            {
                Spawn((_lastPosition - Transform.Position) * i / count);
            }

            _lastPosition = Transform.Position;
        }

        _clock += seconds;
        if (_clock >= Recipe.Duration && !_burstDue)
        {
            (IsEmitting, _burstDue, _clock) = (Recipe.Loops, Recipe.Burst > 0, 0);
        }
    }

    /// <param name="behind">How far back along its system's path a particle in the world starts.</param>
    private void Spawn(Vector3 behind)
    {
        if (Count == MostParticles)
        {
            return;
        }

        if (Count == _particles.Length)
        {
            Array.Resize(ref _particles, Math.Min(MostParticles, Math.Max(Recipe.Burst, Count * 2 + 1)));
        }

        var random = Stage.Current.EffectsRandom;
        var (position, direction) = Recipe.Shape.Draw(random);
        var velocity = direction * Recipe.Speed.Draw(random);
        _particles[Count++] = new Particle
        {
            Position = Recipe.IsLocal ? position : Transform.TransformPoint(position) + behind,
            Velocity = Recipe.IsLocal ? velocity : Transform.TransformVector(velocity),
            Axis = random.OnUnitSphere,
            Tint = Recipe.Tints.Evaluate(random.Value),
            Life = Recipe.Life.Draw(random),
            Size = Recipe.Size.Draw(random) * (Recipe.IsLocal ? 1 : Scale),
            Angle = Recipe.Angle.Draw(random) * Maths.DegToRad,
            Spin = Recipe.Spin.Draw(random) * Maths.DegToRad,
        };
    }

    private void Move(float seconds)
    {
        var down = Recipe.IsLocal ? Transform.InverseTransformDirection(Vector3.Down) : Vector3.Down * Scale;
        var pull = down * Recipe.Gravity * seconds;
        var kept = MathF.Exp(-Recipe.Drag * seconds);
        var (alive, collided) = (0, false);
        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            particle.Age += seconds;
            if (particle.Age < particle.Life)
            {
                particle.Velocity = particle.Velocity * kept + pull;
                collided |= Recipe.CollidesWith != LayerMask.None && Bounce(ref particle, seconds);
                particle.Position += particle.Velocity * seconds;
                particle.Angle += particle.Spin * seconds;
                _particles[alive++] = particle;
            }
        }

        Count = alive;
        if (collided)
        {
            Collided?.Invoke();
        }
    }

    private bool Bounce(ref Particle particle, float seconds)
    {
        var next = particle.Position + particle.Velocity * seconds;
        if (!Physics.Linecast(particle.Position, next, out var hit, Recipe.CollidesWith))
        {
            return false;
        }

        particle.Velocity = Vector3.Reflect(particle.Velocity, hit.Normal) * Bounciness;
        return true;
    }

    private void Shine()
    {
        if (Lamp != null && (Lamp.Enabled = Count > 0))
        {
            Lamp.Color = Recipe.ColorOverLife.Evaluate(_particles[0].Age / _particles[0].Life);
            Lamp.Color = Lamp.Color.Shade(Lamp.Color.A).WithAlpha(1);
        }
    }
}

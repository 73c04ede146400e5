namespace Valkor.Engine;

/// <summary>An authored tween of its own transform, made when the object is created.</summary>
public sealed class TweenAnimation : Component
{
    public Change Changes;

    /// <summary>The local position, the local angles (reached as written, full turns included) or the scale to end on.</summary>
    public Vector3 End;
    public float Duration = 1;
    public float Delay;
    public Ease Ease = Ease.OutQuad;
    public int Loops = 1;
    public LoopKind LoopKind;
    public bool IsUnscaled;

    /// <summary>When false, the tween waits for <see cref="Play"/>.</summary>
    public bool PlaysAtOnce = true;

    private Tween? _tween;

    public enum Change
    {
        Position,
        Rotation,
        Scale,
    }

    public string? Id
    {
        get;
        set
        {
            field = value;
            _tween?.WithId(value);
        }
    }

    /// <summary>Made anew if it was killed, as by a scene change.</summary>
    private Tween Tween => _tween is { IsActive: true } or { IsComplete: true } ? _tween : _tween = Create();

    public void Play() => Tween.Play();

    public void Restart() => Tween.Restart();

    protected override void WhenCreated()
    {
        if (PlaysAtOnce)
        {
            Play();
        }
    }

    private Tween Create()
    {
        var tween = Changes switch
        {
            Change.Position => Transform.TweenLocalPosition(End, Duration),
            Change.Rotation => Transform.TweenLocalRotation(End, Duration, Turn.Full),
            _ => Transform.TweenScale(End, Duration),
        };
        return tween.Delayed(Delay).Eased(Ease).Looped(Loops, LoopKind).Unscaled(IsUnscaled).WithId(Id);
    }
}

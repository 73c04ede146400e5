namespace Valkor.Engine;

/// <summary>A call made on the animated object as playback passes a fraction (0 to 1) of a clip or a state.</summary>
public sealed class AnimationEvent
{
    private AnimationEvent(float fraction, Type receiver, Action<Component> raise) =>
        (Fraction, Receiver, Raise) = (fraction, receiver, raise);

    public float Fraction { get; }

    /// <summary>The type of component that it calls. An object without one ignores the event.</summary>
    public Type Receiver { get; }

    internal Action<Component> Raise { get; }

    /// <summary>For example <c>AnimationEvent.At&lt;Arms&gt;(0.6f, arms => arms.FillAmmunition(1))</c>.</summary>
    public static AnimationEvent At<T>(float fraction, Action<T> call)
        where T : class =>
        new(fraction, typeof(T), player =>
        {
            if (player.Get<T>() is { } receiver)
            {
                call(receiver);
            }
        });

    /// <summary>Whether playback passed it on the way from one normalised time, exclusive, to a later one.</summary>
    internal bool IsPassed(float from, float to, bool loops)
    {
        var pass = loops ? MathF.Max(0, MathF.Floor(to - Fraction)) : 0;
        return from < pass + Fraction && pass + Fraction <= to;
    }
}

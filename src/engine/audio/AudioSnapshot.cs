namespace Valkor.Engine;

/// <summary>A setting of the mixer that can be blended to.</summary>
public sealed class AudioSnapshot(float muffling) : Asset
{
    public static AudioSnapshot Default { get; } = new(0) { Name = nameof(Default) };

    /// <summary>The music as if through a wall; effects stay clear.</summary>
    public static AudioSnapshot LowPass { get; } = new(1) { Name = nameof(LowPass) };

    public void TransitionTo(float seconds) => Audio.Current.Muffle(muffling, seconds);
}

namespace Valkor.Engine;

/// <summary>A sound effect that the game plays by name: its variations, and how they are played.</summary>
public sealed class SoundGroup(string name, params AudioClip[] variations)
{
    public string Name => name;

    /// <summary>One is picked at random, never the same twice running.</summary>
    public IReadOnlyList<AudioClip> Variations => variations;

    /// <summary>Sounds on one bus can be stopped together.</summary>
    public string Bus { get; init; } = "";

    public float Volume { get; init; } = 1;

    /// <summary>The pitch varies by up to this fraction either way, unless the caller gives one.</summary>
    public float PitchSpread { get; init; }

    /// <summary>A voice beyond this many ends the oldest.</summary>
    public int VoiceLimit { get; init; } = 4;

    public bool Loops { get; init; }

    /// <summary>A positioned sound is at full volume within this distance, and half as loud at twice it.</summary>
    public float FullVolumeDistance { get; init; } = 10;
}

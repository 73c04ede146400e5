namespace Valkor.Engine;

/// <summary>Movement of named bones over time, authored as a function or as key poses and sampled when first played.</summary>
public sealed class AnimationClip : AnimationSource
{
    private readonly Lazy<ClipTracks> _tracks;

    /// <summary>
    /// A clip from a function that poses the bones at a time in seconds. What it leaves unset holds its last value.
    /// </summary>
    public AnimationClip(string name, float length, Action<float, KeyPose> poseAt)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        _tracks = new(() => new ClipTracks(this, poseAt));
    }

    /// <summary>A clip that eases through key poses and ends at the last. Each bone moves between the keys that set it.</summary>
    public AnimationClip(string name, params (float Time, Action<KeyPose> Pose)[] keys)
        : this(name, keys[^1].Time > 0 ? keys[^1].Time : 1, new KeyedTracks(keys).PoseAt)
    {
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public bool Loop { get; init; }

    /// <summary>Samples a second; raise it for a very quick movement such as a recoil.</summary>
    public float SampleRate { get; init; } = 30;

    public AnimationEvent[] Events { get; init; } = [];

    public override IEnumerable<AnimationClip> Clips => [this];

    internal ClipTracks Tracks => _tracks.Value;

    /// <summary>A pose that is held for as long as it plays.</summary>
    public static AnimationClip Still(string name, Action<KeyPose> pose) =>
        new(name, 1, (_, into) => pose(into)) { Loop = true, SampleRate = 1 };

    public override string ToString() => Name;

    internal override void Collect(ParameterValues values, float weight, List<(AnimationClip Clip, float Weight)> into) =>
        into.Add((this, weight));
}

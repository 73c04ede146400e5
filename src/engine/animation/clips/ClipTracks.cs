namespace Valkor.Engine;

/// <summary>A clip sampled at even steps, frame after frame, so that playing it is one interpolation a track.</summary>
internal sealed class ClipTracks
{
    private readonly Vector4[] _samples;
    private readonly int _steps;

    public ClipTracks(AnimationClip clip, Action<float, KeyPose> poseAt)
    {
        _steps = Math.Max(1, (int)MathF.Ceiling(clip.Length * clip.SampleRate));
        var pose = new KeyPose();
        poseAt(0, pose);
        Targets = [.. pose.Values.Keys];
        _samples = new Vector4[(_steps + 1) * Targets.Length];
        Store(pose, 0);
        for (var frame = 1; frame <= _steps; frame++)
        {
            poseAt(clip.Length * frame / _steps, pose);
            if (pose.Values.Count != Targets.Length)
            {
                var late = pose.Values.GetAt(Targets.Length).Key;
                throw new InvalidOperationException($"'{clip.Name}' must set the {late.Channel} of '{late.Bone}' at time 0.");
            }

            Store(pose, frame);
        }
    }

    public (string Bone, BoneChannel Channel)[] Targets { get; }

    public ReadOnlySpan<Vector4> Frame(int frame) => _samples.AsSpan(frame * Targets.Length, Targets.Length);

    /// <summary>The frame at or before a fraction of the clip, and how far it is from there to the next one.</summary>
    public (int Frame, float Between) Locate(float fraction)
    {
        var at = fraction * _steps;
        var frame = Math.Min((int)at, _steps - 1);
        return (frame, at - frame);
    }

    private void Store(KeyPose pose, int frame)
    {
        for (var track = 0; track < Targets.Length; track++)
        {
            var index = frame * Targets.Length + track;
            var value = pose.Values.GetAt(track).Value;

            // A rotation and its negation are the same turn; neighbours must agree for interpolation to go the short way.
            var flip = frame > 0 && Targets[track].Channel == BoneChannel.Rotation
                && Vector4.Dot(value, _samples[index - Targets.Length]) < 0;
            _samples[index] = flip ? -value : value;
        }
    }
}

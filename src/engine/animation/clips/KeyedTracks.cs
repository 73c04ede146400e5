/*
 * Splits the keys, on first use, into one time-ordered track for each bone and channel that they
 * set, and keeps the result. PoseAt then looks up the two keys around a time in each track and
 * writes the eased value between them into the caller's pose.
 */
namespace Valkor.Engine;

/// <summary>Turns key poses into a function of time, easing in and out of each key.</summary>
internal sealed class KeyedTracks((float Time, Action<KeyPose> Pose)[] keys)
{
    private OrderedDictionary<(string Bone, BoneChannel Channel), List<(float Time, Vector4 Value)>>? _tracks;

    public void PoseAt(float time, KeyPose pose)
    {
        foreach (var ((bone, channel), track) in _tracks ??= SplitByTrack())
        {
            // Gives 0 before the first key and -1 from the last key on; either way the nearest end
            // key is held.
            var next = track.FindIndex(key => key.Time > time);
            if (next <= 0)
            {
                pose.Set(bone, channel, track[next == 0 ? 0 : ^1].Value);
                continue;
            }

            var (from, to) = (track[next - 1], track[next]);
            var t = (time - from.Time) / (to.Time - from.Time);
            // Smoothstep: 0.25 becomes 0.0625 * 2.5 = 0.156, while 0, 0.5 and 1 stay put.
            t = t * t * (3 - 2 * t);
            var value = channel == BoneChannel.Rotation
                ? Quaternion.Slerp(from.Value.AsQuaternion(), to.Value.AsQuaternion(), t).AsVector4()
                : Vector4.Lerp(from.Value, to.Value, t);
            pose.Set(bone, channel, value);
        }
    }

    private OrderedDictionary<(string, BoneChannel), List<(float, Vector4)>> SplitByTrack()
    {
        OrderedDictionary<(string, BoneChannel), List<(float, Vector4)>> tracks = [];
        foreach (var key in keys.OrderBy(key => key.Time))
        {
            // A fresh pose for each key keeps a bone that this key leaves out from gaining a key
            // here.
            var pose = new KeyPose();
            key.Pose(pose);
            foreach (var (target, value) in pose.Values)
            {
                tracks.TryAdd(target, []);
                tracks[target].Add((key.Time, value));
            }
        }

        return tracks;
    }
}

namespace Valkor.Engine;

/// <summary>Local values of bones, by object name, at one moment of a clip. The name "" is the animated object itself.</summary>
public sealed class KeyPose
{
    internal OrderedDictionary<(string Bone, BoneChannel Channel), Vector4> Values { get; } = [];

    public KeyPose Rotate(string bone, Quaternion localRotation) => Set(bone, BoneChannel.Rotation, localRotation.AsVector4());

    /// <summary>Euler degrees: roll about z, then pitch about x, then yaw about y.</summary>
    public KeyPose Rotate(string bone, float x, float y, float z) => Rotate(bone, Quaternion.Euler(x, y, z));

    public KeyPose Move(string bone, Vector3 localPosition) => Set(bone, BoneChannel.Position, new Vector4(localPosition, 0));

    public KeyPose Move(string bone, float x, float y, float z) => Move(bone, new Vector3(x, y, z));

    public KeyPose Scale(string bone, Vector3 localScale) => Set(bone, BoneChannel.Scale, new Vector4(localScale, 0));

    public KeyPose Scale(string bone, float localScale) => Scale(bone, new Vector3(localScale));

    internal KeyPose Set(string bone, BoneChannel channel, Vector4 value)
    {
        Values[(bone, channel)] = value;
        return this;
    }
}

namespace Valkor.Engine;

/// <summary>
/// Mixes clips, layer by layer, into the local poses of an object tree. It writes only the channels that some clip has driven;
/// when no clip drives such a channel any more, it returns to the value it had when the mixer first saw it.
/// </summary>
internal sealed class PoseMixer
{
    private const float Negligible = 1e-4f;

    private readonly Transform _root;
    private readonly Dictionary<string, Bone> _bones = [];
    private readonly Dictionary<AnimationClip, Channel?[]> _bindings = [];
    private readonly List<Channel> _driven = [];
    private readonly List<Channel> _inLayer = [];

    public PoseMixer(Transform root)
    {
        _root = root;
        Discover(root);
        _bones[""] = _bones[root.Name];
    }

    /// <summary>The first object of that name in the tree, depth first.</summary>
    public Transform? Find(string name) => FindBone(name)?.Transform;

    /// <summary>Adds a clip, at a fraction of its length, to the layer being mixed.</summary>
    public void Add(AnimationClip clip, float fraction, float weight, bool additive)
    {
        if (weight < Negligible)
        {
            return;
        }

        var channels = Bind(clip);
        var tracks = clip.Tracks;
        var (frame, between) = tracks.Locate(fraction);
        var before = tracks.Frame(frame);
        var after = tracks.Frame(frame + 1);
        for (var track = 0; track < channels.Length; track++)
        {
            if (channels[track] is not { } channel)
            {
                continue;
            }

            var value = Vector4.Lerp(before[track], after[track], between);
            if (additive)
            {
                value = channel.OffsetFrom(tracks.Frame(0)[track], value);
            }

            if (channel.Weight == 0)
            {
                _inLayer.Add(channel);
            }

            channel.Accumulate(value, weight);
        }
    }

    /// <summary>
    /// Lays the clips added since the last layer over the pose so far. Where they fall short of weight 1, it shows through.
    /// </summary>
    public void EndLayer(float weight, BoneMask? mask, bool additive)
    {
        foreach (var channel in _inLayer)
        {
            channel.EndLayer(mask is null ? weight : weight * channel.Bone.WeightIn(mask), additive);
        }

        _inLayer.Clear();
    }

    /// <summary>Poses the objects and starts the next mix.</summary>
    public void Apply()
    {
        foreach (var channel in _driven)
        {
            channel.Apply();
        }
    }

    /// <summary>Poses the objects from one clip alone, a number of passes into it.</summary>
    public void Show(AnimationClip clip, float passes)
    {
        Add(clip, clip.Loop ? passes % 1 : MathF.Min(passes, 1), 1, additive: false);
        EndLayer(1, null, additive: false);
        Apply();
    }

    private Channel?[] Bind(AnimationClip clip)
    {
        if (_bindings.TryGetValue(clip, out var channels))
        {
            return channels;
        }

        var targets = clip.Tracks.Targets;
        channels = new Channel?[targets.Length];
        for (var track = 0; track < targets.Length; track++)
        {
            channels[track] = FindBone(targets[track].Bone)?.Channels[(int)targets[track].Channel];
            if (channels[track] is { } channel && !_driven.Contains(channel))
            {
                _driven.Add(channel);
            }
        }

        return _bindings[clip] = channels;
    }

    private Bone? FindBone(string name)
    {
        if (!_bones.ContainsKey(name))
        {
            Discover(_root);
        }

        return _bones.GetValueOrDefault(name);
    }

    private void Discover(Transform node)
    {
        if (!_bones.ContainsKey(node.Name))
        {
            _bones[node.Name] = new Bone(node, node == _root);
        }

        foreach (var child in node.ChildList)
        {
            Discover(child);
        }
    }

    /// <summary>An object of the tree and its three channels.</summary>
    private sealed class Bone
    {
        private readonly Transform? _parent;
        private readonly bool _isRoot;
        private Dictionary<BoneMask, float>? _maskWeights;

        public Bone(Transform transform, bool isRoot)
        {
            (Transform, _parent, _isRoot) = (transform, transform.Parent, isRoot);
            Channels =
            [
                new(this, BoneChannel.Rotation, transform.LocalRotation.AsVector4()),
                new(this, BoneChannel.Position, new Vector4(transform.LocalPosition, 0)),
                new(this, BoneChannel.Scale, new Vector4(transform.LocalScale, 0)),
            ];
        }

        public Transform Transform { get; }

        public Channel[] Channels { get; }

        /// <summary>A part that has been knocked off the body is no longer ours to move.</summary>
        public bool IsAttached => _isRoot || ReferenceEquals(Transform.Parent, _parent);

        public float WeightIn(BoneMask mask)
        {
            _maskWeights ??= [];
            return _maskWeights.TryGetValue(mask, out var weight) ? weight : _maskWeights[mask] = mask.WeightOf(Transform);
        }
    }

    /// <summary>The rotation, position or scale of one bone while it is being mixed.</summary>
    private sealed class Channel(Bone bone, BoneChannel kind, Vector4 rest)
    {
        private readonly Vector4 _rest = rest;
        private Vector4 _pose = rest;
        private Vector4 _sum;

        public Bone Bone => bone;

        public float Weight { get; private set; }

        private bool Turns => kind == BoneChannel.Rotation;

        public Vector4 OffsetFrom(Vector4 reference, Vector4 value) =>
            Turns ? (Quaternion.Conjugate(reference.AsQuaternion()) * value.AsQuaternion()).AsVector4() : value - reference;

        public void Accumulate(Vector4 value, float weight)
        {
            _sum += value * (Turns && Vector4.Dot(value, _sum) < 0 ? -weight : weight);
            Weight += weight;
        }

        public void EndLayer(float layerWeight, bool additive)
        {
            var (mean, share) = (_sum / Weight, MathF.Min(Weight, 1) * layerWeight);
            (_sum, Weight) = (Vector4.Zero, 0);
            if (!Turns)
            {
                _pose = additive ? _pose + mean * share : Vector4.Lerp(_pose, mean, share);
                return;
            }

            var (below, turn) = (_pose.AsQuaternion(), Vector4.Normalize(mean).AsQuaternion());
            _pose = (additive ? below * Quaternion.Lerp(Quaternion.Identity, turn, share) : Quaternion.Lerp(below, turn, share))
                .AsVector4();
        }

        public void Apply()
        {
            var pose = _pose;
            _pose = _rest;
            if (!bone.IsAttached)
            {
                return;
            }

            switch (kind)
            {
                case BoneChannel.Rotation:
                    bone.Transform.LocalRotation = pose.AsQuaternion();
                    break;
                case BoneChannel.Position:
                    bone.Transform.LocalPosition = pose.AsVector3();
                    break;
                default:
                    bone.Transform.LocalScale = pose.AsVector3();
                    break;
            }
        }
    }
}

namespace Valkor.Engine;

/// <summary>One run through a state: its clock, its share of the layer and the clips that it mixes.</summary>
internal sealed class StatePlayer(int layer)
{
    private readonly List<(AnimationClip Clip, float Weight)> _clips = new(8);
    private float _time;
    private float _length;
    private bool _loops;
    private bool _justStarted;

    public AnimatorState State { get; private set; } = null!;

    public StateBehaviour[] Behaviours { get; private set; } = [];

    /// <summary>Its share of the layer when the running fade began.</summary>
    public float ShareBeforeFade { get; set; }

    public StateInfo Info => new(State, layer, _time, _length);

    public void Start(AnimatorState state, StateBehaviour[] behaviours, float normalizedTime) =>
        (State, Behaviours, _time, _length, _justStarted) = (state, behaviours, normalizedTime, 1, true);

    public void Advance(float seconds, AnimatorController controller, ParameterValues values, PendingCalls? events)
    {
        var leading = Gather(controller, values);
        var rate = State.RateParameter is { } parameter ? values[parameter.Id] : 1;

        // An event on the very first moment must count as passed.
        var from = _justStarted && _time == 0 ? -1 : _time;
        _justStarted = false;
        _time += seconds * rate / _length;
        events?.AddPassed(leading?.Events ?? [], from, _time, _loops);
        events?.AddPassed(State.Events, from, _time, _loops);
    }

    public void Mix(PoseMixer mixer, float share, bool additive)
    {
        foreach (var (clip, weight) in _clips)
        {
            var fraction = clip.Loop || State.AlwaysLoops ? _time - MathF.Floor(_time) : Math.Clamp(_time, 0, 1);
            mixer.Add(clip, fraction, weight * share, additive);
        }
    }

    /// <summary>
    /// Finds the clips that play now and their common length. Returns the heaviest, the only one whose events count.
    /// </summary>
    private AnimationClip? Gather(AnimatorController controller, ParameterValues values)
    {
        _clips.Clear();
        State.Source?.Collect(values, 1, _clips);
        AnimationClip? leading = null;
        var (length, heaviest) = (0f, 0f);
        for (var i = 0; i < _clips.Count; i++)
        {
            var (clip, weight) = _clips[i] = (controller.Resolve(_clips[i].Clip), _clips[i].Weight);
            length += clip.Length * weight;
            if (weight > heaviest)
            {
                (leading, heaviest) = (clip, weight);
            }
        }

        _length = State.FixedLength ?? (leading is null ? 1 : length);
        _loops = State.AlwaysLoops || leading is { Loop: true };
        return leading;
    }
}

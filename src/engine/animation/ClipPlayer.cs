namespace Valkor.Engine;

/// <summary>Plays one clip at a time on the objects below it, for props too simple to need a state machine.</summary>
[ExecutionOrder(AnimationOrder.Animators)]
public sealed class ClipPlayer : Component
{
    private PoseMixer? _mixer;
    private float _passes;

    public AnimationClip? Clip { get; set; }

    public bool PlayWhenEnabled { get; init; }

    /// <summary>False again once a clip that does not loop has ended; its last pose stays.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Starts from the beginning: the given clip, or else <see cref="Clip"/>.</summary>
    public void Play(AnimationClip? clip = null) => (Clip, _passes, IsPlaying) = (clip ?? Clip, 0, (clip ?? Clip) is not null);

    public void Stop() => IsPlaying = false;

    protected override void WhenEnabled()
    {
        if (PlayWhenEnabled)
        {
            Play();
        }
    }

    protected override void AfterFrame()
    {
        if (!IsPlaying || Clip is not { } clip)
        {
            return;
        }

        var before = _passes == 0 ? -1 : _passes;
        var now = _passes += Time.Delta / clip.Length;
        IsPlaying = clip.Loop || now < 1;
        (_mixer ??= new PoseMixer(Transform)).Show(clip, now);
        foreach (var passed in clip.Events)
        {
            if (now > 0 && passed.IsPassed(before, now, clip.Loop))
            {
                passed.Raise(this);
            }
        }
    }
}

namespace Valkor.Content.Art;

/// <summary>Loosens an enemy's aim while he flinches or reels: the rig would otherwise hold his chest and gun still.</summary>
internal sealed class AimSlack : Component
{
    // Weight a second: a hit takes the aim at once, and he is slower to find it again.
    private const float Losing = 25;
    private const float Finding = 6;

    /// <summary>The share of a flinch for which the aim is lost.</summary>
    private const float FlinchShare = 0.45f;

    private Animator _animator = null!;
    private RigRunner _rigs = null!;

    protected override void WhenCreated() => (_animator, _rigs) = (this.Require<Animator>(), this.Require<RigRunner>());

    protected override void EachFrame()
    {
        var hit = _animator.GetState(AnimLayer.Hit);
        var isFlinching = hit is { State.Name: { } name, NormalizedTime: < FlinchShare }
            && name.StartsWith(nameof(HurtClips.Flinch), StringComparison.Ordinal);
        var isThrown = isFlinching || _animator.GetState(AnimLayer.Stagger).State?.Source is not null;
        _rigs.Weight = Maths.Clamp01(_rigs.Weight + (isThrown ? -Losing : Finding) * Time.Delta);
    }
}

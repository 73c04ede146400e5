namespace Valkor.Engine;

/// <summary>What an animator state plays: one clip, or a blend of other sources. Shared, and never changed once made.</summary>
public abstract class AnimationSource : IShared
{
    /// <summary>Every clip that this source can play.</summary>
    public abstract IEnumerable<AnimationClip> Clips { get; }

    /// <summary>Adds the clips that play now, with shares that sum to <paramref name="weight"/>.</summary>
    internal abstract void Collect(ParameterValues values, float weight, List<(AnimationClip Clip, float Weight)> into);
}

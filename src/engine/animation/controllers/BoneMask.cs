namespace Valkor.Engine;

/// <summary>
/// How much of a layer each bone takes: the weight of the nearest named bone at or above it, else 0.
/// <c>new BoneMask { ["Spine"] = 1, ["LeftArm"] = 0 }</c> is the upper body without the left arm.
/// </summary>
public sealed class BoneMask
{
    private readonly Dictionary<string, float> _branches = [];

    public float this[string branch]
    {
        get => _branches.GetValueOrDefault(branch);
        init => _branches[branch] = value;
    }

    internal float WeightOf(Transform bone)
    {
        for (var at = bone; at is not null; at = at.Parent)
        {
            if (_branches.TryGetValue(at.Name, out var weight))
            {
                return weight;
            }
        }

        return 0;
    }
}

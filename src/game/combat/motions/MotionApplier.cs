namespace Vesko.Gunframe;

/// <summary>Puts the sum of its motions into its object's local pose.</summary>
[ExecutionOrder(CreationOrder.Motions)]
public sealed class MotionApplier : Component
{
    public ApplyMode applyMode;

    private readonly List<Motion> _motions = [];

    public void Subscribe(Motion motion) => _motions.Add(motion);

    protected override void AfterFrame()
    {
        var (location, angles) = applyMode == ApplyMode.Add ? (Transform.LocalPosition, Transform.LocalEulerAngles) : default;
        foreach (var motion in _motions)
        {
            motion.Tick();
            location += motion.GetLocation() * motion.alpha;
            angles += motion.GetEulerAngles() * motion.alpha;
        }

        Transform.SetLocalPose(location, Quaternion.Euler(angles));
    }
}

/// <summary>Whether motions replace a pose, or add to one that is animated anew each frame.</summary>
public enum ApplyMode
{
    Override,
    Add,
}

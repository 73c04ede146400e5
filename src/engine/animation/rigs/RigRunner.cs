namespace Valkor.Engine;

/// <summary>Solves the rigs below it, in their authored order, on top of each frame's animation.</summary>
[ExecutionOrder(AnimationOrder.Rigs)]
public sealed class RigRunner : Component
{
    private readonly BoneEdits _edits = new();
    private (Rig Rig, RigConstraint Constraint)[]? _constraints;
    private Animator? _animator;

    /// <summary>Fades all the rigs together, whatever their own weights.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>Looks for rigs and constraints again, after some were added or moved.</summary>
    public void Rebuild()
    {
        _animator = this.GetInParents<Animator>();
        _constraints =
        [
            .. this.GetAllInChildren<RigConstraint>(includeInactive: true)
                .Select(constraint => (Rig: constraint.GetInParents<Rig>(includeInactive: true)!, constraint))
                .Where(pair => pair.Rig is not null),
        ];
    }

    protected override void AfterFrame()
    {
        if (_constraints is null)
        {
            Rebuild();
        }

        // A disabled animator has handed the body over to physics.
        if (_animator is { Enabled: false })
        {
            return;
        }

        _edits.Undo();
        foreach (var (rig, constraint) in _constraints!)
        {
            var weight = Weight * Math.Clamp(rig.Weight, 0, 1) * Math.Clamp(constraint.Weight, 0, 1);
            if (weight > 0 && rig.IsActiveAndEnabled && constraint.IsActiveAndEnabled)
            {
                constraint.Solve(weight, _edits);
            }
        }
    }
}

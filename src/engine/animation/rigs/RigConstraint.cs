namespace Valkor.Engine;

/// <summary>A correction to the animated pose. It belongs to the nearest <see cref="Rig"/> at or above it.</summary>
public abstract class RigConstraint : Component
{
    public float Weight { get; set; } = 1;

    internal abstract void Solve(float weight, BoneEdits edits);
}

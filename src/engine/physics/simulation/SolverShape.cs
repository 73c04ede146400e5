/*
 * Answers the solver's questions about extent from a rounded box in the body's frame, and carries
 * the collider that Solver's filters need.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Valkor.Engine;

/// <summary>A collider as the solver sees it, placed relative to its body's centre of mass.</summary>
internal sealed class SolverShape(Collider collider, RoundedBox box) : RigidBodyShape
{
    public Collider Collider { get; } = collider;

    public override void SupportMap(in JVector direction, out JVector result) => box.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = box.Centre;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox bounds)
    {
        Quaternion turn = orientation;
        // The offset turns with the body: 1 along x, on a body at x = 5 turned half round the
        // vertical, ends at x = 4.
        var placed = (box with { Centre = (Vector3)position + turn * box.Centre, Rotation = turn * box.Rotation }).Bounds;
        bounds = new JBoundingBox(placed.Min, placed.Max);
    }
}

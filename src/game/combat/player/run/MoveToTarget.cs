/*
 * Steers the character towards m_Target each frame until it is nearer than m_StoppingDistance,
 * then stops it, raises the arrival events once and starts the glide. Assigning a different Target
 * arms it again.
 */
namespace Valkor;

/// <summary>Walks the player to a point, and glides the last bit.</summary>
public sealed class MoveToTarget : Component
{
    private const float GlideDuration = 0.15f;

    public Transform? m_Target;
    /// <summary>
    /// Must be above zero, as no distance is below zero and he would never arrive.
    /// </summary>
    public float m_StoppingDistance;

    private Gunframe.Character _character = null!;
    private Movement _movement = null!;

    public event Action? OnTargetAlmostReached;

    public event Action? OnTargetReached;

    public bool TargetReached { get; private set; }

    public Transform? Target
    {
        get => m_Target;
        set
        {
            TargetReached &= m_Target == value;
            m_Target = value;
        }
    }

    protected override void WhenCreated()
    {
        _character = this.Require<Gunframe.Character>();
        _movement = this.Require<Movement>();
    }

    protected override void EachFrame()
    {
        if (TargetReached || m_Target.OrNull() is not { } target)
        {
            return;
        }

        var way = Transform.InverseTransformPoint(target.Position);
        if (way.Length() >= m_StoppingDistance)
        {
            // The input is full until the last unit of distance, then shrinks: 3 away gives a
            // length of 1, 0.4 away gives 0.4.
            _character.Move(way.ClampLength(1f).XZ);
            return;
        }

        OnTargetAlmostReached?.Invoke();
        _character.Move(Vector2.Zero);
        TargetReached = true;
        OnTargetReached?.Invoke();
        _movement.AnimateMove(target.Position, GlideDuration);
    }
}

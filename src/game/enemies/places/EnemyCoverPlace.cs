namespace Valkor.Characters.Behaviours.NPC;

/// <summary>A place behind an obstacle, facing the way the enemy fires.</summary>
public sealed class EnemyCoverPlace : EnemyPlace
{
    public CoverType m_Cover;
    public bool m_RotateTowardsPlayer; // For a crouch cover: face the player rather than the place's direction.
    public Transform? m_WalkTo; // For a crouch-walk cover: where the enemy fires from.
    public float m_MoveDistance = 0.75f; // The sidestep out of a standing cover.

    /// <summary>The values of the animator's "CoverType".</summary>
    public enum CoverType
    {
        Crouch,
        StandingLeft,
        StandingRight,
        CrouchWalk,
    }

    public CoverType Cover => m_Cover;

    public Transform? WalkTo => m_WalkTo;

    public float MoveDistance => m_MoveDistance;

    public bool ShouldRotateTowardsPlayer() => m_Cover == CoverType.Crouch && m_RotateTowardsPlayer;

    public Vector3 GetAimPosition() => m_Cover switch
    {
        CoverType.Crouch => Transform.Position,
        CoverType.StandingLeft => Transform.Position + Transform.Right * m_MoveDistance,
        _ => Transform.Position - Transform.Right * m_MoveDistance,
    };

    public void DestroyCover()
    {
        this.RequireInParents<CoverSystem>().DestroyCover(this);
        Object.SetActive(false);
    }
}

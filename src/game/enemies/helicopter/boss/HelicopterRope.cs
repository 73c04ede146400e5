namespace Valkor.EnemyHelicopter;

/// <summary>One rope under the helicopter. Its visible object hangs from its pivot, and is paid out by scaling it.</summary>
public sealed class HelicopterRope : Component
{
    public Transform m_RopeStartPoint = null!;
    public Transform m_RopeEndPoint = null!;
    public float m_RopeDropDuration;
    public float m_RopePullDuration;

    public SceneObject Rope { get; set; } = null!;

    public Transform RopeStartPoint => m_RopeStartPoint;

    public Transform RopeEndPoint => m_RopeEndPoint;

    public Tween DropRope()
    {
        Rope.Transform.LocalScale = Rope.Transform.LocalScale with { Y = 0f };
        Rope.SetActive(true);
        return Rope.Transform.TweenScale(TweenAxis.Y, 1f, m_RopeDropDuration);
    }

    public Tween? PullRope(bool imediate)
    {
        if (!imediate)
        {
            return Rope.Transform.TweenScale(TweenAxis.Y, 0f, m_RopePullDuration).OnComplete(() => Rope.SetActive(false));
        }

        Rope.SetActive(false);
        return null;
    }
}

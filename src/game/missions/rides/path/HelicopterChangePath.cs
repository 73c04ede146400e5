namespace Valkor;

/// <summary>Hops the helicopter onto the nearest point of another path, which it then follows.</summary>
public sealed class HelicopterChangePath : Component
{
    public float m_Speed; // Metres a second of the hop; above 0.
    public HelicopterMoveAlongPath? m_PathFollower;

    public void ChangeTo(HelicopterMoveAlongPath pathFollower)
    {
        m_PathFollower?.Object.SetActive(false);
        pathFollower.Enabled = false;
        pathFollower.Object.SetActive(true);
        var nearest = pathFollower.Spline.Project(Transform.Position);
        var duration = Vector3.Distance(Transform.Position, nearest.Position) / m_Speed;
        Transform.TweenRotation(nearest.Rotation, duration);
        Transform.TweenPosition(nearest.Position, duration).OnComplete(() =>
        {
            m_PathFollower = pathFollower;
            pathFollower.Enabled = true;
            pathFollower.Follow = true;
        });
    }
}

/*
 * Keeps a road going with two segments by moving the rear one to the front as the player advances.
 * Each time the player enters the trigger, OnPassed moves the trigger on by one segment, moves a
 * segment from the second pass on, and switches navigation to the front one. The two distance
 * fields grow with the passes and must stay in step with the segments' positions.
 */
namespace Valkor.Car_Level;

/// <summary>The endless road: two segments that leapfrog each other as the player passes a trigger.</summary>
public sealed class CarLevelScrollingObjectController : Component
{
    public const float SegmentLength = 260.1588f;

    public Transform m_ScrollingEnvironment1 = null!; // The one behind.
    public Transform m_ScrollingEnvironment2 = null!;
    public TriggerEventLauncher m_EnvironmentInstantiateTrigger = null!;
    public Transform m_EnemyCarAfterRoomStartTrigger = null!;
    public float m_SetEnvironmentDistance = SegmentLength;
    public float m_SetTriggerDistance = SegmentLength;

    private int _passes;

    protected override void WhenCreated()
    {
        m_ScrollingEnvironment1.LocalPosition = Vector3.Zero;
        m_ScrollingEnvironment2.LocalPosition = Vector3.Forward * m_SetEnvironmentDistance;
        SwitchSurface(from: m_ScrollingEnvironment2, to: m_ScrollingEnvironment1);
    }

    protected override void FirstFrame() => m_EnvironmentInstantiateTrigger.TriggerEnterEvent += OnPassed;

    private static void SwitchSurface(Transform from, Transform to)
    {
        from.RequireInChildren<NavSurface>().Enabled = false;
        to.RequireInChildren<NavSurface>().Enabled = true;
    }

    private void OnPassed(SceneObject launcher, Collider other)
    {
        if (other.Object.Tag != Tags.Player)
        {
            return;
        }

        // Uses the distance before it grows, so this trigger ends up one segment behind the
        // environment trigger: at one and two lengths after the first pass.
        m_EnemyCarAfterRoomStartTrigger.Position = Vector3.Forward * m_SetTriggerDistance;
        m_SetTriggerDistance += SegmentLength;
        m_EnvironmentInstantiateTrigger.Transform.Position = Vector3.Forward * m_SetTriggerDistance;
        // The first pass moves no segment, as the second already lies ahead. The next pass takes
        // the rear one from 0 to two lengths, and the swap keeps the first field pointing at the
        // rear.
        if (++_passes >= 2)
        {
            m_SetEnvironmentDistance += SegmentLength;
            m_ScrollingEnvironment1.LocalPosition = Vector3.Forward * m_SetEnvironmentDistance;
            (m_ScrollingEnvironment1, m_ScrollingEnvironment2) = (m_ScrollingEnvironment2, m_ScrollingEnvironment1);
        }

        // Must follow the swap, so that the surface enabled is that of the segment now in front.
        SwitchSurface(from: m_ScrollingEnvironment1, to: m_ScrollingEnvironment2);
    }
}

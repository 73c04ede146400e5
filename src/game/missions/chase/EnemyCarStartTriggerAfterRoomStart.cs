/*
 * When the player passes, destroyed cars leave the in-play list and waiting ones take their places
 * at the stretch nearest the player's car. A car moves from one list to the other as it is sent
 * in, so it is used once.
 */
namespace Valkor.Car_Level;

/// <summary>A trigger that replaces destroyed cars with waiting ones as the player passes.</summary>
public sealed class EnemyCarStartTriggerAfterRoomStart : Component
{
    private const int MostPerPass = 2;

    public List<EnemyCarController> m_EnemyCarsRoomStartVariant = []; // In play.
    public List<EnemyCarController> m_EnemyCarsAfterRoomStartVariant = []; // Waiting.
    public List<CarSpawnPositionHolder> m_SpawnPositionsHolder = [];

    private Transform _playerCar = null!;

    protected override void FirstFrame()
    {
        _playerCar = Scenes.Find<PlayerCarController>()!.Transform;
        m_EnemyCarsAfterRoomStartVariant.ForEach(car => car.Object.SetActive(false));
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        var waiting = m_EnemyCarsAfterRoomStartVariant;
        if (other.Object.Tag != Tags.Player || waiting.Count == 0)
        {
            return;
        }

        var holder = m_SpawnPositionsHolder.MinBy(place => Vector3.Distance(place.Transform.Position, _playerCar.Position))!;
        // The number removed is the number lost since the last pass. With three lost, two are
        // replaced and the third is not carried over.
        var lost = m_EnemyCarsRoomStartVariant.RemoveAll(car => car.IsCarDestroy);
        for (var i = 0; i < Math.Min(lost, MostPerPass) && waiting.Count > 0; i++)
        {
            // SendIn takes the car off the waiting list, so index 0 is a new car each time. The
            // holder needs a position for each car sent.
            SendIn(waiting[0], holder.SpawnPositions[i].Position);
        }
    }

    private void SendIn(EnemyCarController car, Vector3 position)
    {
        car.Object.SetActive(true);
        m_EnemyCarsAfterRoomStartVariant.Remove(car);
        m_EnemyCarsRoomStartVariant.Add(car);
        car.Transform.Position = position;
        var agent = car.Require<NavAgent>();
        agent.Warp(position);
        // A car that waits had its agent switched off at creation, and PhysicsStep steers only
        // through an enabled agent.
        agent.Enabled = true;
        car.StartChasingTarget();
    }
}

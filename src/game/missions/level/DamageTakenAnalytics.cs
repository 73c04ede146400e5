/*
 * Keeps two running sums of the player's damage, one reset around each room and one for the whole
 * mission, and reports them when a room or the mission completes.
 */
namespace Valkor;

/// <summary>Reports the damage that the player took in each room and in the whole mission.</summary>
public sealed class DamageTakenAnalytics : Component
{
    private int _totalDamage;
    private int _roomDamage;
    private int _currentLevelNumber;
    private int _currentRoomNumber;

    protected override void FirstFrame()
    {
        _currentLevelNumber = LevelManager.Instance.CurrentLevelNumber;
        PlayerParts.Get<PlayerHealth>().OnDamageReceived += OnDamageReceived;
        LevelController.Instance.OnRoomStarted += OnRoomStarted;
        LevelController.Instance.OnMissionCompleted += OnMissionCompleted;
    }

    private void OnDamageReceived(int amount, Health.DamageType kind, Vector3 source)
    {
        _totalDamage += amount;
        _roomDamage += amount;
    }

    private void OnRoomStarted(Room room)
    {
        room.OnRoomComplete += OnRoomComplete;
        // Drops damage taken between rooms. With 10 in one room, 5 on the way and 20 in the next,
        // the rooms report 10 and 20, but the total is 35.
        _roomDamage = 0;
        // LevelController tells LevelManager of the new room before raising this event.
        _currentRoomNumber = LevelManager.Instance.CurrentRoomNumber;
    }

    private void OnRoomComplete()
    {
        AnalyticsController.Instance?.TrackDamageTaken(_currentLevelNumber, $"Room_{_currentRoomNumber}", _roomDamage);
        _roomDamage = 0;
    }

    private void OnMissionCompleted() =>
        AnalyticsController.Instance?.TrackDamageTaken(_currentLevelNumber, "Total", _totalDamage);
}

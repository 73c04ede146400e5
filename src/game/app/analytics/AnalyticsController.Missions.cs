/*
 * Reports the course of tutorials, levels and rooms through the class's Send and TellPublisher,
 * and keeps a trace of the running mission in preferences. LevelStarted stores the level,
 * RoomStarted the room and SaveLastKillCount the kills; completing or failing calls ForgetLevel. A
 * level still stored when the same one starts again was therefore left without an ending. Most
 * events read the level and room live from LevelManager, so they must be sent before it moves on.
 */
namespace Valkor;

// The events of a mission. How far it got is stored, so that one abandoned by quitting is reported when it is started again.
public sealed partial class AnalyticsController
{
    private const string LAST_PLAYED_LEVEL_NUMBER = "analytics_last_level";
    private const string LAST_PLAYED_ROOM_NUMBER = "analytics_last_room";
    private const string LAST_KILL_COUNT = "analytics_last_killcount";
    /// <summary>
    /// Marks that no mission is open, and is also the default for a key never stored, so no real
    /// level may have this number.
    /// </summary>
    private const int None = -1;

    /// <summary>
    /// ClickedStartMission sets it and LevelStarted subtracts it, which gives the unscaled time
    /// between click and start.
    /// </summary>
    private static float _levelStartedLoadingAt;

    /// <summary>
    /// The member names become part of the event text in RoomFailed, so renaming one changes the
    /// event.
    /// </summary>
    public enum FailedType
    {
        PlayerDied,
        HostageByPlayer,
        HostageByEnemy,
        HostageByExplosive,
    }

    private static int RoomNumber => LevelManager.Instance.CurrentRoomNumber;

    /// <summary>
    /// Read from preferences because the run that wrote them may be over: room 3 with 12 kills
    /// gives "Room_3:12", and nothing stored gives "Room_-1:-1".
    /// </summary>
    private static string LastProgress =>
        $"Room_{Preferences.GetInt(LAST_PLAYED_ROOM_NUMBER, None)}:{Preferences.GetInt(LAST_KILL_COUNT, None)}";

    public void TutorialStarted()
    {
        Send("TutorialStarted");
        TellPublisher(AnalyticsKind.TutorialStepStarted, value: 1);
    }

    public void TutorialRoomStarted() => Send("TutorialRoomReached");

    public void TutorialCompleted(float playtime) => Send("TutorialCompleted", playtime);

    public void TutorialStepStarted(int count)
    {
        Send($"TutorialTarget:Target_{count}:Started");
        TellPublisher(AnalyticsKind.TutorialStepStarted, value: count);
    }

    public void TutorialStepCompleted(int count)
    {
        Send($"TutorialTarget:Target_{count}:Completed");
        TellPublisher(AnalyticsKind.TutorialStepCompleted, value: count);
    }

    public void ClickedStartMission(int levelNumber)
    {
        Send($"StartMission:Level_{levelNumber}");
        _levelStartedLoadingAt = Time.UnscaledNow;
    }

    public void LevelStarted(WeaponClass weaponClass)
    {
        TellPublisher(AnalyticsKind.LevelStarted, value: Level);
        Send($"LevelStarted:Level_{Level}:{weaponClass}", Time.UnscaledNow - _levelStartedLoadingAt);
        // A weapon class that the level allows but that has nothing equipped sends no event.
        foreach (var listed in LevelManager.Instance.GetCurrentLevelData().WeaponClasses)
        {
            if (WeaponInventory.Instance.GetEquippedWeaponOfType(listed) is { } weapon)
            {
                Send($"EquippedWeapon:Level_{Level}:{weapon.UniqueName}:{weapon.CurrentLevel}:{weapon.Tier}");
            }
        }

        // Must come before the level is stored below, or every start would look like a restart. If
        // level 7 was left midway, 7 is still stored and its next start reports the quit; starting
        // level 8 instead reports none.
        if (Preferences.GetInt(LAST_PLAYED_LEVEL_NUMBER, None) == Level)
        {
            TrackQuitRestartedLevel();
        }

        Preferences.SetInt(LAST_PLAYED_LEVEL_NUMBER, Level);
    }

    public void TrackQuitRestartedLevel() =>
        Send($"QuitRestarted:Level_{Preferences.GetInt(LAST_PLAYED_LEVEL_NUMBER, None)}:{LastProgress}");

    public void TrackLevelCombatPower()
    {
        if (Player.Instance?.AssetCharacter.GetInventory().GetEquipped() is { } weapon)
        {
            Send($"LevelCP:Level_{Level}", weapon.Stats[weapon.Tier].Stats.CombatPower);
        }
    }

    public void LevelCompleted(int levelPlayTime, WeaponClass weaponClass)
    {
        Send($"LevelCompleted:Level_{Level}:{weaponClass}", levelPlayTime);
        TellPublisher(AnalyticsKind.LevelCompleted);
        // Sent on the last level before the loop: if looping starts from 31, completing 30 reaches
        // this checkpoint.
        if (LevelManager.Instance.LevelCollection.LoopLevelStartsFrom == Level + 1)
        {
            TellPublisher(AnalyticsKind.Checkpoint, "UniqueLevelEnd");
        }

        ForgetLevel();
    }

    public void LevelFailed(int levelPlayTime, WeaponClass weaponClass)
    {
        Send($"LevelFailed:Level_{Level}:{weaponClass}", levelPlayTime);
        TellPublisher(AnalyticsKind.LevelFailed);
        ForgetLevel();
    }

    /// <summary>
    /// A skip is also reported as a completion with a play time of 0, so it can reach the loop
    /// checkpoint and it closes the stored mission.
    /// </summary>
    public void LevelSkipped(WeaponClass weaponClass)
    {
        Send($"LevelSkipped:Level_{Level}:Room_{RoomNumber}");
        LevelCompleted(0, weaponClass);
    }

    public void LevelRevived() => Send($"LevelRevived:Level_{Level}:Room_{RoomNumber}");

    /// <summary>
    /// Forgetting the level here keeps the LevelStarted that follows from reporting the same
    /// abandoned mission as a quit too.
    /// </summary>
    public void ReplayingUnfinishedLevel()
    {
        Send($"UnfinishedRestarted:Level_{Level}:{LastProgress}");
        ForgetLevel();
    }

    public void ReplayingForObjective() => Send($"ObjectiveReplay:Level_{Level}");

    public void RoomStarted()
    {
        Send($"Started:Level_{Level}:Room_{RoomNumber}");
        Preferences.SetInt(LAST_PLAYED_ROOM_NUMBER, RoomNumber);
    }

    public void RoomCompleted(int completionDuration) => Send($"Completed:Level_{Level}:Room_{RoomNumber}", completionDuration);

    public void RoomFailed(int playTime, FailedType failedType) =>
        Send($"Failed:Level_{Level}:Room_{RoomNumber}:{failedType}", playTime);

    public void SaveLastKillCount(int killCount) => Preferences.SetInt(LAST_KILL_COUNT, killCount);

    public void WeaponSwitch(WeaponClass weaponClass) => Send($"WeaponSwitch:{weaponClass}:Level_{Level}:Room_{RoomNumber}");

    public void TrackHeadshotCompleted(int levelNumber, int headshotCount) =>
        Send($"Headshot:Level_{levelNumber}", headshotCount);

    public void TrackDamageTaken(int levelNum, string eventParam, float value) =>
        Send($"DamageTaken:Level_{levelNum}:{eventParam}", value);

    public void TrackHealthPackUse() => Send($"HealthPack:Used:Level_{Level}");

    public void TrackHealthPackPurchase() => Send($"HealthPack:Purchase:Level_{Level}");

    public void TrackLevelFPS(int levelNumber, string platform, float fps) =>
        Send($"LevelFPS:Level_{levelNumber}:{platform}", fps);

    /// <summary>
    /// Clears only the level, which alone decides whether a quit is reported; the room and kill
    /// count stay until they are next written.
    /// </summary>
    private static void ForgetLevel() => Preferences.SetInt(LAST_PLAYED_LEVEL_NUMBER, None);
}

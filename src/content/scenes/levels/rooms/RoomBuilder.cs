/*
 * Builds a room in two passes. Add makes the room's object with its cover, look target and entry
 * trigger, and returns a site that pairs it with its node. Furnish comes later, once the enemies
 * and places that entries mention have been named in the level and the player's rig is set, and
 * adds props, cover changes and the optional extras. Names are resolved at once, so running it too
 * early fails.
 */
namespace Valkor.Content;

/// <summary>Builds a room of a level file, but for its enemies and hostages.</summary>
internal static class RoomBuilder
{
    private static readonly string[] Keys =
        [.. Stance.Keys, .. RoomCast.Keys, "halts", "tutorial", "scenery", "props", "changes", "focus", "notice", "switchLesson"];

    public static RoomSite Add(LevelSite level, DataNode node, bool isLast)
    {
        // The number is the count of rooms already under the root plus one; the new object has no
        // Room yet and so doesn't count itself.
        var item = node.Allowing(Keys)
            .Placed(level.Root, $"Room {level.Root.GetAllInChildren<Room>(includeInactive: true).Count + 1}");
        // A room without a halt gets no cover and a null standing position, so code that uses the
        // position must allow for that.
        var halts = node.Get("halts", true);
        // On a ride the trigger surrounds the room's own position; otherwise it lies on the path 3
        // m before it, or at the room's "entry".
        return new RoomSite(level, node, item.Add(new Room
        {
            m_StandingPosition = halts ? Stance.AddCover(item, node).Transform : null,
            m_NoAssaultPosition = !halts,
            m_InitialLookAtTarget = Stance.AddLookTarget(item, node),
            m_TriggerEventLauncher = Rides.IsRide(level.Node) ? Rides.Entry(item) : level.Path.Entry(item, node),
            m_IsLevelCompletedOnLastEnemyKilled = isLast,
            m_TutorialLevel = node.Get("tutorial", false),
            LocomotionModifier = Stance.Gait(node.Find("gait")),
        }));
    }

    /// <summary>Adds what may refer to the room's enemies.</summary>
    public static void Furnish(RoomSite site)
    {
        var (level, node, room) = site;
        Props.AddAll(node, site.Object, level.Setting, room);
        foreach (var change in node.Each("changes"))
        {
            AddCoverChange(site, change);
        }

        if (node.Find("gunship") is { } gunship)
        {
            GunshipEntry.AddTo(site, gunship);
        }

        if (node.Find("focus") is { } focus)
        {
            AddFocusShot(site, focus);
        }

        if (node.Find("notice") is { } notice)
        {
            AddNotice(site, notice.Text);
        }

        if (node.Get("switchLesson", false))
        {
            level.AddRoot(LevelWidgets.SwitchLesson(room));
        }

        if (room.m_TutorialLevel)
        {
            Tutorial.AddTo(site);
        }
    }

    /// <summary>
    /// A little above the line of sight, so that it stays clear of the HUD, and most of the way to what he looks at, so that a
    /// scope enlarges it no more than the fight.
    /// </summary>
    private static void AddNotice(RoomSite site, string text)
    {
        // Works in the room's space. With the target at (0, 1.6, 8), ahead is (0, 0, 6), so the
        // notice hangs 6 m away and is given 6 * 0.12 = 0.72; growing with distance, that keeps
        // its apparent size the same.
        var eye = Vector3.Up * 1.6f;
        var ahead = (site.Room.m_InitialLookAtTarget!.LocalPosition - eye) * 0.75f;
        Markers.Notice(site.Object.Child("Notice", eye + ahead), ahead.Length() * 0.12f, text).m_ShowAtRoomStart = true;
    }

    private static void AddCoverChange(RoomSite site, DataNode node)
    {
        node.Allowing([.. Stance.Keys, "kills", "watch", "health", "closes", "opens"]);
        // Placed under the room, so the cover's position is relative to the room and not to the
        // level.
        var place = node.Placed(site.Object, "Next cover");
        var watched = node.Find("watch");
        // "watch" wins over "kills" if an entry has both; the kill count is still stored, but the
        // condition is the health change. With neither, the condition is None.
        var change = site.Object.Add(new PlayerChangeCover
        {
            m_ChangeCondition = watched is not null ? PlayerChangeCover.ChangeCondition.HealthChange
                : node.Find("kills") is not null ? PlayerChangeCover.ChangeCondition.KilledEnemy
                : PlayerChangeCover.ChangeCondition.None,
            m_EnemyKillCount = node.Get("kills", 0),
            m_TargetHealth = watched is null ? null : Part<Health>(site, watched, "the name of an enemy"),
            m_ChangeAtPercent = node.Get("health", 0.5f),
            m_PlayerCover = Stance.AddCover(place, node),
            m_LookAtTarget = Stance.AddLookTarget(place, node),
            m_TriggerEventLauncher = site.Level.Path.Entry(place, node),
            m_LocomotionModifer = Stance.Gait(node.Find("gait")),
            m_EnemyPlacesToDestroy = Places("closes"),
            m_EnemyPlacesToAdd = Places("opens"),
        });
        // Places that are to open start switched off, while those that are to close are left as
        // they are.
        change.m_EnemyPlacesToAdd.ForEach(opened => opened.Object.SetActive(false));

        List<EnemyPlace> Places(string key) =>
            [.. node.Each(key).Select(name => Part<EnemyPlace>(site, name, "the name of a place"))];
    }

    /// <summary>
    /// Finds the named object, then the first T in its tree. Inactive ones are included, so a place
    /// that an earlier change has switched off can still be found by a later one.
    /// </summary>
    private static T Part<T>(RoomSite site, DataNode name, string expected)
        where T : class => site.Level.Named(name).GetInChildren<T>(includeInactive: true) ?? throw name.Expected(expected);

    /// <summary>The camera flies out once the player has had time to take his position.</summary>
    private static void AddFocusShot(RoomSite site, DataNode node)
    {
        // The rig has a single focus component, and its transform doubles as the mark that a room
        // has claimed it.
        var focus = site.Level.Rig.Focus!;
        if (focus.m_FocusTransform is not null)
        {
            throw node.Error("expected one focus shot in a level, found a second");
        }

        var eye = site.Object.Child("Focus shot", node.Allowing("from", "look", "seconds", "title")["from"].Point()).Transform;
        // LookAt takes a world point, so the room-relative "look" is converted first; "from" needs
        // no such step, as the eye is the room's child.
        eye.LookAt(site.Object.Transform.TransformPoint(node["look"].Point()));
        // Switched off here and listed below among the behaviours to activate when the room is
        // reached, so the shot waits for that. By default its four times add up to 2 + 0.8 + 1.8 +
        // 0.6 = 5.2 seconds.
        focus.Enabled = false;
        focus.m_ActivateOnStart = true;
        focus.m_FocusTransform = eye;
        (focus.m_Delay, focus.m_InDuration, focus.m_StayDuration, focus.m_OutDuration) =
            (2f, 0.8f, node.Get("seconds", 1.8f), 0.6f);
        site.Object.Add(new ActivateBehavioursOnRoomReached { m_Room = site.Room, m_Behaviours = [focus] });
        if (node.Find("title") is { } title)
        {
            site.Level.AddRoot(LevelWidgets.BossTitle(focus, title.Text));
        }
    }
}

/*
 * Turns one entry of a room's enemy list into a finished Bandit. Add copies the kind's design with
 * the entry's own look and health, builds the enemy and puts him under the room, then runs the
 * private steps, which add senses, patrol, fighting places, a hostage and a late entrance. They
 * read his local position, so he must be placed first, and they look up covers, hostages and
 * callers by name, so those must already be registered. AddNearbyPlaces also serves the spawner's
 * templates in Waves.
 */
namespace Valkor.Content;

/// <summary>Builds one enemy of a level file.</summary>
public static class EnemyEntry
{
    /// <summary>Metres beyond his own room's standing position at which an enemy can still spot the player.</summary>
    private const float SightMargin = 3;

    /// <summary>Metres to either side of his start between which a strafer without places walks.</summary>
    private const float StrafeReach = 1.8f;

    private static readonly string[] Keys =
    [
        "kind", "at", "facing", "name", "look", "health", "idle", "patrol", "senses", "cue", "delay", "cover", "place", "uses",
        "stays", "creeps", "marker", "hostage", "countdown", "after", "calledBy", "calledAt", "flee",
    ];

    private static readonly Dictionary<string, Bandit.EnemyIdleId> Idles = new()
    {
        ["watch"] = Bandit.EnemyIdleId.StandingIdle,
        ["neck"] = Bandit.EnemyIdleId.NeckStretching,
        ["shoulder"] = Bandit.EnemyIdleId.ShoulderRubbing,
        ["argue"] = Bandit.EnemyIdleId.ArgueOne,
        ["menace"] = Bandit.EnemyIdleId.AimAtHostage,
    };

    /// <summary>Adds the enemy under its room, whose places and hostages must be there already.</summary>
    public static Bandit Add(RoomSite site, DataNode entry)
    {
        // The design is shared by every enemy of the kind. The "with" below makes a copy, so an
        // entry's look or health changes this enemy alone.
        var design = entry.Allowing(Keys)["kind"].OneOf(EnemyDesigns.All.Kinds);
        var enemy = Enemies.Build(
            entry.Get("name", entry["kind"].Text),
            design with { Look = entry.Get("look", design.Look), Health = entry.Get("health", design.Health) });
        // Sets the parent and local pose that the idle delay, sight distance and places below are
        // worked out from, and registers his name for later entries such as "calledBy".
        site.Put(enemy.Object, entry);
        enemy.m_PlayIdleAnimation = true;
        enemy.m_IdleAnimationId = entry.Find("idle")?.OneOf(Idles) ?? Bandit.EnemyIdleId.StandingIdle;

        // Out of step with his neighbours.
        enemy.m_IdleAnimationDelay = enemy.Transform.SiblingIndex * 0.37f % 1;

        // "creeps" decides only whether he can crouch; the probability and speed are written for
        // everyone.
        var alert = enemy.Require<AlertController>();
        (alert.m_CanCrouch, alert.m_CrouchProbability, alert.m_CrouchMovementSpeed) = (entry.Get("creeps", false), 1, 2);
        if (entry.Get("marker", false))
        {
            Markers.Faraway(enemy.Object, Bodies.SignHeight + 0.15f);
        }

        AddSenses(site, enemy, entry);
        AddPatrol(site, enemy, entry);
        AddPlaces(site, enemy, entry);
        AddHostage(site, enemy, entry);
        Waves.Join(site, enemy, entry);
        return enemy;
    }

    /// <summary>The places of an enemy whose entry names none.</summary>
    internal static void AddNearbyPlaces(RoomSite site, Bandit enemy, Vector3 start)
    {
        // A strafer starting at (1, 0, 6) gets places at x = -0.8 and x = 2.8. Places are
        // appended, not replaced, because the spawner calls this once for each spawn point on the
        // same template.
        if (enemy.TryGet(out StrafingBehaviour? strafer))
        {
            strafer.m_AllowedStandingPlaces.Add(EnemyPlaces.AddStanding(site, start + StrafeReach * Vector3.Left));
            strafer.m_AllowedStandingPlaces.Add(EnemyPlaces.AddStanding(site, start + StrafeReach * Vector3.Right));
        }
        else
        {
            EnemyPlaces.AllowNearby(site, enemy.Require<CoverBehaviour>(), start);
        }
    }

    private static void AddSenses(RoomSite site, Bandit enemy, DataNode entry)
    {
        foreach (var sense in entry.Get<List<Sense>>("senses", [.. Senses.Usual]))
        {
            // The right side is evaluated only for a sense with a SpotPlayerBehaviour. At (3, 0,
            // 4) he is 5 m from the room's origin, so he sees 8 m.
            Senses.Add(enemy.Object, sense).Get<SpotPlayerBehaviour>()?.m_MaxDistance =
                enemy.Transform.LocalPosition.Length() + SightMargin;
        }

        if (entry.Find("cue") is { } cue
            && Senses.Add(enemy.Object, cue.As<Sense>(), entry.Get("delay", 0.5f)) is OnPreviousRoomCompleteTrigger source)
        {
            // TakeWhile stops at this room, so the last one taken is the room just before it. For
            // the first room nothing is taken, and the entry is refused.
            source.m_PreviousRoom = site.Level.Rooms.TakeWhile(other => other != site).LastOrDefault()?.Room
                ?? throw cue.Error("the first room has no previous room");
        }
    }

    private static void AddPatrol(RoomSite site, Bandit enemy, DataNode entry)
    {
        if (entry.Find("patrol") is not { } route)
        {
            return;
        }

        // A patrol is either its own list of points or the word "room", which works only if
        // EnemyPlaces.AddTo has already made the room's waypoints.
        if (!route.IsList && (route.Text != "room" || site.Room.WaypointsCollection == null))
        {
            throw route.Expected("a list of points, or 'room' in a room with waypoints");
        }

        var patrol = enemy.Require<PatrollingBehaviour>();
        patrol.Enabled = true;
        patrol.m_UseWayPointsCollection = !route.IsList;
        patrol.m_WayPoints = route.IsList ? [.. EnemyPlaces.AddWaypoints(site, route).Select(point => point.Transform)] : [];
        // Undoes the flag that Add set, so this step must stay after it.
        enemy.m_PlayIdleAnimation = false;
    }

    private static void AddPlaces(RoomSite site, Bandit enemy, DataNode entry)
    {
        var cover = enemy.Require<CoverBehaviour>();
        var start = enemy.Transform.LocalPosition;
        if (entry.Find("uses") is { } uses)
        {
            var places = uses.Items.Select(name => site.Named<EnemyPlace>(name, "a cover or a place")).ToList();
            cover.m_AllowedCoverPlaces = [.. places.OfType<EnemyCoverPlace>()];
            cover.m_AllowedStandingPlaces = places.OfType<EnemyStandingPlace>().ToList() is { Count: > 0 } standing
                ? standing
                : [EnemyPlaces.AddStanding(site, start)];
            // Or-ing keeps a preference that the build has already set, and adds one when "uses"
            // names no cover.
            cover.PrefersStandingPosition |= cover.m_AllowedCoverPlaces.Count == 0;
            enemy.Get<StrafingBehaviour>()?.m_AllowedStandingPlaces = [.. cover.m_AllowedStandingPlaces];
        }
        else
        {
            // Must come before AddNearbyPlaces: AllowNearby reads the preference to decide whether
            // to add covers, then sets it again from whether he has any.
            cover.PrefersStandingPosition |= entry.Find("place") is not null;
            AddNearbyPlaces(site, enemy, start);
        }

        if (entry.Find("cover") is { } first)
        {
            cover.m_DefaultCoverPlace = site.Named<EnemyCoverPlace>(first, "a cover");
        }

        if (entry.Find("place") is { } place)
        {
            cover.m_DefaultStandingPosition = site.Named<EnemyStandingPlace>(place, "a place");
            enemy.Get<StrafingBehaviour>()?.m_DefaultStadningPlaces = cover.m_DefaultStandingPosition;
        }

        if (entry.Get("stays", false))
        {
            cover.CanChangeCover = cover.CanChangeStandingPosition = false;
        }

        // Checked last, when the lists, defaults and preference are final, so that a bad
        // combination stops the loading with the entry's position in the file.
        if (!cover.ValidatePreferStanding(cover.PrefersStandingPosition, out var problem))
        {
            throw entry.Error($"this enemy fights in the open, or has no cover on his floor: {problem}");
        }
    }

    private static void AddHostage(RoomSite site, Bandit enemy, DataNode entry)
    {
        var captor = enemy.Require<TakeHostageBehaviour>();
        // A captor is known by having behaviours to turn on once he holds a hostage. He must name
        // one; anyone else who names one is refused. "countdown" matters only to a captor with
        // KillHeldHostage, whose built delay stands if the entry gives none.
        if (captor.m_BehavioursToTurnOnAfterHoldingHostage.Count > 0)
        {
            captor.m_Target = site.Named<Hostage>(entry["hostage"], "a hostage");
            var execution = enemy.Get<KillHeldHostage>();
            execution?.m_KillDelay = entry.Get("countdown", execution.m_KillDelay);
        }
        else if (entry.Find("hostage") is { } hostage)
        {
            throw hostage.Error("only a captor can take a hostage");
        }
    }
}

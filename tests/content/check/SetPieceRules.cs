/*
 * Turns a content survey into one text for each fault in how the set pieces are wired, so an empty
 * result means that these rules hold. Miswired is the way in: it hands each component to FaultsOf,
 * which picks a check by the component's type, and then hands each scene's components together to
 * PathRideFaults, whose rules span several objects. The checks share no state, and their queries
 * are deferred, so they run as the caller enumerates the result.
 */
using Valkor.EnemyDrone;
using Valkor.EnemyHelicopter;
using Valkor.Environment;

namespace Valkor.Tests;

/// <summary>
/// How the aircraft, the helicopter rides and the chase must be put together. Each way of breaking these plays on without
/// an error: a gun that never hurts, a boss that cannot die, a ride that stalls or a car that never arrives.
/// </summary>
internal static class SetPieceRules
{
    public static IEnumerable<string> Miswired(ContentSurvey survey)
    {
        var parts = from entry in survey.Components
                    from fault in FaultsOf(entry.Component)
                    select $"{entry.Place}: {fault}";
        // The text before the first colon of a place is the grouping key, so parts whose places
        // begin alike are judged as one scene. A place without a colon is its own key.
        var scenes = from scene in survey.Components.GroupBy(entry => entry.Place.Split(':')[0])
                     from fault in PathRideFaults([.. scene.Select(entry => entry.Component)])
                     select $"{scene.Key}: {fault}";
        return parts.Concat(scenes);
    }

    /// <summary>
    /// The first arm that matches decides, and a type without an arm has no faults. An arm with a
    /// property pattern matches faulty values only: a HelicopterChangePath with a speed above 0
    /// falls through to the empty default. A helicopter's guns count as missile launchers only if
    /// the missile behaviour beside them points back at this same controller.
    /// </summary>
    private static IEnumerable<string> FaultsOf(Component component) => component switch
    {
        DroneGun gun => GunFaults([gun.m_GunWeapon], missiles: false),
        EnemyHelicopterGunController guns =>
            GunFaults(guns.m_GunWeapons, missiles: guns.Get<HelicopterMissileAttackBehaviour>()?.m_RocketController == guns),
        DroneDestroyHandler drone => WreckFaults(drone.m_ActualDrone, drone.m_BrokenDrone, drone.m_BrokenDroneRb.Count),
        BossHelicopterDestroyHandler boss => WreckFaults(boss.m_ActualMesh, boss.m_BrokenMesh, boss.m_Rigidbodies.Count),
        BossPhase boss => BossFaults(boss),
        HellCopterMovement tower => TowerFaults(tower),
        RandomizeWindowStyles styles =>
            styles.m_AllWindows.Count == 0 || styles.m_AllWindows.Exists(window => window.Children.Count != 4)
            ? ["needs windows of four children each, two for each style"]
            : [],
        HelicopterChangePath { m_Speed: <= 0f } => ["would hop onto the next path in no time, or never"],
        CarLevelScrollingObjectController road => RoadFaults(road),
        EnemyCarStartTriggerAfterRoomStart trigger =>
            trigger.m_EnemyCarsAfterRoomStartVariant.Exists(car => !car.Object.ActiveSelf)
            ? ["has a waiting car that is not authored active, so creating it later would empty the cars in play"]
            : [],
        EnemyCarController car => car.Require<NavAgent>().Speed > 10f ? [] : ["drives too slowly to reach the wall"],
        CheckCarsUnconditionalBehavior check =>
            check.m_EnemyCars.SelectMany(car => car.NpcArray).Except(check.m_Enemy)
                .Select(rider => $"misses the rider {rider.Name}"),
        _ => [],
    };

    /// <summary>
    /// Each gun can yield several faults, as the ammunition test is separate from the projectile
    /// test. The missiles flag adds the demand that the projectile carries a HelicopterProjectile.
    /// </summary>
    private static IEnumerable<string> GunFaults(List<GunWeapon> guns, bool missiles)
    {
        if (guns.Count == 0)
        {
            yield return "has no gun";
        }

        foreach (var gun in guns)
        {
            if (gun.m_ProjectilePrefab is not { } projectile)
            {
                yield return $"{gun.Name} fires no projectiles, so it never hurts";
            }
            else if (missiles && projectile.Get<HelicopterProjectile>() is null)
            {
                yield return $"{gun.Name} fires missiles that can be neither shot down nor burst";
            }

            if (!gun.m_HasInfiniteAmmo)
            {
                yield return $"{gun.Name} runs dry, and nothing reloads it";
            }
        }
    }

    /// <summary>
    /// Any one failing condition gives the same single text. The same object as whole and broken
    /// model is refused too, since there would be no change to show.
    /// </summary>
    private static IEnumerable<string> WreckFaults(SceneObject whole, SceneObject broken, int pieces) =>
        whole is null || broken is null || whole == broken || pieces == 0
            ? ["needs a whole model and a broken one in pieces"]
            : [];

    private static IEnumerable<string> BossFaults(BossPhase boss)
    {
        var phases = boss.m_PhaseDatas;
        // The count is tested first because phases[^1] throws on an empty list.
        if (phases.Count == 0 || phases[^1].m_MinHealthPercentage != 0f)
        {
            yield return "has a last floor above 0, so it cannot die";
        }

        // Each phase's ceiling is the floor of the phase before it, and the first starts at full
        // health. Floors of 0.6, 0.3 and 0 pair with ceilings of 1, 0.6 and 0.3; Zip drops the
        // ceiling left over.
        foreach (var (phase, ceiling) in phases.Zip(phases.Select(phase => phase.m_MinHealthPercentage).Prepend(1f)))
        {
            // With the ceiling in front, one pairwise comparison checks both the start and the
            // order of the waves. Between 0.6 and 0.3, waves at 0.5 and 0.3 pass, while one at 0.6
            // or two at 0.4 are faults. A phase without waves has no pairs and passes.
            var thresholds = phase.m_SpawnEnemiesAt.Prepend(ceiling).ToList();
            if (thresholds.Zip(thresholds.Skip(1)).Any(pair => pair.Second >= pair.First)
                || phase.m_SpawnEnemiesAt.Exists(at => at < phase.m_MinHealthPercentage))
            {
                yield return "has a wave that does not fall, or one below its floor";
            }
        }

        var spawner = boss.Require<HelicopterEnemySpawner>();
        if (!spawner.CheckSpawnCount(out var mismatch))
        {
            yield return mismatch;
        }

        // The var pattern matches whatever Require returns and only names it for the two tests
        // that follow.
        if (boss.Require<HelicopterHovering>() is var hovering
            && (hovering.m_HoveringPoints.Count < phases.Count
                || hovering.m_HoveringPoints.Exists(point => point.EdgeOffsets.Count < 2)))
        {
            yield return "needs a hovering point for each phase, each with two edges or more";
        }

        // The first phase needs no change, so three phases need two entries.
        if (boss.Require<HelicopterBossPhaseResponse>().m_PlayerChangeCovers.Count < phases.Count - 1)
        {
            yield return "needs a change of cover for each phase after the first";
        }

        var waits = boss.Transform.Root.GetAllInChildren<ActivateBehavioursOnRoomReached>(includeInactive: true);
        // The boss must be authored disabled, and a single waiting component under the same root
        // must both list it and name a room that counts it as an enemy. Two components that each
        // meet one half do not pass.
        if (boss.Enabled || !waits.Exists(wait => wait.m_Behaviours.Contains(boss) && IsEnemyOf(wait.m_Room, boss)))
        {
            yield return "would fly and fire before its room is reached, or is not one of that room's enemies";
        }
    }

    /// <summary>
    /// A room counts an enemy that is in its array, or one beneath its transform if it gathers them
    /// on waking.
    /// </summary>
    private static bool IsEnemyOf(Room room, Component enemy) =>
        room.m_NpcArray.Contains(enemy.Require<Characters.Character>())
        || (room.m_GetAllOnAwake && enemy.Transform.IsUnder(room.Transform));

    private static IEnumerable<string> TowerFaults(HellCopterMovement tower)
    {
        // A room without a standing position becomes NaN, so that it fails the height comparison
        // below instead of throwing here.
        var heights = tower.m_Rooms.ConvertAll(room => room.StandingPosition?.Position.Y ?? float.NaN);
        if (tower.Transform.Parent is not null)
        {
            yield return "is not a root, so the stoppers cannot find it";
        }

        // The negated comparison matters: any comparison with NaN is false, so writing Second <=
        // First would let a missing position pass. Heights 0, 4, 8 pass; 0, 4, 4 do not.
        if (heights.Count < 2 || heights.Zip(heights.Skip(1)).Any(pair => !(pair.Second > pair.First)))
        {
            yield return "needs two rooms or more, each higher than the one before";
        }

        var unstopped = tower.m_Rooms.Where(room => room.GetInChildren<HellCopterMovementStopper>(includeInactive: true) is null);
        foreach (var room in unstopped)
        {
            yield return $"{room.Name} has no stopper, so the helicopter would fly past it";
        }
    }

    private static IEnumerable<string> RoadFaults(CarLevelScrollingObjectController road)
    {
        if (road.m_SetEnvironmentDistance != CarLevelScrollingObjectController.SegmentLength
            || road.m_SetTriggerDistance != CarLevelScrollingObjectController.SegmentLength)
        {
            yield return "lays its segments at another length than the road's";
        }

        // Trigger colliders do not count as walls, so a segment with nothing but triggers is
        // reported.
        foreach (var segment in new[] { road.m_ScrollingEnvironment1, road.m_ScrollingEnvironment2 })
        {
            if (segment.GetInChildren<NavSurface>(includeInactive: true) is null
                || !segment.GetAllInChildren<Collider>(includeInactive: true).Exists(wall => !wall.IsTrigger))
            {
                yield return $"{segment.Name} needs walls and a surface for the cars";
            }
        }
    }

    /// <summary>The ride that boards the player leaves by one door and fights from the other, along two paths or more.</summary>
    private static IEnumerable<string> PathRideFaults(List<Component> scene)
    {
        // A scene without this component is not such a ride and has nothing to answer for. Only
        // the first one found is checked.
        if (scene.OfType<CallPlayerToHelicopter>().FirstOrDefault() is not { } call)
        {
            yield break;
        }

        if (call.m_Door1 is null || call.m_Door1 == call.m_Door2)
        {
            yield return "boards and fights through one door";
        }

        if (scene.OfType<HelicopterMoveAlongPath>().Count() < 2 || !scene.OfType<HelicopterHoverTrigger>().Any())
        {
            yield return "needs two paths or more, and a trigger to hover at";
        }
    }
}

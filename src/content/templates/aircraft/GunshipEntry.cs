/*
 * Turns a room's gunship entry into a boss helicopter. AddTo builds and poses the ship, then
 * AddPhase gives it, phase by phase, a hovering point, a health floor and waves of enemies. Each
 * phase's floor is the next one's ceiling, so phases are read in order and must end at zero.
 * WaitForPlayer then keeps the ship inactive and unhurt until the room is reached.
 */
namespace Valkor.Content;

/// <summary>Builds a room's "gunship" and the men on its ropes; docs/enemies.md describes the entry.</summary>
internal static class GunshipEntry
{
    /// <summary>Game seconds from the last kill to the mission's end: the fall, and a look at the wreck.</summary>
    private const float CrashTime = 4;

    /// <summary>The room's changes of cover must be there already.</summary>
    public static void AddTo(RoomSite site, DataNode node)
    {
        var height = node.Allowing("from", "facing", "height", "health", "phases").Get("height", 5f);
        var ship = site.Object.Adopt(Gunship.Build(node["health"].As<int>(), height, site.Level.Rig.Player.Transform));
        ship.Transform.SetLocalPose(node["from"].Point() with { Y = height }, Quaternion.Euler(0, node.Get("facing", 180f), 0));

        // Health is a fraction from 1 down to 0. Phases with 'until' 0.6, 0.3 and none take this
        // through 0.6 and 0.3 to 0; an empty list leaves it at 1, which the check below rejects.
        var ceiling = 1f;
        var phases = node["phases"].Items.ToList();
        foreach (var phase in phases)
        {
            ceiling = AddPhase(site, ship, phase, ceiling);
        }

        var response = ship.Require<HelicopterBossPhaseResponse>();
        response.AddPlayerChangeCoverFromRoom(site.Room);
        if (ceiling > 0 || response.m_PlayerChangeCovers.Count != phases.Count - 1)
        {
            throw node["phases"].Error("expected a last phase without 'until', and a change of cover for each after the first");
        }

        // It leans along the world's axes, which is the wrong way round when it faces down the z axis.
        var movement = ship.Require<HelicopterMovement>();
        // Forward.Z is 1 facing up the z axis and -1 facing down it, which turns a pitch amount of
        // 10 into -10. Index 0 exists because an entry without phases has already thrown.
        var heading = ship.Require<HelicopterHovering>().m_HoveringPoints[0].Transform.Forward.Z;
        (movement.m_PitchAmount, movement.m_RollAmount) = (movement.m_PitchAmount * heading, movement.m_RollAmount * heading);
        movement.Height = ship.Transform.Position.Y;

        ship.Require<HelicopterEnemySpawner>().PrepareEnemy();
        site.Room.m_LevelCompleteCallDelay = CrashTime;
        WaitForPlayer(site.Room, ship);
    }

    /// <summary>Returns the phase's floor.</summary>
    private static float AddPhase(RoomSite site, SceneObject ship, DataNode node, float ceiling)
    {
        var floor = node.Allowing("at", "facing", "sway", "until", "waves").Get("until", 0f);
        // Without 'until' the floor is 0, and no later phase can follow, as its floor would have
        // to be both at least 0 and below 0.
        if (floor < 0 || floor >= ceiling)
        {
            throw node.Error($"expected an 'until' below {ceiling}, and none in the last phase alone");
        }

        var (point, sway) = (new SceneObject("Hovering point"), node.Get("sway", 3f));
        site.Put(point, node);
        // The ship's height replaces the point's own, so the ship must be posed before its phases
        // are added.
        point.Transform.Position = point.Transform.Position with { Y = ship.Transform.Position.Y };
        ship.Require<HelicopterHovering>().m_HoveringPoints
            .Add(new() { Transform = point.Transform, EdgeOffsets = [sway * Vector3.Left, sway * Vector3.Right] });

        var phase = new BossPhase.PhaseData { m_MinHealthPercentage = floor };
        var spawner = ship.Require<HelicopterEnemySpawner>();
        foreach (var wave in node.Each("waves"))
        {
            var health = wave.Allowing("health", "enemies")["health"].As<float>();
            // Each wave lowers the ceiling, so waves must strictly descend: above a floor of 0.6,
            // 0.9 then 0.7 passes, but 0.7 then 0.9 throws.
            if (health < floor || health >= ceiling)
            {
                throw wave["health"].Expected($"a fraction from {floor} to below {ceiling}");
            }

            phase.m_SpawnEnemiesAt.Add(ceiling = health);
            // One flat enemy list serves the waves of all phases, so counts and enemies must be
            // appended in the same order.
            spawner.m_SpawnCountAtWave.Add(wave["enemies"].Items.Count());
            spawner.m_EnemyList.AddRange(wave["enemies"].Items.Select(entry => EnemyEntry.Add(site, entry)));
        }

        spawner.m_EnemyList.ForEach(enemy => enemy.m_PlayIdleAnimation = false);
        ship.Require<BossPhase>().m_PhaseDatas.Add(phase);
        return floor;
    }

    /// <summary>It flies and fires from its first frame, and has no health floor before that.</summary>
    private static void WaitForPlayer(Room room, SceneObject ship)
    {
        List<Component> behaviours =
        [
            ship.Require<HelicopterMovement>(), ship.Require<HelicopterHovering>(),
            ship.Require<HelicopterMissileAttackBehaviour>(), ship.Require<BossPhase>(),
        ];
        behaviours.ForEach(behaviour => behaviour.Enabled = false);
        ship.Add(new ActivateBehavioursOnRoomReached { m_Room = room, m_Behaviours = behaviours });

        var health = ship.Require<Health>();
        health.m_IsImmortal = true;
        room.m_RoomReached.Bind(() => health.m_IsImmortal = false);
    }
}

namespace Valkor.Content;

/// <summary>The enemies of a room who come in later: after a number of kills, at a boss's call, or from its spawner.</summary>
internal static class Waves
{
    /// <summary>Holds an enemy back if his entry asks for it.</summary>
    public static void Join(RoomSite site, Bandit enemy, DataNode entry)
    {
        if (entry.Find("after") is { } kills)
        {
            var wave = new EnemyAlertByKillCount.Data
            {
                EnemyList = [enemy],
                KillCount = kills.As<int>(),
                Delay = entry.Get("delay", 0.5f),
            };
            site.Object.Require<EnemyAlertByKillCount>().EnemyData.Add(wave);
        }
        else if (entry.Find("calledBy") is { } caller)
        {
            WaitForCall(enemy, site.Named<Bandit>(caller, "an enemy listed before"), entry.Get("calledAt", 0.5f));
        }
    }

    public static void AddTo(RoomSite site)
    {
        var waves = site.Object.Require<EnemyAlertByKillCount>();
        waves.ForceUpdate();

        // Whoever flees does not die here.
        var entries = site.Node.Each("enemies").Concat(site.Node.Each("drones")).ToList();
        var mortal = entries.Where(entry => entry.Find("flee") is null).ToList();
        int KillsBefore(int count) =>
            mortal.Count(entry => entry.Find("after") is not { } after || Math.Max(after.As<int>(), 1) < count);
        var spawner = site.Node.Find("spawner");
        foreach (var after in entries.Select(entry => entry.Find("after"))
            .Append(spawner?["after"]).OfType<DataNode>())
        {
            var count = Math.Max(after.As<int>(), 1);
            if (KillsBefore(count) < count)
            {
                throw after.Expected($"a kill count that the {KillsBefore(count)} enemies before this wave can reach");
            }
        }

        if (spawner is not null)
        {
            AddSpawner(site, spawner);
        }
    }

    /// <summary>Makes the spawners that have a "loop" count bring that many once the campaign is being replayed.</summary>
    public static void AddLoopIncrease(LevelSite level)
    {
        var increase = new LoopEnemyIncrease();
        foreach (var site in level.Rooms)
        {
            if (site.Node.Find("spawner")?.Find("loop") is { } count)
            {
                increase.m_LoopData.Add(new()
                {
                    EnemySpawner = site.Object.Get<DynamicEnemySpawner>(),
                    LoopEnemyCount = count.As<int>(),
                });
            }
        }

        if (increase.m_LoopData.Count > 0)
        {
            level.Controller.Object.Add(increase);
        }
    }

    private static void WaitForCall(Bandit enemy, Bandit caller, float health)
    {
        Reinforcements.HoldBack(enemy);
        var calls = caller.Get<FleeRoomZennet>() ?? caller.Object.Add<FleeRoomZennet>();
        var index = calls.m_HealthIntervals.Count(earlier => earlier > health);
        if (!calls.m_HealthIntervals.Contains(health))
        {
            calls.m_HealthIntervals.Insert(index, health);
            calls.m_Events.Insert(index, new Signal());
        }

        calls.m_Events[index]!.Bind(enemy.Require<AlertController>().AlertEnemy);

        // One hit raises one call at most, so the caller can die before he has made them all.
        var mourning = (BanditKilledTrigger)Senses.Add(enemy.Object, Sense.ComradeKilled);
        (mourning.m_GetFromRoomOnAwake, mourning.m_OtherBandits) = (false, [caller]);
    }

    private static void AddSpawner(RoomSite site, DataNode node)
    {
        node.Allowing("kinds", "at", "count", "loop", "after", "size", "overlap");
        var (size, overlap) = (node.Get("size", 2), node.Get("overlap", 1));
        if (size < 1 || overlap < 0)
        {
            throw node.Error("expected a 'size' of 1 or more and an 'overlap' of 0 or more");
        }

        var points = node["at"].Items
            .Select(point => site.Object.Child("Spawn point", point.Point(), 180 * Vector3.Up).Transform).ToList();

        // Inside the scene, so that they can name its places, but switched off, so that they never wake.
        var shelf = site.Object.Child("Spawner's templates");
        shelf.SetActive(false);
        site.Object.Add(new DynamicEnemySpawner
        {
            m_TotalEnemy = node["count"].As<int>(),
            m_EnemyList = [.. node["kinds"].Items.Select(Template)],
            m_SpawnPositions = points,
            m_ActivateAfterKillCount = node["after"].As<int>(),
            m_SpawnCountAtOnce = size,
            m_SpawnBeforeAliveEnemyCount = overlap,
        });

        Bandit Template(DataNode kind)
        {
            var enemy = Enemies.Build(kind.Text, kind.OneOf(EnemyDesigns.All.Kinds));
            shelf.Adopt(enemy.Object);
            points.ForEach(point => EnemyEntry.AddNearbyPlaces(site, enemy, point.LocalPosition));
            return enemy;
        }
    }
}

/*
 * Places a room's hostages and bystanders and decides what sends each of them running. AddTo
 * builds them from the level file and binds their flight to the room's events. AddGuards is a
 * second pass, to be called after both AddTo and the creation of the room's enemies, because it
 * looks those enemies up by name.
 */
using Valkor.Content.Art;

namespace Valkor.Content;

/// <summary>The hostages and bystanders of a level file.</summary>
internal static class Civilians
{
    /// <summary>
    /// Entries without a look take these in turn, so the fourth is a clerk again; hostages and
    /// bystanders are counted separately.
    /// </summary>
    private static readonly LookKind[] Looks = [LookKind.Clerk, LookKind.Doctor, LookKind.Docker];

    public static void AddTo(RoomSite site)
    {
        foreach (var (index, entry) in site.Node.Each("hostages").Index())
        {
            entry.Allowing("at", "facing", "name", "look", "pose", "safe", "runs", "kills", "guards");
            var hostage =
                Hostages.Build(entry.Get("look", Looks[index % Looks.Length]), entry.Get("pose", Hostage.HostageIdleId.HandsUp));
            hostage.Object.Name = entry.Get("name", hostage.Name);
            site.Put(hostage.Object, entry);
            var flight = hostage.Require<HostageFleeBehaviour>();
            flight.m_SafeSpot = entry.Find("safe") is { } safe ? SafeSpot(site, safe) : null;
            flight.m_FleeKillCount = entry.Get("kills", 0);
            // An explicit 'runs' wins, then 'kills', then 'guards', then being named by an enemy
            // as his hostage. An entry with both 'kills' and 'guards' therefore waits for the kill
            // count.
            flight.m_FleeAfter = entry.Get(
                "runs",
                entry.Find("kills") is not null ? HostageFleeBehaviour.FleeTrigger.KillCount
                : entry.Find("guards") is not null ? HostageFleeBehaviour.FleeTrigger.EnemyKilled
                : IsTaken(site, entry) ? HostageFleeBehaviour.FleeTrigger.AbductorKilled
                : HostageFleeBehaviour.FleeTrigger.RoomComplete);
        }

        if (site.Node.Each("hostages").Any())
        {
            // Whatever they were waiting for, nobody stays behind in a cleared room.
            site.Room.m_RoomComplete.Bind(site.Object.Add<HostageController>().SetAllHostageFree);
        }

        foreach (var (index, entry) in site.Node.Each("bystanders").Index())
        {
            entry.Allowing("at", "facing", "look", "pose", "safe", "early");
            var pose = entry.Get("pose", SimplefiedHostageBehaviour.HostageAnimationType.Praying);
            var bystander = Hostages.Bystander(entry.Get("look", Looks[index % Looks.Length]), pose);
            site.Put(bystander.Object, entry);
            // A bystander must have a safe spot, whereas a hostage may go without.
            bystander.m_SafeSpot = SafeSpot(site, entry["safe"]);
            (entry.Get("early", false) ? site.Room.m_RoomReached : site.Room.m_RoomComplete).Bind(bystander.MoveToSafety);
        }
    }

    /// <summary>Ties hostages to the enemies whose deaths free them, once those exist.</summary>
    public static void AddGuards(RoomSite site)
    {
        // Entries and behaviours are paired purely by position, so the hostages must stay under
        // the room's object in the file's order. Bystanders do not disturb this, as they have no
        // HostageFleeBehaviour.
        foreach (var (entry, flight) in site.Node.Each("hostages").Zip(site.Object.GetAllInChildren<HostageFleeBehaviour>()))
        {
            flight.m_FleeEnemyKilled = [.. entry.Each("guards").Select(name => site.Named<Bandit>(name, "an enemy"))];
        }
    }

    /// <summary>
    /// A hostage without a name is never taken, since enemies refer to him by it.
    /// </summary>
    private static bool IsTaken(RoomSite site, DataNode hostage) =>
        hostage.Find("name") is { } name && site.Node.Each("enemies").Any(enemy => enemy.Find("hostage")?.Text == name.Text);

    private static Transform SafeSpot(RoomSite site, DataNode point) => site.Object.Child("Safe spot", point.Point()).Transform;
}

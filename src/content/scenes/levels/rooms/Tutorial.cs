namespace Valkor.Content;

/// <summary>Turns a room of practice targets into the tutorial, with its icons, hints and pointing hand.</summary>
internal static class Tutorial
{
    public static void AddTo(RoomSite site)
    {
        var targets = site.Object.GetAllInChildren<TutorialLevelTarget>(includeInactive: true);
        if (targets.Count == 0)
        {
            throw site.Node.Error("expected some 'range-target' props in the tutorial's room");
        }

        // The HUD empties its list of arrows as it loads, so the targets join again with the room.
        foreach (var target in targets)
        {
            site.Room.OnRoomReached +=
                target.Object.Add(new TargetIndicatorActivator { m_EnemyList = HudData.EnemyList }).OnRoomReached;
        }

        site.Object.Add(new TutorialLevel { m_Room = site.Room, m_Targets = targets, m_InitialSpawnDelay = 1f });
        site.Level.AddRoot(TutorialScreen.Panel(targets.Count));
        site.Level.AddRoot(TutorialScreen.Hand(site.Level.Rig.Character, (RectTransform)site.Level.Rig.FireButton.Transform));
    }
}

namespace Valkor.Content;

/// <summary>What can alert an enemy.</summary>
public enum Sense
{
    Sight,
    Shots,
    Hit,

    /// <summary>A hit, but only after a moment's shock.</summary>
    SlowHit,
    Comrades,
    Corpses,
    ComradeKilled,
    AllKilled,
    Kills,
    RoomStart,
    MissionStart,
    PreviousRoom,
}

/// <summary>Gives enemies their alert sources, each on a child of its own at eye height.</summary>
public static class Senses
{
    public static readonly IReadOnlyList<Sense> Usual = [Sense.Sight, Sense.Shots, Sense.Hit, Sense.Comrades, Sense.Corpses];

    private const float ComradeRange = 12;
    private const float FieldOfView = 70;

    /// <summary>Clear of the head, so that a look does not end on the looker's own limbs.</summary>
    private static readonly Vector3 Eyes = new(0, 1.95f, 0.35f);

    private static readonly LayerMask ComradeLayers = LayerMask.Of(Layers.Default, Layers.Prop, Layers.Enemy);

    /// <param name="enemy">The enemy's root.</param>
    /// <param name="sense">What alerts him.</param>
    /// <param name="delay">Seconds that he takes to react, where the sense allows any.</param>
    public static AlertSource Add(SceneObject enemy, Sense sense, float delay = 0.5f)
    {
        var organ = enemy.Child($"Alert: {sense}", Eyes);
        if (sense == Sense.Sight)
        {
            organ.Add(new SpotPlayerBehaviour
            {
                m_MaxDistance = 20,
                m_FOV = FieldOfView,
                m_LineOfSightLayer = LayerMask.Of(Layers.Default, Layers.Prop, Layers.Player),
                m_DelayToSpot = 2.5f,
                m_DelayToForget = 1.5f,
            });
        }

        return organ.Add<AlertSource>(sense switch
        {
            Sense.Sight => new PlayerInSightTrigger(),
            Sense.Shots => new GunShotListenTrigger(),
            Sense.Hit => new SelfHitTrigger(),
            Sense.SlowHit => new BulletHitTrigger { m_ResponseTime = About(delay) },
            Sense.Comrades => Watching(new OtherBanditInSightGotAlertedTrigger(), delay),
            Sense.Corpses => Watching(new OtherBanditInSightIsDeadTrigger(), delay),
            Sense.ComradeKilled or Sense.AllKilled => new BanditKilledTrigger
            {
                m_GetFromRoomOnAwake = true,
                m_ResponseTime = About(delay),
                m_TriggeredAferAllKilled = sense == Sense.AllKilled,
            },
            Sense.Kills => new BanditKilledCountTrigger { m_KillCount = 1, m_Delay = delay },
            Sense.RoomStart => new OnRoomStartTrigger { m_Delay = delay },
            Sense.MissionStart => new OnMissionStartAlertTrigger { m_Delay = delay },
            _ => new OnPreviousRoomCompleteTrigger { m_Delay = delay },
        });
    }

    private static Vector2 About(float seconds) => new Vector2(0.7f, 1.3f) * seconds;

    private static ComradeInSightTrigger Watching(ComradeInSightTrigger source, float delay)
    {
        (source.m_MaxDistance, source.m_FOV) = (ComradeRange, FieldOfView);
        (source.m_LineOfSightLayer, source.m_DelayToSpot) = (ComradeLayers, delay);
        return source;
    }
}

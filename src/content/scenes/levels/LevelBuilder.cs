/*
 * Turns a level file into a LevelSite, whose roots make up the mission scene. Build checks the
 * file's keys, works out how the mission opens, then adds the controller, the player, the rooms
 * with their casts, and the props, stops, ride, cut scene and widgets. The steps share the
 * LevelSite, so their order matters: AddController stores the controller there that AddPlayer goes
 * on to use.
 */
using Valkor.Content.Art;
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>Builds a level's mission from its file; docs/levels.md describes the format.</summary>
public static class LevelBuilder
{
    /// <summary>
    /// The keys allowed at the top of a level file. Allowing throws on any other, so a new key must
    /// be listed here before a file can use it.
    /// </summary>
    private static readonly string[] Keys =
    [
        "setting", "indoor", "backdrop", "centre", "opening", "firstPerson", "ambience", "boss",
        "scenery", "path", "triggers", "stops", "props", "cutScene", "rooms", .. Rides.Keys,
    ];

    private static readonly Dictionary<string, string> Ambiences =
        new() { ["wind"] = Sounds.Wind, ["siren"] = Sounds.Siren, ["rotor"] = Sounds.Rotor, ["engine"] = Sounds.Engine };

    /// <summary>How a mission begins.</summary>
    private enum Opening
    {
        /// <summary>The officer poses, then runs.</summary>
        Pose,

        /// <summary>He runs at once.</summary>
        Run,

        /// <summary>He poses behind the start panel, until its button is pressed.</summary>
        Panel,
    }

    public static LevelSite Build(DataNode file)
    {
        var level = new LevelSite(file.Allowing(Keys));
        var rooms = file["rooms"].Items.ToList();
        // A ride with no "opening" of its own runs at once, which also skips the pose; other
        // levels pose first.
        var opening = file.Get("opening", Rides.IsRide(file) ? Opening.Run : Opening.Pose);
        var isTutorial = rooms.Exists(room => room.Get("tutorial", false));
        // A tutorial does not start by itself whatever its opening, and neither does a level that
        // waits for its panel's button.
        AddController(level, isTutorial, startsByItself: !isTutorial && opening != Opening.Panel);
        // Comes after AddController, since the player's starters may go on the controller's
        // object.
        AddPlayer(level, new PlayerRigOptions
        {
            Path = level.Path.Spline,
            FirstPerson = file.Get("firstPerson", false),
            SkipsPose = opening == Opening.Run,
            IsTutorial = isTutorial,
            HasFocusShot = rooms.Exists(room => room.Find("focus") is not null),
        });

        // With a finish on the path, the run goes on after the last room.
        var endsInRoom = !PathTriggers.AddTo(level);
        // Only the last room can be the one that ends the mission: with three rooms and no finish
        // on the path, that is index 2.
        level.Rooms.AddRange(rooms.Select((room, index) => RoomBuilder.Add(level, room, endsInRoom && index == rooms.Count - 1)));
        // Each pass covers all rooms before the next begins, so every room exists when the first
        // cast is added, and every cast when the first room is furnished.
        level.Rooms.ForEach(RoomCast.Add);
        RoomCast.AddToLevel(level);
        level.Rooms.ForEach(RoomBuilder.Furnish);
        Props.AddAll(file, level.Root, level.Setting, room: null);
        Stops.AddTo(level);
        Rides.AddTo(level);
        CutScene.AddTo(level);
        level.AddRoot(LevelWidgets.KillCounter(shown: !isTutorial, boss: file.Get("boss", EnemyType.Bandit)));
        if (opening == Opening.Panel)
        {
            level.AddRoot(MissionStartScreen.Build());
        }

        return level;
    }

    private static void AddController(LevelSite level, bool isTutorial, bool startsByItself)
    {
        var item = level.Root.Child("Level controller");
        level.Controller = item.Add(new LevelController
        {
            IsTutorialLevel = isTutorial,
            m_AutoStartMission = startsByItself,
            m_PreCombatPlaylist = item.Child("Music before a fight")
                .Add(new Playlist { Tracks = [Music.PreCombat], PlaysAtOnce = true }),
            m_CombatPlaylist = item.Child("Music in a fight").Add(new Playlist { Tracks = [Music.Combat] }),
        });
        item.Add<ObjectiveManager>();
        item.Add<LevelFPSAnalytics>();
        item.Add<DamageTakenAnalytics>();
        item.Add<LevelStartedListener>();
        item.Add<MainMenuLoader>();
        item.Add<UILoader>();
        item.Add(new AssetPreloadHelper
        {
            m_PreloadAssetContainer = new() { m_PreloadParticles = [WorldEffects.Explosion(), WorldEffects.DustCloud()] },
            m_HasCutScene = true, // Always far below the ground, where no camera looks.
            m_SpawnPosTransform = item.Child("Out of sight", Vector3.Down * 200f).Transform,
        });
        var listener = item.Add<MissionStartListener>();
        if (level.Node.Find("ambience") is { } ambience)
        {
            // Looked up once, so that the mission's end stops the same sound that its start
            // played.
            var sound = ambience.OneOf(Ambiences);
            listener.m_MissionStart.Bind(() => AudioManager.Play(sound, 0.5f));
            listener.m_MissionComplete.Bind(() => AudioManager.Stop(sound));
        }
    }

    private static void AddPlayer(LevelSite level, PlayerRigOptions options)
    {
        var rig = level.Rig = PlayerRig.Build(options);
        level.Path.PutAtStart(rig.Root);
        level.Roots.Add(rig.Root);
        // Off a ride, the start of the mission activates the rig's starters; a ride leaves this
        // out.
        if (!Rides.IsRide(level.Node))
        {
            level.Controller.Object.Add(new ActivateBehavioursOnMissionStart { m_Behaviours = [.. rig.Starters] });
        }
    }
}

/*
 * Supplies a scene built in code that takes the place of a campaign level, so that a gun can be
 * tried from a chosen cover. The constructor registers Build in the catalogue; Open points the
 * level's data at that scene, equips the gun and starts the load, during which Build puts together
 * the path, the player, the street, the room and the dummy. The caller sets the properties first
 * and then calls Open, again for each new combination.
 */
using Valkor.Content;
using Valkor.Content.Art;
using Valkor.Content.Art.Scenery;

namespace Valkor.Playtest;

/// <summary>Turns the campaign's second level into a street with one cover, and a dummy that takes any number of hits.</summary>
public sealed class FiringRange
{
    private const string SceneId = "levels/firing-range";
    /// <summary>
    /// Counted from 1, so the level's entry in AllLevelData is at index 1.
    /// </summary>
    private const int LevelNumber = 2;

    /// <summary>
    /// Shared by the dummy and the room's look target, which is 1.2 above it, so the player faces
    /// the dummy wherever it is moved.
    /// </summary>
    private static readonly Vector3 DummyPlace = new(0.6f, 0f, 11f);

    /// <summary>Make it once the content is registered.</summary>
    public FiringRange() => Catalogue.AddScene(SceneId, Build);

    /// <summary>
    /// Open reads the gun, while Build reads the cover and the view when the scene is built. A
    /// change after that shows only at the next Open.
    /// </summary>
    public GunKind Gun { get; set; }

    public PlayerCover.CoverType Cover { get; set; }

    public bool FirstPerson { get; set; }

    /// <summary>
    /// False while there is no player, since null is not equal to false; true only once a player
    /// exists and its input is no longer blocked.
    /// </summary>
    public static bool IsInPosition => Player.Instance?.Require<PlayerInputListener>().InputBlocked == false;

    public static Health Dummy => Scenes.FindByName("Dummy")!.Require<Health>();

    /// <summary>Starts loading the range, from the menu or from a level.</summary>
    public void Open()
    {
        var (manager, weapon) = (LevelManager.Instance, GameData.Weapon(Gun));
        // Changes the loaded level data in place, and nothing here puts it back: the range becomes
        // the main scene, the world scene is cleared, and only this weapon's class is allowed.
        var level = manager.AllLevelData[LevelNumber - 1];
        (level.PrimarySceneRef, level.WorldSceneRef, level.WeaponClasses) = (SceneId, default, [weapon.Class]);
        Stored.SelectedWeaponClass = weapon.Class;
        WeaponInventory.Instance.EquipWeapon(weapon);
        // With no level running the load goes through the menu. Otherwise the current level is
        // replayed, which relies on it being the level changed above.
        if (LevelController.Instance is null)
        {
            MainMenuHandler.Instance.LoadGameLevel(LevelNumber);
        }
        else
        {
            manager.ReplayCurrentLevel();
        }
    }

    private static void AddDummy(SceneObject level)
    {
        // Turned by 180 degrees to face the player, who stands at the origin.
        var dummy = level.Child("Dummy", DummyPlace, Vector3.Up * 180f);
        dummy.Add(new Health { MaxHealth = 1_000_000 });
        var person = Person.Build(LookKind.Robber, AnimatorController.Looping(IdleClips.Showcase()));
        dummy.Adopt(person.Root);
        person.AddRagdoll(Layers.Enemy, Tags.Blood);
        // All hit boxes get the multiplier 1, so a hit counts the same wherever it lands.
        foreach (var box in HitBox.All)
        {
            person[box.Bone].Object.Add(new DamageReceiver { DamageMultiplier = 1f });
        }
    }

    private IEnumerable<SceneObject> Build()
    {
        var level = new SceneObject("Range");
        // The path runs straight along z from -8 to 4. The rig starts at its first point, crosses
        // the room's entry at -3 and comes to the standing position at the third point, the
        // origin.
        var path = level.Add(new Spline { Points = [new(0f, 0f, -8f), new(0f, 0f, -4f), Vector3.Zero, new(0f, 0f, 4f)] });
        var rig = PlayerRig.Build(new PlayerRigOptions { Path = path, FirstPerson = FirstPerson });
        rig.Root.Transform.LocalPosition = path.Points[0];
        level.Add(new LevelController
        {
            m_AutoStartMission = true,
            m_PreCombatPlaylist = level.Add<Playlist>(),
            m_CombatPlaylist = level.Add<Playlist>(),
        });
        level.Add<ObjectiveManager>();
        level.Add(new ActivateBehavioursOnMissionStart { m_Behaviours = [.. rig.Starters] });
        // The street is set back to -16, 8 behind the start of the path.
        level.Adopt(SceneryObjects.Fixed(Setting.Downtown, [new Placement("street", new Vector3(0f, 0f, -16f)), .. Shelter()]));
        level.Adopt(SceneryObjects.Surroundings(Setting.Downtown, Vector3.Zero));
        AddRoom(level.Child("Room"));
        AddDummy(level);
        // The player's rig is a root of its own beside the level, not a child of it.
        return [level, rig.Root];
    }

    private void AddRoom(SceneObject room)
    {
        // The trigger is 2 high around a centre at 1, so it reaches from the ground to 2, and lies
        // across the path from -3.5 to -2.5.
        var entry = room.Child("Entry", new Vector3(0f, 1f, -3f));
        entry.Layer = Layers.Trigger;
        entry.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(4f, 2f, 1f) });
        var position = room.Child("Standing position");
        position.Add(new PlayerCover { m_Cover = Cover });
        position.Add<QuaternionClamp>();
        room.Add(new Room
        {
            m_TriggerEventLauncher = entry.Add<TriggerEventLauncher>(),
            m_StandingPosition = position.Transform,
            m_TutorialLevel = true, // Without enemies, any other room would be won at once.
            m_InitialLookAtTarget = room.Child("Look target", DummyPlace + Vector3.Up * 1.2f).Transform,
        });
    }

    /// <summary>
    /// The pillar is shifted by half its width plus a margin, so its near edge is 0.45 from the
    /// middle in third person and 0.15 past it in first person. A pillar 0.8 wide would stand at
    /// 0.85 or at 0.25. It goes to the right for a lean to the left, and the other way round; a
    /// cover without an arm gets no shelter.
    /// </summary>
    private Placement[] Shelter()
    {
        // In first person the wall stands before the eye, which leans round it.
        var aside = Pieces.Named("pillar").Size.Vector.X / 2f + (FirstPerson ? -0.15f : 0.45f);
        return Cover switch
        {
            PlayerCover.CoverType.Crouch => [new("barrier", new Vector3(0f, 0f, 1.05f))],
            PlayerCover.CoverType.LeanLeft => [new("pillar", new Vector3(aside, 0f, 1.15f))],
            PlayerCover.CoverType.LeanRight => [new("pillar", new Vector3(-aside, 0f, 1.15f))],
            _ => [],
        };
    }
}

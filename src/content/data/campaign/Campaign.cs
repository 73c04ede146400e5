/*
 * Builds the LevelManager from campaign.yaml. Register hands Build to GameData; Build walks the
 * worlds in file order, and AddWorld appends the world and its levels to one flat collection, so
 * the order in the file decides every level's number. When the collection is complete, the manager
 * is made around it and runs its two sheet imports. Icons are pictures of scenery models, put
 * together from the piece names in the file.
 */
using Valkor.Content.Art.Scenery;

namespace Valkor.Content;

/// <summary>Reads campaign.yaml and its two sheets into the level manager.</summary>
public static class Campaign
{
    public static AssetRef Manager => "data/LevelManager";

    /// <summary>
    /// Counted from the file itself, so it doesn't need a built manager.
    /// </summary>
    public static int LevelCount => File["worlds"].Entries.Sum(world => world["levels"].Items.Count());

    private static DataNode File => GameData.File("campaign");

    public static void Register() => GameData.Add(Build);

    private static LevelManager Build()
    {
        var file = File;
        var collection = new LevelCollection { m_LoopLevelStartsFrom = file["loop_starts_from"].As<int>() };
        foreach (var node in file["worlds"].Entries)
        {
            AddWorld(collection, node);
        }

        // Made after the loop because Tags is gathered from the levels at this moment; a level
        // added later would not contribute its tags.
        var manager = new LevelManager
        {
            Name = nameof(LevelManager),
            MainMenuScene = SceneIds.Menu,
            LevelUIScene = SceneIds.LevelUI,
            LevelCollection = collection,
            Tags = [.. collection.Levels.SelectMany(level => level.Tags).Distinct()],
            m_LevelDataImportLink = "assets/sheets/levels.tsv",
            m_WorldMapEnemyImportLink = "assets/sheets/worlds.tsv",
        };
        // The imports come last, when the collection and both import links are in place.
        manager.ImportLevelData();
        manager.ImportWorldMapData();
        return manager;
    }

    private static void AddWorld(LevelCollection collection, DataNode node)
    {
        // The name must match a Setting with its exact case, unlike enumeration values read
        // through DataBinder.
        var setting =
            Enum.TryParse(node.Name, out Setting named) ? named : throw node.Error($"no setting is called '{node.Name}'");
        var world = node.As<WorldEntry>();
        // Added before its levels, because WorldStartsAt is the count so far. After a first world
        // of 10 levels the second starts at index 10, and its first level is number 11. The label
        // "world:..." must be one that Downloads registers.
        collection.WorldMaps.Add(new WorldMap
        {
            WorldStartsAt = collection.Levels.Count,
            LevelCount = world.Levels.Count,
            WorldName = node.Name,
            JobKey = Downloads.Key($"world:{setting}"),
            WorldBrifLocal = world.Brief,
            MapIcon = Picture(setting, world.Picture),
            BossIcon = world.Boss,
        });
        foreach (var level in world.Levels)
        {
            // Numbers start at 1 and run on across worlds. The count is read before the new level
            // is added, hence the + 1.
            collection.Levels.Add(Level(collection.Levels.Count + 1, setting, level));
        }
    }

    private static LevelData Level(int number, Setting setting, LevelEntry entry)
    {
        var picture = Picture(setting, entry.Picture);
        // The number ties the level to its scenes and its text: level 7 reads "brief_07". Naming a
        // bonus weapon is what makes a bonus level, which then shows the icon's picture as its
        // bonus image too.
        return new LevelData
        {
            PrimarySceneRef = SceneIds.Level(number),
            WorldSceneRef = LevelScenes.WorldOf(SceneIds.Level(number)),
            RewardAmount = entry.Reward,
            CoverDurationMultiplier = entry.CoverTime,
            WeaponClasses = entry.Weapons,
            SpecialWeaponData = entry.SpecialWeapon,
            Icon = picture,
            m_BriefLocal = $"brief_{number:00}",
            Note = entry.Note,
            IsBonusLevel = entry.BonusWeapon is not null,
            BonusWeaponData = entry.BonusWeapon,
            BonusLevelImage = entry.BonusWeapon is null ? null : picture,
            Tags = entry.Tags ?? [],
            m_Objectives = new ObjectiveList { m_Objectives = [.. entry.Objectives.Entries.Select(Objective)] },
        };
    }

    /// <summary>
    /// The key names the objective's type and the value is its whole number. An unknown type stops
    /// the load with the node's place in the file.
    /// </summary>
    private static ObjectiveList.ObjectiveData Objective(DataNode node) => Enum.TryParse(node.Name, out ObjectiveType type)
        ? new(type, node.As<int>())
        : throw node.Error($"no objective is called '{node.Name}'");

    /// <summary>A view down a place, which is named first, with pieces that stand further and further along it.</summary>
    private static Sprite Picture(Setting setting, List<string> pieces)
    {
        // The first name is the place itself and gets no position, so Exhibit sees indexes from 1
        // upwards.
        var scenery = new SceneryObjects.Ahead(
            setting, () => pieces.Select((piece, i) => i == 0 ? new Placement(piece) : Exhibit(piece, i)));
        return Sprite.FromTexture(new ModelPicture(string.Join(' ', pieces), 512, 512, () =>
        {
            var view = scenery.Build();
            view.Adopt(SceneryObjects.Surroundings(setting, new Vector3(0f, 0f, 20f)));
            return view;
        })
        {
            Framing = Framing.From(new Vector3(-0.5f, 2f, 1f), new Vector3(0.3f, 2.2f, 14f), 52),
            Atmosphere = Atmospheres.Of(setting),
            Prepare = scenery.Start,
        });
    }

    /// <summary>Right and left by turns, facing the eye. A vehicle has its nose where any other piece has its back.</summary>
    private static Placement Exhibit(string piece, int index)
    {
        // Index 1 stands at (1.4, 0, 9) with a yaw of 25, index 2 at (-2, 0, 14) with -20. A
        // vehicle's yaw gains 180, so at index 1 it is 205. A drone hangs 3 up.
        var (x, yaw) = index % 2 == 0 ? (-2f, -20f) : (1.4f, 25f);
        var isVehicle = Pieces.Topics.Any(topic => topic.Topic == "vehicles" && topic.Pieces.Contains(Pieces.Named(piece)));
        return new Placement(piece, (x, piece == "drone" ? 3 : 0, 4 + 5 * index), isVehicle ? yaw + 180f : yaw);
    }

    private sealed record WorldEntry(LocalisedString Brief, List<string> Picture, Sprite Boss, List<LevelEntry> Levels);

    /// <summary>
    /// Parameters without a default must be in the file; the others may be left out. Objectives
    /// stays a raw node because its keys are objective types, which Objective parses.
    /// </summary>
    private sealed record LevelEntry(
        string Note,
        List<WeaponClass> Weapons,
        int Reward,
        DataNode Objectives,
        List<string> Picture,
        float CoverTime = 1f,
        WeaponData? BonusWeapon = null,
        WeaponData? SpecialWeapon = null,
        List<string>? Tags = null);
}

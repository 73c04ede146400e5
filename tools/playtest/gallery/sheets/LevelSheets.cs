/*
 * Photographs the real levels from the places where the player stands. Stances reads a level's
 * file and sets up bare nodes to work out those places before a run begins, and View turns each
 * into a camera framing. The level itself is loaded by Load, called from the picture's Start,
 * which boots the game within the run and steps it until the scene is ready.
 */
using Valkor.Content;

namespace Valkor.Playtest;

/// <summary>Each level's standing positions from the player's eye, and from further back with the path drawn in.</summary>
internal sealed class LevelSheets : IGallerySubject
{
    private const float EyeHeight = 1.62f;
    private const int PathSamples = 300;

    public IEnumerable<Sheet> Sheets() =>
        LevelScenes.Files.Select(file => Of(int.Parse(Path.GetFileNameWithoutExtension(file)), file));

    private static Sheet Of(int number, string file)
    {
        var stances = Stances(file);
        var pictures = stances.Select(stance => View(number, stance, new Vector3(0f, EyeHeight, 0f), 50f, withPath: false))
            .Concat(stances.Select(stance => View(number, stance, new Vector3(0f, 3.6f, -5f), 85f, withPath: true)));
        // With as many columns as stances, the eye views fill the upper row and the views from
        // further back the lower. A level with no stances still gets one column.
        return new Sheet($"level-{number:00}", pictures) { Cell = (405, 720), Columns = Math.Max(1, stances.Count) };
    }

    private static List<Stance> Stances(string file)
    {
        var world = new SceneObject("World");
        var stances = new List<Stance>();
        foreach (var (index, room) in DataFiles.Yaml(file)["rooms"].Items.Index())
        {
            var place = room.Placed(world, $"room {index + 1}");
            stances.Add(new Stance(place.Transform, room));
            stances.AddRange(
                room.Each("changes").Select(change => new Stance(change.Placed(place, "next cover").Transform, change)));
        }

        return stances;
    }

    private static Picture View(int number, Stance stance, Vector3 eye, float fieldOfView, bool withPath)
    {
        // A stance with no look point of its own looks 12 ahead at a height of 1.3. Eye and look
        // are local to the stance and become world points below.
        var look = stance.Node.Point("look", new Vector3(0f, 1.3f, 12f));
        return new Picture(stance.Place.Name, () => new SceneObject("Gallery"))
        {
            Framing = Framing.From(stance.Place.TransformPoint(eye), stance.Place.TransformPoint(look), fieldOfView),
            Start = _ => Load(number, withPath),
        };
    }

    private static void Load(int number, bool withPath)
    {
        // For level 3 this stores 2 completed, and does so before boot, so that the game starts up
        // with it.
        Preferences.SetInt(LevelManager.TotalLevelCompletedKey, number - 1);
        Stages.Boot();
        RunUntil(() => MainMenuHandler.Instance != null && !SceneLoadingUI.Instance.IsSceneLoading);
        MainMenuHandler.Instance.LoadGameLevel(number);
        RunUntil(() => LevelController.Instance != null && !SceneLoadingUI.Instance.IsSceneLoading);
        Player.Instance.Transform.Root.Object.SetActive(false);
        if (withPath && Scenes.Find<Spline>() is { } path)
        {
            // These are 301 points, since both ends count. The cast keeps the division from
            // rounding down to 0.
            var points = Enumerable.Range(0, PathSamples + 1).Select(step => path.EvaluatePosition((double)step / PathSamples));
            var dots = new Content.Art.ModelBuilder();
            foreach (var point in points)
            {
                dots.Block(point, (.12, .08, .12), Content.Art.Paint.Glowing(0x3fcf5a));
            }

            SceneObject.Create("Path").Add(new MeshRenderer { Mesh = dots.Build("Path") });
        }
    }

    private static void RunUntil(Func<bool> condition)
    {
        // Counts game time, not real time, in steps of 0.05 s. The condition is tested before each
        // step, so one that already holds costs none.
        for (var seconds = 0f; !condition(); seconds += 0.05f)
        {
            if (seconds > Session.Patience)
            {
                throw new PlaytestFailure("the level did not load");
            }

            Runtime.Current.Step(0.05f);
        }
    }

    private sealed record Stance(Transform Place, DataNode Node);
}

/*
 * Exports the data of every level without playing any: it registers the content, loads the
 * managers, builds each level's primary scene and hands it to a LevelDataPrintJob.
 */
using System.CommandLine;
using Valkor.Content;

namespace Valkor.Playtest;

/// <summary>The <c>level-data</c> command: takes the level export through the whole catalogue.</summary>
internal static class LevelDataCommand
{
    public static Command Create(Option<string> outFolder)
    {
        var command = new Command("level-data", "Writes a tab-separated line about each level to AllLevelData.txt.");
        command.SetAction(arguments => Run(arguments.GetRequiredValue(outFolder)));
        return command;
    }

    private static int Run(string folder)
    {
        using var runtime = new Runtime(new RuntimeOptions());
        GameContent.Register();
        BootScene.Managers.ForEach(id => Assets.LoadNow<DataAsset>(id));
        // CreateDirectory accepts a folder that already exists, and FullName makes a relative path
        // absolute.
        var job = new LevelDataPrintJob(Directory.CreateDirectory(folder).FullName);
        var levels = LevelManager.Instance.AllLevelData;
        // Initialize comes before the first level and JobComplete after the last; the index passed
        // between them counts from zero.
        job.Initialize();
        foreach (var (index, level) in levels.Index())
        {
            job.ExecuteInLevel(index, level, [.. Catalogue.Get<SceneAsset>(level.PrimarySceneRef).Build()]);
        }

        job.JobComplete();
        return Verdict.Passed($"level-data: {levels.Count} levels in {job.FilePath}");
    }
}

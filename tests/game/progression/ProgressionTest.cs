using Valkor.Content;

namespace Valkor.Tests;

/// <summary>Loads the real progression data, without any scene, over a progress file of the test's own.</summary>
public abstract class ProgressionTest : EngineTest
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("valkor-");

    protected ProgressionTest() => Relaunch();

    public override void Dispose()
    {
        base.Dispose();
        _folder.Delete(recursive: true);
    }

    /// <summary>Quits, and loads everything again from what was stored.</summary>
    protected void Relaunch()
    {
        Restart(options => options with { DataFolder = _folder.FullName });
        GameData.Register();
        foreach (var manager in GameData.Managers)
        {
            Assets.LoadNow<DataAsset>(manager);
        }
    }
}

/*
 * Checks that preferences survive restarts, damaged files, interrupted renames and failed writes,
 * and that JSON is written and overlaid field by field. Launch restarts the engine on the same
 * temporary folder, and restarting also ends the previous run, which writes its unsaved changes.
 * Tests tamper with the files between launches and then read the values back. The engine's log
 * goes to one writer for the whole test, so its line count covers all launches.
 */
namespace Valkor.Tests;

public sealed class StorageTests : EngineTest
{
    private readonly string _folder = Directory.CreateTempSubdirectory("valkor").FullName;
    private readonly StringWriter _reports = new();

    private string Progress => Path.Combine(_folder, "progress.json");

    public override void Dispose()
    {
        // The base is disposed first, so that whatever it does on the way out still finds the
        // folder.
        base.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Keys differ by case, and the later SetInt replaces both the value and the type of "Cash".
    /// Reading it as a float therefore gives the fallback 7 instead of a conversion. The odd key
    /// and the JSON-like text need correct escaping to come back unchanged.
    /// </summary>
    [Fact]
    public void ValuesKeepTheirTypesAcrossAQuit()
    {
        const string OddKey = "a \"key\"\n\tñ";
        Launch();
        Preferences.SetString("Cash", "replaced");
        Preferences.SetInt("Cash", int.MinValue);
        Preferences.SetFloat("cash", 0.1f);
        Preferences.SetFloat("nan", float.NaN);
        Preferences.SetString(OddKey, "{\"Items\":[]}");
        Preferences.SetInt("gone", 1);
        Preferences.Delete("gone");
        Launch();
        Assert.Equal((int.MinValue, 0.1f), (Preferences.GetInt("Cash"), Preferences.GetFloat("cash")));
        Assert.Equal((7f, ""), (Preferences.GetFloat("Cash", 7), Preferences.GetString("Cash")));
        Assert.Equal("{\"Items\":[]}", Preferences.GetString(OddKey));
        Assert.True(float.IsNaN(Preferences.GetFloat("nan")));
        Assert.False(Preferences.HasKey("gone"));
        Assert.Empty(_reports.ToString());
    }

    /// <summary>
    /// The main file holds level 2 and its predecessor level 1, so reading 1 proves the fallback. A
    /// cut-off file is not partly salvaged, even where its level 2 is legible, and valid JSON
    /// without the expected content counts as damaged too. The bad text is kept unchanged under a
    /// new name.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"level\": 2")]
    [InlineData("\0\u00ff\u0001garbage")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("{\"ints\": {}, \"floats\": {}, \"texts\": {\"a\": null}}")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed(string damage)
    {
        PlayTwoRuns();
        File.WriteAllText(Progress, damage);
        Launch();
        Assert.Equal(1, Preferences.GetInt("level"));
        Assert.Equal(damage, File.ReadAllText(Progress + ".damaged-1"));
        Assert.Contains("damaged", _reports.ToString());
    }

    [Fact]
    public void AKillBetweenTheRenamesLeavesProgressThatLoads()
    {
        // Moving the main file over the previous one leaves level 2 there and no main file, beside
        // a half-written new one that must be ignored.
        PlayTwoRuns();
        File.Move(Progress, Progress + ".previous", overwrite: true);
        File.WriteAllText(Progress + ".new", "{\"in");
        Launch();
        Assert.Equal(2, Preferences.GetInt("level"));

        // The file itself is written again at once, so the fallback is not needed, nor reported, at the next start.
        Step();
        Await(() => File.Exists(Progress));
        Launch();
        Assert.Equal(2, Preferences.GetInt("level"));
        Assert.Single(_reports.ToString().Trim().Split('\n'));
    }

    [Fact]
    public void AFailedWriteIsReportedOnceAndTriedAgain()
    {
        // A directory with the temporary file's name makes the write fail. Once it is gone, the
        // file must appear with no further Save or Step.
        var obstacle = Directory.CreateDirectory(Progress + ".new");
        Launch();
        Preferences.SetInt("level", 4);
        Preferences.Save();
        Step();
        Await(() => _reports.GetStringBuilder().Length > 0);
        obstacle.Delete();
        Await(() => File.Exists(Progress));
        Launch();
        Assert.Equal(4, Preferences.GetInt("level"));
        Assert.StartsWith("Could not save", Assert.Single(_reports.ToString().Trim().Split('\n')));
    }

    [Fact]
    public void ChangesThatNobodySavesAreWrittenAnyway()
    {
        // No Save and no restart follows the change, so the file can come only from the engine's
        // own periodic writing within the six seconds.
        Launch();
        Step();
        Preferences.SetInt("level", 4);
        Run(6);
        Await(() => File.Exists(Progress));
    }

    [Fact]
    public void JsonWritesFieldsCompactlyAndOverwritesOnlyWhatItNames()
    {
        var record = new Record { Items = ["a", "b"], Count = 3 };
        Assert.Equal("{\"Items\":[\"a\",\"b\"],\"Count\":3}", Json.Write(record));
        Json.Overwrite("{\"Count\":5,\"Unknown\":1}", record);
        Assert.Equal((2, 5), (record.Items.Length, record.Count));
    }

    /// <summary>
    /// Polls because files and reports may appear after a step has returned; it ends as soon as the
    /// condition holds and fails the test after 10,000 milliseconds.
    /// </summary>
    private static void Await(Func<bool> condition) => Assert.True(System.Threading.SpinWait.SpinUntil(condition, 10_000));

    private void Launch() => Restart(options => options with { DataFolder = _folder, LogOutput = _reports });

    /// <summary>
    /// The second launch stores level 1 and the third stores level 2, which pushes level 1 into the
    /// previous copy. The last run changes nothing, so ending it does not overwrite files a test
    /// has altered.
    /// </summary>
    private void PlayTwoRuns()
    {
        foreach (var level in new[] { 1, 2 })
        {
            Launch();
            Preferences.SetInt("level", level);
        }

        Launch();
    }

    private sealed class Record
    {
        public string[] Items = [];
        public int Count;
    }
}

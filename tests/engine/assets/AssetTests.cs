/*
 * Covers loading from the catalogue: single assets, labelled sets, scenes and downloads. Assets
 * are registered with factories, requests return operations that complete in later steps, and
 * Finish steps the engine until one is done. Probe and Holder write to the shared list _loaded, so
 * its order shows when loading hooks and component creation ran.
 */
namespace Valkor.Tests;

public sealed class AssetTests : EngineTest
{
    private readonly List<string> _loaded = [];

    [Fact]
    public void ALoadIsLazyNeverInlineAndCanBeHeardLate()
    {
        var builds = 0;
        var reference = Catalogue.Add("gun", () => new Template(new SceneObject($"Gun {++builds}")));
        var (first, second) = (Assets.Load<Template>(reference), Assets.Load<Template>(reference));
        // Asking must not build anything, even for the second request. The factory runs during the
        // next step, once for both.
        Assert.Equal((false, 0), (first.IsDone, builds));
        Step();
        Assert.Equal((1, 1f), (builds, first.Percent));
        Assert.Same(first.Result, second.Result);
        // The operation is already done, and a callback added now must still be called.
        first.WhenDone(load => _loaded.Add(load.Result!.Name));
        Step();
        Assert.Equal(["Gun 1"], _loaded);
    }

    [Fact]
    public void HooksRunOnceForEverythingReachedAndTheReferencedGoFirst()
    {
        var (manager, cash, stars, hidden) = (Data("manager"), Data("cash"), Data("stars"), Data("in a template"));
        var counter = new SceneObject("Counter");
        counter.Child("Label").Add(new Holder { Asset = hidden });
        // References are hidden inside an array, a dictionary of tuples, a list and a template's
        // child. Stars also points back to manager, so the search has to cope with a cycle.
        manager.Refers = new object[] { new Dictionary<int, (Probe, int)> { [1] = (cash, 2) }, new List<Probe> { stars } };
        cash.Refers = new Template(counter);
        stars.Refers = manager;
        // Asset "a" is asked for twice, by reference and by key, and cash is reached through
        // manager as well as "b". Each name must still appear once in the log.
        Assets.LoadAll<DataAsset>([Catalogue.Add("a", () => manager), Catalogue.Add("b", () => cash), "a"]);
        Step();
        Assert.Equal(["in a template", "cash", "stars", "manager"], _loaded);
    }

    [Fact]
    public void LoadingManyHandsOverTheGoodOnesAndReportsTheBad()
    {
        Catalogue.Add("one", () => Data(""), "set");
        // This factory asks for its own asset, which must end in an error and not in endless
        // recursion.
        Catalogue.Add("loop", () => Catalogue.Get<Probe>("loop"), "set");
        Catalogue.Add("two", () => Data(""), "set");
        Catalogue.Add("other", () => Data(""));
        var handed = new List<string>();
        var load = Assets.LoadAll<Probe>(new AssetLabel("set"), asset => handed.Add(asset.Name));
        var none = Assets.LoadAll<Probe>([]);
        Step();
        ExpectError("'loop' is needed to build itself");
        Assert.Equal(["one", "two"], handed);
        // One bad asset marks the whole load as failed although the good ones were handed over. An
        // empty request counts as a success.
        Assert.Equal((OperationStatus.Failed, true), (load.Status, none.Succeeded));
    }

    [Fact]
    public void ScenesJoinReplaceAndUnloadAndAFailureChangesNothing()
    {
        Catalogue.AddScene("Menu", () => [new SceneObject("Menu").Add(new Holder { Asset = Data("prices") }).Object]);
        Catalogue.AddScene("Level", () => [new SceneObject("Room")]);
        Finish(Assets.LoadScene("Menu", SceneMode.Single));
        var level = Finish(Assets.LoadScene("Level", SceneMode.Additive)).Result!;
        // The asset's hook has to run before the component that uses it is created.
        Assert.Equal(["prices", "created"], _loaded);

        // A single-mode load would replace both scenes, so a failed one must leave them in place.
        Assert.IsType<KeyNotFoundException>(Finish(Assets.LoadScene("Nowhere", SceneMode.Single)).Exception);
        ExpectError("Nowhere");
        Assert.Equal(["Menu", "Level"], Scenes.Loaded.Select(scene => scene.Name));

        var unload = Assets.UnloadScene(level);
        // Unloading is not done inline either: the scene remains loaded until a later step.
        Assert.True(level.IsLoaded);
        Finish(unload);
        Assert.False(level.IsLoaded);
        Finish(Assets.LoadScene("Level", SceneMode.Single));
        Assert.Equal("Room", Scenes.Loaded.Single().Roots.Single().Name);
    }

    [Fact]
    public void ADownloadShowsProgressMayFailAndALoadFetchesWhatIsMissing()
    {
        Assets.Source = new FlakySource();
        var skin = Catalogue.Add("skin", () => Data(""));
        Assert.Equal(900, Finish(Assets.DownloadSize(skin)).Result);
        var download = Assets.Download(skin);
        Step();
        Assert.Equal(0.4f, download.Percent);
        Assert.Equal(OperationStatus.Failed, Finish(download).Status);
        // The load downloads the missing content itself. This is the second attempt, the one that
        // FlakySource lets through.
        Assert.True(Finish(Assets.Load<Probe>(skin)).Succeeded);
        Assert.Equal(0, Finish(Assets.DownloadSize(skin)).Result);
        Finish(Assets.ClearCache(["skin"]));
        Assert.Equal(900, Finish(Assets.DownloadSize(skin)).Result);
    }

    private Probe Data(string name) => new(_loaded) { Name = name };

    /// <summary>
    /// Returns the operation even if it failed, so the caller has to check its status.
    /// </summary>
    private T Finish<T>(T operation)
        where T : Operation
    {
        RunUntil(() => operation.IsDone);
        return operation;
    }

    private sealed class Probe(List<string> log) : DataAsset
    {
        public object? Refers { get; set; }

        public void Note(string what) => log.Add(what);

        protected override void WhenLoaded() => Note(Name);
    }

    private sealed class Holder : Component
    {
        public Probe? Asset;

        protected override void WhenCreated() => Asset!.Note("created");
    }

    private sealed class FlakySource : IDownloadSource
    {
        private int _attempts;
        private long _size = 900;

        public long SizeOf(string key) => _size;

        public IEnumerable<float> Download(string key)
        {
            yield return 0.4f;
            // Runs when the caller asks for the step after 0.4. The first attempt throws before
            // the assignment, so the size stays 900. The second sets it to 0, meaning nothing is
            // left to fetch.
            _size = ++_attempts > 1 ? 0 : throw new IOException("Connection lost.");
        }

        public void ClearCache(string key) => _size = 900;
    }
}

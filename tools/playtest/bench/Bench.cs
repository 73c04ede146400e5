using System.Diagnostics;
using Valkor.Content;
using Valkor.Desktop;

namespace Valkor.Playtest;

/// <summary>The benchmark's trials. In a window every frame is drawn, one after another without a pause.</summary>
internal sealed class Bench(Session session, int level)
{
    private const int Reloads = 30;

    /// <summary>Enough loads for the renderer's caches, which forget by age, to have let go of the menu.</summary>
    private const int SettlingLoads = 6;

    private const double Megabyte = 1 << 20;

    private static readonly string[] Tabs = ["Shop tab", "Armory tab", "Characters tab", "Mission tab"];

    private readonly Menus _menus = new(session);
    private readonly List<string> _notes = [];
    private int _loads;

    public enum Trial
    {
        Screens,
        Fight,
        Lowest,
        Crowd,
        Reloads,
    }

    private static bool IsCovered => SceneLoadingUI.Instance is { IsSceneLoading: true, m_Panel.Alpha: >= 1f };

    public string Run(IEnumerable<Trial> trials)
    {
        Launch();
        Console.WriteLine(Take.Heading);
        foreach (var trial in trials.Order())
        {
            Action run = trial switch
            {
                Trial.Screens => VisitTabs,
                Trial.Fight => () => Fight(Quality.Highest),
                Trial.Lowest => () => Fight(0),
                Trial.Crowd => CompareCrowds,
                _ => Reload,
            };
            run();
        }

        _notes.ForEach(Console.WriteLine);
        return $"level {level}, at most {Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte:0} MB resident";
    }

    private void Launch()
    {
        Precompiler.Start();
        session.FramesPerDraw = 1;
        Career.Assume(level);
        Stages.Boot();
        session.Until("the menu", () => MainMenuHandler.Instance != null);
        session.Frame();
        _notes.Add($"The menu is up {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds:0.00} s after launch.");
        _menus.ReachMenu();
    }

    private void VisitTabs()
    {
        foreach (var tab in Tabs)
        {
            session.Tap(tab);
            session.Wait(1f);
            Take.Of(session, () => session.Wait(2f)).Print(tab);
        }
    }

    /// <summary>From the moment the loading screen has gone until the mission is decided.</summary>
    private void Fight(int quality)
    {
        Quality.Level = quality;
        _notes.Add($"Level {level} loads in {Load():0.00} s at quality {quality}, the loading bar's run included.");
        Outcome? outcome = null;
        Take.Of(session, () => outcome = new Bot(session).Fight()).Print($"Fight, quality {quality}");
        Quality.Level = Quality.Highest;
        if (outcome == Outcome.Won)
        {
            _menus.ReachMenu();
        }
    }

    /// <summary>The player stays in cover, so that every enemy fights for the whole time.</summary>
    private void CompareCrowds()
    {
        var data = LevelManager.Instance.AllLevelData[level - 1];
        var scenes = (data.PrimarySceneRef, data.WorldSceneRef);
        Watch(Crowd.Register(6));
        var few = Watch(Crowd.Register(3)).Print("3 enemies");
        var many = Watch(Crowd.Register(12)).Print("12 enemies");
        _notes.Add(
            $"12 enemies cost {few.Rate / many.Rate:0.0} times what 3 do; the step alone, {many.Step / few.Step:0.0} times.");
        (data.PrimarySceneRef, data.WorldSceneRef) = scenes;

        Take Watch(string id)
        {
            (data.PrimarySceneRef, data.WorldSceneRef) = (id, LevelScenes.WorldOf(id));
            Load();
            session.Until("the fight", () => Room.CurrentRoom != null && FiringRange.IsInPosition);
            session.Wait(2f);
            return Take.Of(session, () => session.Wait(10f));
        }
    }

    private void Reload()
    {
        var (heap, objects) = MemoryAfter(SettlingLoads, out _);
        var (laterHeap, laterObjects) = MemoryAfter(Reloads, out var seconds);
        _notes.Add($"After {Reloads} more loads of {seconds:0.00} s: heap {heap:0.0} -> {laterHeap:0.0} MB, "
            + $"GPU objects {objects} -> {laterObjects}.");
    }

    private (double Heap, int Objects) MemoryAfter(int loads, out double meanSeconds)
    {
        meanSeconds = Enumerable.Range(0, loads).Average(_ => Load());
        return (GC.GetTotalMemory(forceFullCollection: true) / Megabyte, Gpu.Objects);
    }

    /// <summary>Gives the seconds of work that were done behind the loading screen.</summary>
    private double Load() => Take.Of(session, Enter, () => IsCovered).Seconds;

    /// <summary>The first time by the menu, which picks the gun that the level asks for.</summary>
    private void Enter()
    {
        if (_loads++ == 0)
        {
            _menus.StartLevel();
        }
        else
        {
            MainMenuHandler.Instance.LoadGameLevel(level);
            session.Until("the loading screen", () => IsCovered);
        }

        session.Until("the level", () => !SceneLoadingUI.Instance.IsSceneLoading);
    }
}

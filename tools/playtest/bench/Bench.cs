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
        Loads,
    }

    /// <summary>Times each drawing pass of the fights too.</summary>
    public bool TimesPasses { get; init; }

    /// <summary>Seconds after which a fight is left by the pause menu; by default it is played to the end.</summary>
    public float? FightSeconds { get; init; }

    private static double SinceLaunch => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

    private static bool IsLoading => SceneLoadingUI.Instance is { IsSceneLoading: true };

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
                Trial.Reloads => Reload,
                _ => LoadTwice,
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
        double asked = SinceLaunch, built = 0, shown = 0;
        var ready = MenuReady(() =>
        {
            for (; Platform.Current.IsBooting || Time.Frame == 0; asked = SinceLaunch)
            {
                session.Frame();
            }
        }, () =>
        {
            session.Until("the menu", () => MainMenuHandler.Instance != null);
            session.Frame();
            built = SinceLaunch;
            session.Until("the loading screen to fade", () => !IsCovered);
            shown = SinceLaunch;
        });
        _notes.Add($"The menu is asked for {asked:0.00} s after launch and up by {built:0.00} s; the loading bar has run by "
            + $"{shown:0.00} s. {ready}");
        _menus.ReachMenu();
    }

    /// <summary>
    /// Measures how long after being asked for the menu has all it shows made, behind the loading screen: until the end of
    /// the last frame there that is slower than twice the menu's usual one, which is taken from the second after the screen
    /// has gone. What comes up after that, such as a pop-up, is made as it opens, and shows in the worst frame of that second.
    /// </summary>
    private string MenuReady(Action ask, Action reach)
    {
        ask();
        var since = Stopwatch.GetTimestamp();
        var frames = new List<(double End, double Whole, bool Covered)>();
        session.FramePlayed += Record;
        reach();
        session.Wait(1f);
        session.FramePlayed -= Record;
        int shown = frames.FindLastIndex(frame => frame.Covered) + 1;
        var after = frames[shown..].Select(frame => frame.Whole).Order().ToList();
        double slow = 2 * after[after.Count / 2];
        var made = frames[..shown].Where(frame => frame.Whole > slow).ToList();
        return $"All that the menu shows is made {(made.Count > 0 ? made[^1].End : 0):0.00} s after it is asked for, in "
            + $"{made.Count} frames over {slow:0} ms, the worst {frames.Max(frame => frame.Whole):0} ms; the second after the "
            + $"loading screen has gone has {after[^1]:0} ms at most to a frame.";

        void Record() => frames.Add((Stopwatch.GetElapsedTime(since).TotalSeconds, session.LastFrame.Whole, IsLoading));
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
        NewSettingUI.SetQualitySettings(quality);
        var load = Load();
        _notes.Add($"Level {level} loads in {load.Seconds:0.00} s at quality {quality}: {load.Work:0.00} s until it is ready, "
            + $"then {load.Bar:0.00} s while the loading bar runs its course.");
        Outcome? outcome = null;
        PassClock.Current = TimesPasses ? new PassClock() : null;
        float end = Time.UnscaledNow + (FightSeconds ?? float.PositiveInfinity);
        Take.Of(session, () => outcome = new Bot(session).Fight(until: () => Time.UnscaledNow > end))
            .Print($"Fight, quality {quality}");
        if (PassClock.Current is { } clock)
        {
            PassClock.Current = null;
            _notes.Add($"Quality {quality}, ms a frame by pass: "
                + string.Join(", ", clock.Means.Select(pass => $"{pass.Pass} {pass.Milliseconds:0.00}")));
        }

        NewSettingUI.SetQualitySettings(Quality.Highest);
        if (outcome is null)
        {
            session.Tap("Pause");
            session.Tap("Home");
        }

        if (outcome is null or Outcome.Won)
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

    /// <summary>Each quality twice, with no fight between: run alone, the first load is the first of the run.</summary>
    private void LoadTwice()
    {
        foreach (var quality in new[] { Quality.Highest, 0, Quality.Highest, 0 })
        {
            Quality.Level = quality;
            var load = Load();
            _notes.Add($"Level {level} loads in {load.Seconds:0.00} s at quality {quality} ({load.Work:0.00} s until it is "
                + $"ready, {load.Bar:0.00} s of the bar's run) with no fight before.");
            var back = MenuReady(LevelManager.Instance.LoadMainMenu,
                () => session.Until("the menu", () => !Menus.IsInLevel && !SceneLoadingUI.Instance.IsSceneLoading));
            _notes.Add($"Back from level {level} at quality {quality}: {back}");
        }

        Quality.Level = Quality.Highest;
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
        meanSeconds = Enumerable.Range(0, loads).Average(_ => Load().Seconds);
        return (GC.GetTotalMemory(forceFullCollection: true) / Megabyte, Gpu.Objects);
    }

    /// <summary>
    /// Gives the seconds spent behind the loading screen: until the level is ready and its first frame drawn, then while
    /// the bar eases to full at its authored pace.
    /// </summary>
    private (double Seconds, double Work, double Bar) Load()
    {
        var isChanging = true;
        Take? work = null;
        var whole = Take.Of(session, () => work = Take.Of(session, Enter, IsWork), () => IsCovered);
        return (whole.Seconds, work!.Seconds, whole.Seconds - work.Seconds);

        // The frame in which the loader hands the level over draws it for the first time, and counts as work.
        bool IsWork()
        {
            if (!IsCovered || !isChanging)
            {
                return false;
            }

            isChanging = SceneLoader.Instance.IsChangingLevel;
            return true;
        }
    }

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

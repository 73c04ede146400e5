namespace Valkor.Playtest;

/// <summary>
/// Touches at random, mostly on buttons, and now and then lets the bot fight so that it gets past the levels too. It keeps
/// off the testers' panel, which clears the progress, unloads the menu and hides the world on purpose.
/// </summary>
internal sealed class Monkey(Session session)
{
    /// <summary>Seconds with nothing to press after which the game counts as a dead end.</summary>
    private const float DeadEndAfter = 60f;

    private readonly Rng _random = new(session.Options.Seed);

    public SortedSet<string> ScreensReached { get; } = [];

    private static bool IsFightOn =>
        Player.Instance is { IsDead: false } && Time.Scale > 0f && !SceneLoadingUI.Instance.IsSceneLoading
        && Room.CurrentRoom is not { IsLastRoom: true, IsCompleted: true } && Sight.PressablePlace("Pause") is not null;

    public void Play(float minutes)
    {
        var end = Time.UnscaledNow + minutes * 60f;
        var pressableAt = Time.UnscaledNow;
        while (Time.UnscaledNow < end)
        {
            var controls = Sight.Controls().FindAll(control => !IsForTesters(control.Place));
            ScreensReached.UnionWith(
                Scenes.FindAll<UIPanel>().Where(panel => panel.IsVisible()).Select(panel => panel.GetType().Name));
            pressableAt = controls.Count > 0 ? Time.UnscaledNow : pressableAt;
            if (Time.UnscaledNow - pressableAt > DeadEndAfter)
            {
                throw new PlaytestFailure($"nothing could be pressed for {DeadEndAfter} s");
            }

            Act(controls.ConvertAll(control => control.Place));
            session.Wait(_random.Chance(0.3f) ? 0f : _random.Range(0.05f, 0.8f));
        }
    }

    private void Act(List<Vector2> buttons)
    {
        var roll = _random.Value;
        if (IsFightOn && _random.Chance(0.6f))
        {
            var until = Time.UnscaledNow + _random.Range(2f, 30f);
            new Bot(session).Fight(() => Time.UnscaledNow > until || Player.Instance == null);
        }
        else if (roll < 0.75f && buttons.Count > 0)
        {
            session.Tap(_random.Pick(buttons));
        }
        else if (roll < 0.87f)
        {
            session.Tap(Anywhere());
        }
        else if (roll < 0.97f)
        {
            var from = Anywhere();
            session.Finger.Press(from);
            session.Slide(from, Anywhere(), _random.Range(0.05f, 0.6f));
            session.Finger.Release();
            session.Frame();
        }
        else
        {
            Input.Source.PressKey(_random.Pick([Key.C, Key.R, Key.V, Key.Escape]));
            Input.Source.Scroll(_random.Range(-3, 4));
            session.Frame();
        }
    }

    private static bool IsForTesters(Vector2 place) =>
        Scenes.Find<DebugPanel>() is { } panel && HitTest.Reaches(panel.Object, place);

    private Vector2 Anywhere()
    {
        Vector2 place;
        do
        {
            place = Screen.Size * new Vector2(_random.Value, _random.Value);
        }
        while (IsForTesters(place));
        return place;
    }
}

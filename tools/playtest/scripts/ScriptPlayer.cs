/*
 * Turns each step's verb into calls on the session, the bot, the menus or Sight. Play offers a
 * step to Prepare first, whose verbs never boot the game; any other verb boots it once, with the
 * stage and tuning gathered so far, and then goes to Act or, failing that, to Check. Those three
 * return whether they know the verb, while a step that goes wrong throws PlaytestFailure and so
 * ends the script. The finger's place and the open recording carry over from step to step.
 */
namespace Valkor.Playtest;

/// <summary>Carries out a script's steps on one session. docs/playtests.md describes them.</summary>
internal sealed class ScriptPlayer(Session session)
{
    private readonly List<Step> _tuning = [];
    private string _stage = Stages.Game;
    private bool _hasBooted;
    /// <summary>
    /// Where the last press or move left the finger, from which the next move starts. Taps do not
    /// change it.
    /// </summary>
    private Vector2 _fingerPlace;
    private IDisposable? _recording;

    /// <summary>Whether a step is one of the script's standing conditions, which hold again after a restart.</summary>
    public static bool OutlastsRestart(Step step) => step.Verb is "stage" or "tune" or "allow";

    public void Play(Step step)
    {
        if (Prepare(step))
        {
            return;
        }

        // Even an unknown verb gets this far, so it boots the game before it is refused.
        if (!_hasBooted)
        {
            _hasBooted = true;
            Stages.Boot(_stage, _tuning.Select(tune => (tune.Word(0), tune.Word(1))));
        }

        if (!Act(step) && !Check(step))
        {
            throw new PlaytestFailure("there is no such step");
        }
    }

    private bool Prepare(Step step)
    {
        switch (step.Verb)
        {
            // The guard covers all four verbs: once the game has booted they fail here, and the
            // cases below see them only before that. The verbs allow and clock work at any time.
            case "stage" or "set" or "tune" or "career" when _hasBooted:
                throw new PlaytestFailure("this step belongs before the game boots");
            case "stage": _stage = step.Name; break;
            case "set": Store(step.Word(0), step.Word(1)); break;
            case "career": Career.Assume((int)step.Number(0)); break;
            case "tune": _tuning.Add(step); break;
            case "allow": session.AllowError(step.Name); break;
            case "clock": session.Skip(TimeSpan.FromHours(step.Number(0))); break;
            default: return false;
        }

        return true;
    }

    private bool Act(Step step)
    {
        switch (step.Verb)
        {
            case "wait": session.Wait(step.Number(0)); break;
            case "tap": session.Tap(step.Name); break;
            // The place is looked up once, so the second tap lands there even if the first changed
            // the screen.
            case "double-tap": DoubleTap(session.Reach(step.Name)); break;
            case "touch": session.Tap(step.Place(0)); break;
            case "hold": Press(session.Reach(step.Name)); break;
            case "press": Press(step.Place(0)); break;
            // Arguments are evaluated from left to right, so the old place is read before the new
            // one replaces it. Words 0 and 1 are the place and word 2 the seconds; the default of
            // 0.2 makes 12 frames.
            case "move": session.Slide(_fingerPlace, _fingerPlace = step.Place(0), step.Number(2, 0.2f)); break;
            case "release": Release(); break;
            case "fight": Fight(step); break;
            case "shoot": Require(new Bot(session).ShootAt(step.Name), "it still stands"); break;
            case "menu": new Menus(session).ReachMenu(); break;
            case "mission": new Menus(session).StartLevel(); break;
            case "key": PressKey(step.Name); break;
            case "resize": session.Resize(((int)step.Number(0), (int)step.Number(1))); break;
            case "shot": Shot(step.Name); break;
            case "film": Film(step.Word(0), step.Number(1), step.Number(2)); break;
            // Disposing a film saves the frames it still holds, so the old one is finished before
            // the next begins.
            case "record": _recording?.Dispose(); _recording = session.Record(step.Word(0), step.Number(1)); break;
            case "cut": _recording?.Dispose(); _recording = null; break;
            case "dump": Console.WriteLine(string.Join('\n', Sight.Describe().Prepend($"line {step.Line}:"))); break;
            default: return false;
        }

        return true;
    }

    private bool Check(Step step)
    {
        switch (step.Verb)
        {
            // These two run frames until the condition holds, or fail after 20 seconds of play;
            // the checks below judge the screen as it stands.
            case "until": session.Until($"'{step.Name}'", () => Sight.Shows(step.Name)); break;
            case "gone": session.Until($"'{step.Name}' to go", () => !Sight.Shows(step.Name)); break;
            case "expect": Require(Sight.Shows(step.Name), "it is not on screen"); break;
            case "absent": Require(!Sight.Shows(step.Name), "it is on screen"); break;
            case "model": Require(Sight.ShowsModel(step.Name), "no such model is drawn"); break;
            case "no-model": Require(!Sight.ShowsModel(step.Name), "such a model is drawn"); break;
            case "seen": Require(Sight.FilmsModel(step.Name), "no camera that is on draws it"); break;
            case "unseen": Require(!Sight.FilmsModel(step.Name), "a camera that is on draws it"); break;
            case "untinted": Untinted(step.Name); break;
            case "stored": Require(StoredText(step.Word(0)) == step.Word(1), $"it is {StoredText(step.Word(0))}"); break;
            default: return false;
        }

        return true;
    }

    /// <summary>
    /// The finger stays down until a release step. The frame lets the game take in the press before
    /// the next step.
    /// </summary>
    private void Press(Vector2 place)
    {
        session.Finger.Press(_fingerPlace = place);
        session.Frame();
    }

    private void Release()
    {
        session.Finger.Release();
        session.Frame();
    }

    /// <summary>The bot plays the level out and must win; given a name, it stops as soon as that shows.</summary>
    private void Fight(Step step)
    {
        var lookedAt = Time.Frame;
        var outcome = new Bot(session).Fight(step.Words.Length == 0 ? null : HasShown);
        // Without a name only a win passes. With one the outcome must be null, so a bot that wins
        // before the name shows fails the step too.
        Require(outcome == (step.Words.Length == 0 ? Outcome.Won : null), $"the bot {outcome}".ToLowerInvariant());

        // Looking is slow, so it is done every few frames; the bot does not ask on every one.
        bool HasShown()
        {
            // Started at frame 100, a call at 104 answers false without looking; one at 106 looks,
            // and the next look is due at 112.
            var isDue = Time.Frame - lookedAt >= 6;
            lookedAt = isDue ? Time.Frame : lookedAt;
            return isDue && Sight.Shows(step.Name);
        }
    }

    private void Film(string file, float frames, float interval)
    {
        using var film = session.Record(file, interval);
        session.Wait(frames * interval);
    }

    /// <summary>A stray pixel where an edge meets a silhouette is forgiven: one in a hundred of those that they paint.</summary>
    private void Untinted(string name)
    {
        Require(session.Window is not null, "it needs --window");
        // Without this and the check for silhouettes below, a missing model or silhouette would
        // count 0 pixels and pass.
        Require(Sight.ShowsModel(name), "no such model is drawn");
        var (overpainted, silhouetted) = Sight.Overpainted(session.Window!, name);
        Require(silhouetted > 0, "no silhouette shows");
        // With 250 silhouetted pixels, 2 overpainted ones pass (200 <= 250) and 3 fail (300).
        Require(overpainted * 100 <= silhouetted, $"silhouettes are drawn over {overpainted} of its pixels");
    }

    private void DoubleTap(Vector2 place)
    {
        session.Tap(place);
        session.Tap(place);
    }

    private void PressKey(string name)
    {
        Require(Enum.TryParse<Key>(name, ignoreCase: true, out var key), "there is no such key");
        Input.Source.PressKey(key);
        session.Frame();
    }

    /// <summary>A screen worth a picture is also held to its text fitting.</summary>
    private void Shot(string file)
    {
        // The picture is saved first, so it is there to look at when the text does not fit.
        // Without a window none is saved, but the labels are still checked.
        session.Shot(file);
        var overflowing = Sight.Labels().Where(label => label.Overflows).Select(label => $"\"{label.PlainText}\"").ToList();
        Require(overflowing.Count == 0, $"text does not fit: {string.Join(", ", overflowing)}");
    }

    private static void Store(string key, string value)
    {
        // The value's form picks its type: 12 is stored as an int, 1.5 as a float, and the rest as
        // text. Without the test for a point, digits too large for an int would become a rounded
        // float.
        if (int.TryParse(value, out var whole))
        {
            Preferences.SetInt(key, whole);
        }
        else if (value.Contains('.') && float.TryParse(value, out var number))
        {
            Preferences.SetFloat(key, number);
        }
        else
        {
            Preferences.SetString(key, value);
        }
    }

    /// <summary>
    /// Tries an int first, with int.MinValue standing for none, then a string, and last a float
    /// with one to three decimals. A stored float of 2 reads as 2.0, so the script has to expect it
    /// in that form.
    /// </summary>
    private static string StoredText(string key) =>
        !Preferences.HasKey(key) ? "nothing"
        : Preferences.GetInt(key, int.MinValue) is var whole and not int.MinValue ? whole.ToString()
        : Preferences.GetString(key, Preferences.GetFloat(key).ToString("0.0##"));

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new PlaytestFailure(otherwise);
        }
    }
}

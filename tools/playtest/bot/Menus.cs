namespace Valkor.Playtest;

/// <summary>Finds the way through the screens between two fights, turning down every advert and offer.</summary>
public sealed class Menus(Session session)
{
    private const string Play = "Play";

    /// <summary>Real seconds allowed for everything between a fight and the menu.</summary>
    private const float Patience = 120f;

    /// <summary>What leads on without costing or watching anything, best first.</summary>
    private static readonly string[] WaysOn =
        ["No thanks", "Continue", "Accept", "Claim", "Collect", "Okay", "Open", "Close", "Skip", "Tap to continue", "Mission tab"];

    public static bool IsInLevel => LevelController.Instance != null;

    /// <summary>Presses on until the menu's play button has been in reach for a while.</summary>
    public void ReachMenu()
    {
        var calmSince = Time.UnscaledNow;
        PressOnUntil("the menu", () =>
        {
            calmSince = !IsInLevel && Sight.PressablePlace(Play) is not null ? calmSince : Time.UnscaledNow;
            return Time.UnscaledNow - calmSince > 1.5f;
        });
    }

    /// <summary>Starts the next mission from wherever the menu is.</summary>
    public void StartLevel() => PressOnUntil("a level", () => IsInLevel, Play);

    private void PressOnUntil(string what, Func<bool> hasArrived, params string[] first)
    {
        for (var began = Time.UnscaledNow; !hasArrived(); session.Wait(0.3f))
        {
            if (Time.UnscaledNow - began > Patience)
            {
                throw new PlaytestFailure($"found no way to {what}");
            }

            var isOnMenu = !IsInLevel && Sight.PressablePlace(Play) is not null;
            if ((isOnMenu ? first : WaysOn).Select(Sight.PressablePlace).FirstOrDefault(place => place is not null) is { } place)
            {
                session.Tap(place);
            }
        }
    }
}

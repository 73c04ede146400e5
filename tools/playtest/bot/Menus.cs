namespace Valkor.Playtest;

/// <summary>Finds the way through the screens between two fights, turning down every advert and offer.</summary>
public sealed class Menus(Session session)
{
    private const string Play = "Play";

    /// <summary>Real seconds allowed for everything between a fight and the menu.</summary>
    private const float Patience = 120f;

    /// <summary>What leads on without costing or watching anything, best first.</summary>
    private static readonly string[] WaysOn =
    [
        "Close advert", "No thanks", "Continue", "Accept contract", "Play anyway", "Skip bonus advert", "Leave gun", "Claim",
        "Collect",
        "Okay", "Open chest", "Close", "Skip",
    ];

    /// <summary>The armory tutorial's pointing hands, and what each points at.</summary>
    private static readonly (string Hand, string Target)[] Lesson =
    [
        ("Armory hand", "Armory tab"), ("Weapon hand", "Weapon list/Gadfly"), ("Buy hand", "Buy"),
        ("Upgrade hand", "Armory/Upgrade"),
        ("Mission hand", "Mission tab"),
    ];

    public static bool IsInLevel => LevelController.Instance != null;

    /// <summary>An offer can have a play button too, but it covers the tab bar.</summary>
    private static bool IsOnMenu =>
        !IsInLevel && Sight.PressablePlace(Play) is not null && Sight.PressablePlace("Shop tab") is not null;

    /// <summary>
    /// Presses on until the menu's play button has been in reach for a while, or a bonus level has started itself.
    /// </summary>
    public void ReachMenu()
    {
        var (calmSince, leaving) = (Time.UnscaledNow, LevelController.Instance);
        PressOnUntil("the menu", () =>
        {
            calmSince = IsOnMenu ? calmSince : Time.UnscaledNow;
            return Time.UnscaledNow - calmSince > 1.5f || (IsInLevel && LevelController.Instance != leaving);
        });
    }

    /// <summary>Presses on until something shows outside a level, and waits for rewards in flight to land.</summary>
    public void Reach(string name)
    {
        PressOnUntil($"'{name}'", () => !IsInLevel && Sight.Shows(name) && !Sight.Shows("Mission complete"));
        session.Wait(3f);
    }

    /// <summary>Starts the next mission from wherever the menu is.</summary>
    public void StartLevel() => PressOnUntil("a level", () => IsInLevel, Play);

    public void PressOnUntil(string what, Func<bool> hasArrived, params string[] first)
    {
        for (var began = Time.UnscaledNow; !hasArrived(); session.Wait(0.3f))
        {
            if (Time.UnscaledNow - began > Patience)
            {
                throw new PlaytestFailure($"found no way to {what}");
            }

            var pointedAt = Lesson.Where(step => Sight.Shows(step.Hand)).Select(step => step.Target);
            var names = pointedAt.Concat(IsOnMenu ? first : IsInLevel ? WaysOn : [.. WaysOn, "Mission tab"]);
            if (names.Select(Sight.PressablePlace).FirstOrDefault(place => place is not null) is { } place)
            {
                session.Tap(place);
            }
        }
    }
}

/*
 * Listens for the menu being shown and then checks the player's level against the remote threshold
 * and the days since the last prompt. When both pass, a routine asks the platform for a review
 * ticket and launches it.
 */
namespace Valkor;

/// <summary>Asks for a store review from the menu: from a certain level on, and at most every three days.</summary>
public sealed class RateMe : Component
{
    private const string SHOWED_ONCE = "rate_me_shown_once";
    private const string LAST_SHOWED_AT = "rate_me_time";
    private const int DaysBetween = 3;

    public static bool IsShowedOnce() => Stored.Flag(SHOWED_ONCE);

    public static void SetShowedOnce()
    {
        if (!IsShowedOnce())
        {
            Stored.SetFlag(SHOWED_ONCE, true);
            Preferences.Save();
        }
    }

    /// <summary>
    /// The integer division drops part days: 2 days and 23 hours give 2, which is too soon, and
    /// exactly 3 days give 3.
    /// </summary>
    public static bool CheckIfTimePassed() =>
        (Time.UtcNow.Ticks - Stored.Ticks(LAST_SHOWED_AT)) / TimeSpan.TicksPerDay >= DaysBetween;

    public static bool ShouldShowInAppRatingPopup() =>
        LevelManager.Instance.CurrentLevelNumber >= RemoteConfigValues.Instance.ShowRateMeAtLevel && CheckIfTimePassed();

    public void OnMainMenuGotShown()
    {
        if (ShouldShowInAppRatingPopup())
        {
            ShowRateMePopup();
            Stored.SetTicks(LAST_SHOWED_AT, Time.UtcNow.Ticks);
        }
    }

    public void ShowRateMePopup()
    {
        SetShowedOnce();
        StartRoutine(Review());
    }

    protected override void FirstFrame() => MainMenuHandler.Instance.MainMenuGotShown += OnMainMenuGotShown;

    private static IEnumerator Review()
    {
        var request = Platform.Current.Review.RequestTicket();
        yield return request;
        // Without a ticket the request itself counts as the last step, so the one check below logs
        // a failure of either.
        Operation last = request.Result is { } ticket ? Platform.Current.Review.Launch(ticket) : request;
        yield return last;
        if (last.Exception is { } error)
        {
            Log.Error(error.Message);
        }
    }
}

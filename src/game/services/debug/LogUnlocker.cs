namespace Valkor;

/// <summary>The stored switch that turns the log on in a release build.</summary>
public static class LogUnlocker
{
    public const string SHOW_LOG = "show_log";

    public static void ShowLog()
    {
        Stored.SetFlag(SHOW_LOG, true);
        Log.Enabled = true;
        Platform.Current.Publisher.DebugLog = true;
    }

    public static void SetProperLoglevel()
    {
        if (Preferences.GetInt(SHOW_LOG) != 0)
        {
            ShowLog();
        }
        else
        {
            Log.Enabled = false;
        }
    }
}

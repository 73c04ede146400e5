namespace Valkor;

/// <summary>One reminder. Its times are days, hours and minutes.</summary>
public sealed class NotificationData
{
    public string Title = "";
    public string Text = "";
    public (int X, int Y, int Z) FireTime; // After the start of the day on which it is scheduled.
    public (int X, int Y, int Z) RepeatInterval;
}

/*
 * On its first frame the component looks for a stored flag and, if it is missing, asks for the
 * permission, cancels earlier notifications, registers the channel and sends each entry of
 * m_Notifications through ProcessNotification. CreateNotification turns an entry's day, hour and
 * minute triples into a date and a repeat interval. The flag is written last, so a run that throws
 * on the way is tried again at the next start. Once it is stored, later edits to the list are not
 * scheduled on that installation.
 */
namespace Valkor;

/// <summary>Schedules the game's reminders, once for each installation, whatever the player says to the permission.</summary>
public sealed class AndroidNotificationController : Component
{
    public const string CHANNEL_ID = "default_channel";
    public const string PERMISSION = "android.permission.POST_NOTIFICATIONS";
    public const string NotificationQueuedKey = "Notification_Queued";

    private const int DefaultImportance = 3;

    public List<NotificationData> m_Notifications = [];

    private static INotifications Service => Platform.Current.Notifications;

    public static void RequestAuthorization()
    {
        if (!Platform.Current.Permissions.IsGranted(PERMISSION))
        {
            Platform.Current.Permissions.Request(PERMISSION, Answered);
        }

        static void Answered(PermissionAnswer answer)
        {
            // An answer other than Granted or Denied is handled as a refusal for good.
            Action<string> handler = answer switch
            {
                PermissionAnswer.Granted => OnPermissionGranted,
                PermissionAnswer.Denied => OnPermissionDenied,
                _ => OnPermissionDeniedAndDontAskAgain,
            };
            handler(PERMISSION);
        }
    }

    /// <summary>The reminders are scheduled whatever the answer, so none of the three needs to act.</summary>
    public static void OnPermissionGranted(string permission)
    {
    }

    public static void OnPermissionDenied(string permission)
    {
    }

    public static void OnPermissionDeniedAndDontAskAgain(string permission)
    {
    }

    public static void RegisterNotificationChannel() =>
        Service.RegisterChannel(
            new NotificationChannel(CHANNEL_ID, "Default Channel", DefaultImportance, "Generic Notification"));

    public static void ProcessNotification(NotificationData data) => Service.Send(CreateNotification(data), CHANNEL_ID);

    /// <summary>
    /// Counts from local midnight of the current day, not from now: (1, 9, 30) scheduled at 18:00
    /// on a Monday fires on Tuesday at 09:30.
    /// </summary>
    public static Notification CreateNotification(NotificationData data) =>
        new(data.Title, data.Text, Time.UtcNow.ToLocalTime().Date + Span(data.FireTime), Span(data.RepeatInterval));

    /// <summary>For designers: converts fire times that were entered as total hours and minutes.</summary>
    public void UpdateAll() =>
        m_Notifications.ForEach(data => data.FireTime = (data.FireTime.X / 24, data.FireTime.X % 24, data.FireTime.Y));

    /// <summary>For designers: a tint that the entries of one day share.</summary>
    public Color GetElementColor(int index)
    {
        // The day is the seed, so the three draws below come out the same for two entries with
        // equal X.
        RandomNumber.SetSeed(m_Notifications[index].FireTime.X.ToString());
        return new Color(Channel(), Channel(), Channel());

        static float Channel() => RandomNumber.GetNextRandomNumber(0.25f, 0.5f);
    }

    protected override void FirstFrame()
    {
        Object.KeepAcrossScenes();
        // Only the presence of the key counts, not its value.
        if (Preferences.HasKey(NotificationQueuedKey))
        {
            return;
        }

        RequestAuthorization();
        Service.CancelAll();
        // Android drops a notification whose channel does not exist, so this must come before the
        // sending.
        RegisterNotificationChannel();
        m_Notifications.ForEach(ProcessNotification);
        Stored.SetFlag(NotificationQueuedKey, true);
    }

    /// <summary>
    /// Parts may exceed their usual range, as TimeSpan carries them over: (0, 26, 0) is one day and
    /// two hours.
    /// </summary>
    private static TimeSpan Span((int Days, int Hours, int Minutes) time) => new(time.Days, time.Hours, time.Minutes, 0);
}

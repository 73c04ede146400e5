namespace Valkor.Engine;

/// <summary>The error log.</summary>
public static class Log
{
    /// <summary>Raised for every error, even while the player's log is switched off.</summary>
    public static event Action<string>? ErrorLogged
    {
        add => Runtime.Current.ErrorLogged += value;
        remove => Runtime.Current.ErrorLogged -= value;
    }

    /// <summary>Whether errors are written to the run's log output.</summary>
    public static bool Enabled
    {
        get => Runtime.Current.LogEnabled;
        set => Runtime.Current.LogEnabled = value;
    }

    public static void Error(string message) => Runtime.Current.Report(message);

    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback; what it throws is logged and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        if (callback is not null)
        {
            Guard(static call => call(), callback);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}

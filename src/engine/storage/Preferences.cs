namespace Valkor.Engine;

/// <summary>
/// The player's progress: whole numbers, floats and texts under any key. A key holds one value, and reading it as another
/// type gives the default. Without a <see cref="RuntimeOptions.DataFolder"/>, everything stays in memory.
/// </summary>
public sealed class Preferences
{
    /// <summary>Real seconds after which changes that nobody saved are written anyway.</summary>
    private const float AutosaveDelay = 5;

    private readonly Dictionary<string, object> _values = [];
    private ProgressWriter? _writer;
    private bool _isChanged;
    private float _untilSave;

    internal Preferences(RuntimeOptions options)
    {
        if (options.DataFolder is { } folder)
        {
            // Trouble with the progress is reported even while the player's log is off.
            var report = TextWriter.Synchronized(options.LogOutput);
            var file = new ProgressFile(folder, report.WriteLine);
            _values = file.Load();
            _isChanged = file.IsFromBackup;
            _writer = new ProgressWriter(file, report.WriteLine);
        }
    }

    private static Preferences Current => Runtime.Current.Preferences;

    /// <summary>The folder that the game uses unless it is told another.</summary>
    public static string UserFolder(string gameName) => Path.Combine(
        System.Environment.GetFolderPath(
            System.Environment.SpecialFolder.LocalApplicationData, System.Environment.SpecialFolderOption.DoNotVerify),
        gameName);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static bool HasKey(string key) => Current._values.ContainsKey(key);

    public static void Delete(string key)
    {
        if (Current._values.Remove(key))
        {
            Current._isChanged = true;
        }
    }

    public static void DeleteAll()
    {
        Current._values.Clear();
        Current._isChanged = true;
    }

    /// <summary>Costs nothing: the write starts when the frame ends, so a purchase is never stored by halves.</summary>
    public static void Save() => Current._untilSave = 0;

    internal void Update()
    {
        _untilSave -= Time.UnscaledDelta;
        if (_untilSave <= 0)
        {
            Submit();
            _untilSave = AutosaveDelay;
        }
    }

    /// <summary>Writes what is unsaved and waits until it is on disk.</summary>
    internal void Close()
    {
        Submit();
        _writer?.Dispose();
        _writer = null;
    }

    private static T Get<T>(string key, T fallback) => Current._values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (Current._values.GetValueOrDefault(key) is not T stored || !stored.Equals(value))
        {
            Current._values[key] = value;
            Current._isChanged = true;
        }
    }

    private void Submit()
    {
        if (_isChanged)
        {
            _writer?.Submit([.. _values]);
            _isChanged = false;
        }
    }
}

/*
 * Loads and saves the progress as JSON split into whole numbers, floats and texts. Load tries the
 * main file, then the backup, and sets aside whichever it cannot use. Write builds a draft, turns
 * the main file into the backup and renames the draft into place. Load has to come before the
 * first Write, because it finds out whether writing is allowed at all.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Valkor.Engine;

/// <summary>The progress on disk: one file, replaced whole, with the copy before it kept beside it.</summary>
internal sealed class ProgressFile(string folder, Action<string> report)
{
    /// <summary>
    /// A missing or null section counts as damage instead of loading as empty, and NaN and the
    /// infinities survive as named literals.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>A file that could be neither read nor set aside may hold good progress, so it is never written over.</summary>
    private bool _isOutOfReach;

    public string Location { get; } = Path.Combine(folder, "progress.json");

    /// <summary>Whether the last load fell back on the copy before, so that the file itself wants writing again.</summary>
    public bool IsFromBackup { get; private set; }

    private string Backup => Location + ".previous";

    public static bool IsFileTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public Dictionary<string, object> Load()
    {
        if (Read(Location) is { } values)
        {
            return values;
        }

        if (Read(Backup) is { } lastGood)
        {
            report($"Using the last good copy of the progress, {Backup}.");
            IsFromBackup = true;
            return lastGood;
        }

        return [];
    }

    public void Write(KeyValuePair<string, object>[] values)
    {
        if (_isOutOfReach)
        {
            // Being an IOException, this passes IsFileTrouble, so the writer reports it like any
            // disk failure.
            throw new IOException("The file there could not be read at start-up, so it is left alone.");
        }

        Directory.CreateDirectory(folder);
        var draft = Location + ".new";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            // The value's run-time type picks its section. In a single map, the float 3 would be
            // written as 3 and could not be told from a whole number.
            JsonSerializer.Serialize(stream, new Contents(Pick<int>(values), Pick<float>(values), Pick<string>(values)), Format);
            // The draft must be on disk before the renames, or a power cut could leave a main file
            // with incomplete content.
            stream.Flush(flushToDisk: true);
        }

        // Between the two renames only the backup exists, and loading falls back on it.
        if (File.Exists(Location))
        {
            // Skipped when the main file is missing, for instance after it was set aside, so the
            // good backup stays until the draft is in place.
            File.Move(Location, Backup, overwrite: true);
        }

        File.Move(draft, Location, overwrite: true);
    }

    private static Dictionary<string, T> Pick<T>(KeyValuePair<string, object>[] values) => values
        .Where(entry => entry.Value is T)
        .OrderBy(entry => entry.Key, StringComparer.Ordinal)
        .ToDictionary(entry => entry.Key, entry => (T)entry.Value);

    private static void Merge<T>(Dictionary<string, T> typed, Dictionary<string, object> values)
    {
        foreach (var (key, value) in typed)
        {
            // The serializer's null checks do not reach the values inside a dictionary, so a null
            // text is caught here and treated as damage.
            values[key] = value ?? throw new JsonException();
        }
    }

    /// <summary>
    /// Null means that the file is missing or unusable, which sends Load on to the next choice; an
    /// empty dictionary is a valid result.
    /// </summary>
    private Dictionary<string, object>? Read(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            // An empty file already throws JsonException; a file holding just the word null
            // deserializes to null, and is made to count as damage too.
            var contents = JsonSerializer.Deserialize<Contents>(File.ReadAllBytes(path), Format) ?? throw new JsonException();
            var values = new Dictionary<string, object>();
            Merge(contents.Ints, values);
            Merge(contents.Floats, values);
            Merge(contents.Texts, values);
            return values;
        }
        catch (JsonException)
        {
            SetAside(path, "is damaged");
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            SetAside(path, "cannot be read");
        }

        return null;
    }

    private void SetAside(string path, string trouble)
    {
        // Takes the first free number, so earlier damaged copies are kept: if .damaged-1 exists,
        // this one becomes .damaged-2.
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        try
        {
            File.Move(path, aside);
            report($"The progress file {path} {trouble}; it was set aside as {Path.GetFileName(aside)}.");
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            // Set for the backup as well as the main file, since Write would replace either; it
            // blocks writing for the life of this object.
            _isOutOfReach = true;
            report($"The progress file {path} {trouble} and could not be set aside: {exception.Message}");
        }
    }

    private sealed record Contents(
        Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Texts);
}

/*
 * Holds settings as text in one sorted table, which the typed getters parse and the typed setters
 * format in the invariant culture. Load replaces the table with the file's entries, dropping
 * unsaved changes; Set marks a difference, and SaveChanges then writes the whole table. A file
 * that Load could not read is moved aside before the first write.
 */
using System.Globalization;
using System.Text.Json;

namespace Gorvax.Engine.Storage;

/// <summary>
/// The player's stored settings. Changes reach the disk at the end of the frame. A value that is missing or of the
/// wrong kind reads as the default that the caller gives.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private const int LargestFile = 1 << 20;

    /// <summary>
    /// Ordinal order makes keys case-sensitive and keeps the file's order the same in every
    /// culture.
    /// </summary>
    private static readonly SortedDictionary<string, string> Values = new(StringComparer.Ordinal);
    private static bool _isUnsaved;

    // Set while the file holds something that was never read, and so must not be written over.
    private static bool _needsBackup;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>
    /// TryParse accepts "NaN" and "Infinity", so the finite check sends those to the fallback as
    /// well.
    /// </summary>
    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : fallback;

    /// <summary>A switch is stored as 1 or 0.</summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));
    public static void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));
    public static void Set(string key, bool value) => Set(key, value ? 1 : 0);

    public static void Set(string key, string value)
    {
        // A new key compares as null and so counts as a change. Storing an equal value causes no
        // write, and |= keeps an earlier change pending.
        _isUnsaved |= Values.GetValueOrDefault(key) != value;
        Values[key] = value;
    }

    internal static void Load()
    {
        Values.Clear();
        (_isUnsaved, _needsBackup) = (false, false);
        var file = new FileInfo(DataFolder.PathOf(FileName));
        try
        {
            if (file.Exists)
            {
                // The length is checked before reading; the exception thrown here lands in the
                // catch below, like any disk error.
                Parse(file.Length > LargestFile
                    ? throw new IOException("It is too large.")
                    : File.ReadAllBytes(file.FullName));
            }
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException || DataFolder.IsDiskTrouble(exception))
        {
            // Parse may have stored some entries before it failed. A root that is not an object,
            // such as [], also ends here, as an InvalidOperationException.
            Values.Clear();
            _needsBackup = true;
            Log.Warning($"The preferences could not be read, so the defaults apply. {exception.Message}");
        }
    }

    internal static void SaveChanges()
    {
        if (!_isUnsaved)
        {
            return;
        }

        // Cleared before the attempt, so a failed save is not retried every frame; the next change
        // writes the whole table again.
        _isUnsaved = false;
        try
        {
            if (_needsBackup)
            {
                DataFolder.MoveAside(DataFolder.PathOf(FileName));
                // Reached only once the move has succeeded. If it throws, Replace is skipped and
                // the unread file stays, with the backup still due.
                _needsBackup = false;
            }

            DataFolder.Replace(DataFolder.PathOf(FileName), Format());
        }
        catch (Exception exception) when (DataFolder.IsDiskTrouble(exception))
        {
            Log.Error($"The preferences could not be saved. {exception.Message}");
        }
    }

    private static void Parse(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // Numbers and strings read alike: 5 and "5" both become "5". A repeated name keeps its
            // last value.
            Values[entry.Name] = entry.Value.ToString();
        }
    }

    private static byte[] Format()
    {
        var json = new MemoryStream();
        // The writer must be disposed before ToArray, since that flushes its buffered text into
        // the stream.
        using (var writer = new Utf8JsonWriter(json, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in Values)
            {
                writer.WriteString(key, value);
            }

            writer.WriteEndObject();
        }

        return json.ToArray();
    }
}

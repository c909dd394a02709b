/*
 * Holds settings as text in one in-memory dictionary, which the typed getters parse and the
 * setters fill in the invariant culture. Open, called as the game loop starts, replaces the
 * dictionary with the file's contents. Setters and deletions touch only memory and raise a flag;
 * Save, called after each frame and on stopping, then writes the whole dictionary.
 */
using System.Globalization;
using System.Text.Json;

namespace Flickdisc.Engine.Hosting;

/// <summary>
/// Small values that outlive a run, kept in one file of the data folder and saved at the end of a frame that changed them.
/// </summary>
public static class SettingsStore
{
    public const string FileName = "settings.json";

    static Dictionary<string, string> values = [];
    /// <summary>
    /// Null before Open, and after a damaged file that could not be moved; Save then writes
    /// nothing, while values still work in memory.
    /// </summary>
    static string? path;
    static bool changed;

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public static void SetString(string key, string value)
    {
        // Storing an equal value causes no disk write, and the |= keeps an earlier unsaved change
        // pending.
        changed |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key) => changed |= values.Remove(key);

    public static void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>Writes pending changes now.</summary>
    public static void Save()
    {
        if (!changed || path is null)
            return;

        // Cleared before the write, so a failing disk is not tried again every frame; the unsaved
        // values go out with the next change.
        changed = false;
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values, SettingsFormat.Default.DictionaryStringString));
        }
        catch (Exception exception) when (AtomicFile.IsFailure(exception))
        {
            Log.Error($"The settings could not be saved: {exception.Message}");
        }
    }

    internal static void Open(string folder)
    {
        (path, values, changed) = (Path.Combine(folder, FileName), [], false);
        if (!Path.Exists(path))
            return;

        try
        {
            // A file holding just the JSON literal null counts as damaged; values then stays
            // empty.
            values = JsonSerializer.Deserialize(File.ReadAllBytes(path), SettingsFormat.Default.DictionaryStringString) ?? throw new JsonException();
        }
        catch (Exception damage) when (damage is JsonException || AtomicFile.IsFailure(damage))
        {
            SetAside(damage.Message);
        }
    }

    // What cannot be read may still hold an account, so it is never written over: it is moved away, or else left alone.
    static void SetAside(string damage)
    {
        if (AtomicFile.SetAside(path!) is { } aside)
        {
            Log.Error($"The settings were damaged and have been set aside as {aside}: {damage}");
            return;
        }

        Log.Error($"The settings cannot be read, and are kept in memory alone until the game closes: {damage}");
        path = null;
    }

    /// <summary>
    /// A missing key gives null, which fails to parse like malformed text does: "1.5" read as an
    /// int returns the fallback.
    /// </summary>
    static T Parse<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}

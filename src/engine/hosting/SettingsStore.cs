using System.Globalization;
using System.Text.Json;

namespace Flickdisc.Engine.Hosting;

/// <summary>
/// Small values that outlive a run, kept in one file of the data folder and saved at the end of a frame that changed them.
/// </summary>
public static class SettingsStore
{
    public const string FileName = "settings.json";

    static readonly JsonSerializerOptions Format = new() { WriteIndented = true };
    static Dictionary<string, string> values = [];
    static string? path;
    static bool changed;

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public static void SetString(string key, string value)
    {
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

        changed = false;
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values, Format));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The settings could not be saved: {exception.Message}");
        }
    }

    /// <summary>Throws if a folder's store is there but locked: it may hold an account, so it must not be replaced.</summary>
    public static void CheckReadable(string folder)
    {
        var file = Path.Combine(folder, FileName);
        if (Path.Exists(file))
            File.OpenRead(file).Dispose();
    }

    internal static void Open(string folder)
    {
        (path, values, changed) = (Path.Combine(folder, FileName), [], false);
        if (!File.Exists(path))
            return;

        try
        {
            values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path)) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            var aside = $"{path}.damaged-{App.UtcNow.ToUnixTimeMilliseconds()}";
            File.Move(path, aside, overwrite: true);
            Log.Error($"The settings were damaged and have been set aside as {aside}.");
        }
    }

    static T Parse<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}

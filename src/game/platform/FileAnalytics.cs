/*
 * Each reporting method, whichever of the three analytics interfaces it serves, wraps its
 * arguments in an anonymous object and passes it to Append, which adds it to the file as one line.
 * The property names become the JSON keys, so renaming a parameter here also changes the file's
 * format.
 */
using Newtonsoft.Json;

namespace Flickdisc.Platform;

/// <summary>Stands in for an analytics service with a JSON-lines file, of which one full predecessor is kept.</summary>
public sealed class FileAnalytics(string fileName, int maxBytes = 256 * 1024) : IEventAnalytics, IGameAnalytics, IEngineAnalytics
{
    /// <summary>
    /// Leaves null properties out, so an event with only a name becomes {"name":"x"}.
    /// </summary>
    static readonly JsonSerializerSettings Compact = new() { NullValueHandling = NullValueHandling.Ignore };

    public string FilePath => Path.Combine(App.DataFolder, "analytics", fileName);

    public void LogEvent(string name, string? parameter = null, object? value = null) => Append(new { name, parameter, value });

    public void CustomEvent(string name, IReadOnlyDictionary<string, object> entries) =>
        Append(new { kind = "custom", name, entries });

    public void NewDesignEvent(string name, float? value = null) => Append(new { kind = "design", name, value });

    public void NewResourceEvent(ResourceFlow flow, string currency, int amount, string itemType, string itemId) =>
        Append(new { kind = "resource", flow = flow.ToString(), currency, amount, itemType, itemId });

    public void NewBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType) =>
        Append(new { kind = "business", currency, amount, itemType, itemId, cartType });

    void Append(object entry)
    {
        try
        {
            var file = new FileInfo(FilePath);
            file.Directory!.Create();
            // The size is checked before the write, so the last line may carry the file past
            // maxBytes: at 262,143 bytes the default limit still admits one more entry. The move
            // overwrites the previous .old file.
            if (file.Exists && file.Length >= maxBytes)
                File.Move(FilePath, FilePath + ".old", overwrite: true);
            File.AppendAllText(FilePath, JsonConvert.SerializeObject(entry, Compact) + "\n");
        }
        catch (Exception failure) when (AtomicFile.IsFailure(failure))
        {
            Log.Warning($"An analytics event was dropped: {failure.Message}");
        }
    }
}

/*
 * Stores the names, completion flags and failure counts of the parts as JSON under one key. Load
 * accepts the record as a whole or not at all: Read parses it, Fits compares it part by part, and
 * if anything differs the parts' present values are saved over it.
 */
using Newtonsoft.Json;

namespace Flickdisc.Tutorial.Steps;

/// <summary>Keeps the progress of the step tutorial in the settings store, part by part and action by action.</summary>
public static class StepProgress
{
    static string Key => MarketKeys.GetKeyByMarket("TutorialData");

    /// <summary>Copies what is stored into the parts; what is unreadable or does not fit is replaced.</summary>
    public static void Load(ActionsDictionary[] parts)
    {
        if (Read() is not { } stored || stored.Length != parts.Length
            || !parts.Zip(stored).All(pair => Fits(pair.First, pair.Second)))
        {
            Save(parts);
            return;
        }

        foreach (var (part, record) in parts.Zip(stored))
        {
            part.isCompleted = record.isCompleted;
            // Entries are matched by position, so swapping two actions within a part would hand
            // each the other's progress.
            foreach (var (action, entry) in part.value.Zip(record.value))
                (action.isCompleted, action.repeatCount) = entry;
        }
    }

    public static void Save(ActionsDictionary[] parts) =>
        SettingsStore.SetString(Key, JsonConvert.SerializeObject(parts.Select(RecordOf)));

    public static void Clear() => SettingsStore.DeleteKey(Key);

    static ActionsDictionaryForJson RecordOf(ActionsDictionary part) => new(
        part.name,
        part.isCompleted,
        [.. part.value.Select(action => new ActionsForJson(action.isCompleted, action.repeatCount))]);

    /// <summary>
    /// JSON may hold nulls where the types promise none, hence the checks on record, value and
    /// entries before Load reads them.
    /// </summary>
    static bool Fits(ActionsDictionary part, ActionsDictionaryForJson? record) =>
        record?.name == part.name && record.value?.Length == part.value.Length && !record.value.Any(entry => entry is null);

    static ActionsDictionaryForJson[]? Read()
    {
        try
        {
            return JsonConvert.DeserializeObject<ActionsDictionaryForJson[]>(SettingsStore.GetString(Key));
        }
        catch (JsonException exception)
        {
            Log.Warning($"The stored tutorial progress is unreadable: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// The member names are also the names in the stored JSON; if name were renamed, old records
    /// would no longer fit and would be overwritten.
    /// </summary>
    sealed record ActionsDictionaryForJson(string name, bool isCompleted, ActionsForJson[] value);

    sealed record ActionsForJson(bool isCompleted, int repeatCount);
}

using Newtonsoft.Json;

namespace Flickdisc.Club.Minigame;

// The settings record, and its copy in the data folder.
public sealed partial class MinigameDataController
{
    const string VersionKey = "MinigameVersion";

    /// <summary>Null until the cached or the downloaded settings have been read.</summary>
    public MinigameData? minigameData { get; private set; }

    static string FilePath => Path.Combine(App.DataFolder, "minigameData.txt");

    MinigameData Settings => minigameData ?? throw new InvalidOperationException("The minigame's settings have not been read.");

    public bool IsOlderThan(int serverVersion) =>
        !File.Exists(FilePath) || GetMinigameVersion() < serverVersion || minigameData is null;

    /// <summary>The version of the cached settings; 0 when there are none.</summary>
    public int GetMinigameVersion() => minigameData is not null || LoadMinigameData() ? SettingsStore.GetInt(VersionKey) : 0;

    /// <summary>Reads the cached settings; false when the file is missing or damaged.</summary>
    public bool LoadMinigameData()
    {
        if (!File.Exists(FilePath))
            return false;

        try
        {
            if (JsonConvert.DeserializeObject<MinigameData>(File.ReadAllText(FilePath)) is not { } cached || !cached.IsPlayable())
                return false;

            minigameData = cached;
            return true;
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
            Log.Warning(e.Message);
            return false;
        }
    }

    public void SaveMinigameData(MinigameData data, int version)
    {
        AtomicFile.Write(FilePath, JsonConvert.SerializeObject(data));
        SettingsStore.SetInt(VersionKey, version);
        minigameData = data;
    }
}

using Newtonsoft.Json;

namespace Flickdisc.Session.Minigame;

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

    /// <summary>Reads the cached settings; false when the file is missing, damaged or unreadable, so that they are fetched.</summary>
    public bool LoadMinigameData()
    {
        if (AtomicFile.TryReadText(FilePath, "The minigame's settings") is not { } text)
            return false;

        try
        {
            if (JsonConvert.DeserializeObject<MinigameData>(text) is not { } cached || !cached.IsPlayable())
                return false;

            minigameData = cached;
            return true;
        }
        catch (JsonException e)
        {
            Log.Warning(e.Message);
            return false;
        }
    }

    /// <summary>Plays with the downloaded settings; a copy that cannot be kept is downloaded again next time.</summary>
    public void SaveMinigameData(MinigameData data, int version)
    {
        minigameData = data;
        if (AtomicFile.TryWrite(FilePath, JsonConvert.SerializeObject(data), "The minigame's settings"))
            SettingsStore.SetInt(VersionKey, version);
    }
}

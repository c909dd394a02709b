namespace Flickdisc.Foundation.Files;

/// <summary>Copies the shipped database, if the build has one, into the data folder on the first start.</summary>
public sealed class DataService : Singleton<DataService>
{
    const string PREFS_DB_CREATED = "nimbra_db_created";
    const string DatabaseName = "db";

    public static void CreateConnection(string name)
    {
        if (string.IsNullOrEmpty(name))
            throw new ArgumentException("DB name not set!", nameof(name));

        string path = Path.Combine(App.DataFolder, name);
        if (File.Exists(path))
            return;

        try
        {
            AtomicFile.Write(path, File.ReadAllBytes(ContentFolder.Data(name)));
            Log.Info("Database written");
        }
        catch (Exception failure) when (AtomicFile.IsFailure(failure))
        {
            // An empty file would pass for the database and never be replaced.
            Log.Info("Database not in Persistent path");
        }
    }

    public static void CreateDB() => SettingsStore.SetInt(CreatedKey, 1);

    // Each edition records the copy under its own name.
    static string CreatedKey => MarketKeys.GetKeyByMarket(PREFS_DB_CREATED);

    protected override void OnStart()
    {
        if (Instance != this)
        {
            Node.Destroy();
            return;
        }

        CreateConnection(DatabaseName);
        if (!SettingsStore.HasKey(CreatedKey))
            CreateDB();
    }
}

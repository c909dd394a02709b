using System.Globalization;

namespace Flickdisc.Startup;

/// <summary>The server's text table, cached in the data folder and laid over the shipped texts.</summary>
public static class DownloadedTexts
{
    const string VersionKey = "LocalizationVersion";

    static string FilePath => Path.Combine(App.DataFolder, "localization.txt");

    /// <summary>A damaged or unreadable file is ignored; it then has no version, so the next check replaces it.</summary>
    public static void LoadCached()
    {
        if (AtomicFile.TryReadText(FilePath, "The cached texts") is { } table)
            Localization.LoadCsv(table);
    }

    public static bool IsOlderThan(int serverVersion)
    {
        int.TryParse(Localization.Get(VersionKey, warnIfMissing: false), CultureInfo.InvariantCulture, out int version);
        return !File.Exists(FilePath) || version < serverVersion;
    }

    /// <summary>Shows and caches a downloaded table; false, with the old one kept, when it is damaged.</summary>
    public static bool TryInstall(string packed)
    {
        string table;
        try
        {
            table = Zipper.UnzipString(packed);
        }
        catch (InvalidDataException e)
        {
            Log.Warning(e.Message);
            return false;
        }

        if (!Localization.LoadCsv(table))
            return false;

        // The table is shown all the same; the next start downloads it again.
        AtomicFile.TryWrite(FilePath, table, "The downloaded texts");
        return true;
    }
}

using System.Text;

namespace Flickdisc.Server.Settings;

/// <summary>
/// The text table that clients download: all of <c>data/localization</c> under one header, with its version as a row.
/// </summary>
sealed class LocalizationFile
{
    const string Header = "KEY,English,Farsi,Arabic";
    const string VersionKey = "LocalizationVersion";

    readonly Lazy<string> packed;

    public LocalizationFile(Database database)
    {
        var rows = ReadRows();
        Version = database.Write(tx => tx.VersionOf(VersionKey, rows));
        packed = new(() => Zipper.ZipString($"{Header}\n{VersionKey},{Version},{Version},{Version}\n{rows}"));
    }

    public int Version { get; }

    public string Packed => packed.Value;

    static string ReadRows()
    {
        var rows = new StringBuilder();
        foreach (var file in Directory.GetFiles(ContentFolder.Data("localization"), "*.csv").Order(StringComparer.Ordinal))
        {
            foreach (var line in File.ReadLines(file).Skip(1))
            {
                if (line.Length > 0 && !line.StartsWith($"{VersionKey},", StringComparison.Ordinal))
                    rows.Append(line).Append('\n');
            }
        }

        return rows.ToString();
    }
}

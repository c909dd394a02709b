using System.Security.Cryptography;
using System.Text;

namespace Flickdisc.Backend.Secrets;

/// <summary>This installation's id: a random secret of the data folder, which alone opens its guest account.</summary>
public static class DeviceIdentity
{
    const string FileName = "device-id";
    const string SpareSuffix = ".spare";
    const int Digits = 48;

    static (string Folder, string Id) known = ("", "");

    public static string Id
    {
        get
        {
            if (known.Folder != App.DataFolder)
                known = (App.DataFolder, LoadOrCreate(Path.Combine(App.DataFolder, FileName)));

            return known.Id;
        }
    }

    /// <summary>Tells this installation from others without opening its account, so the server may store it as it is.</summary>
    public static string Fingerprint => Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(Id), "device"u8));

    // It has files of its own because it must outlast a logout, which empties the settings.
    // There are two, so that damage to one does not cost the account.
    static string LoadOrCreate(string path)
    {
        string[] copies = [path, path + SpareSuffix];
        var stored = copies.Select(Read).ToArray();
        var id = stored.FirstOrDefault(copy => copy is not null) ?? RandomNumberGenerator.GetHexString(Digits, lowercase: true);
        foreach (var (copy, _) in copies.Zip(stored).Where(pair => pair.Second != id))
            Keep(copy, id);
        return id;
    }

    static string? Read(string path)
    {
        if (!Path.Exists(path))
            return null;

        try
        {
            return File.ReadAllText(path).Trim() is { Length: Digits } stored && stored.All(char.IsAsciiHexDigit) ? stored : null;
        }
        catch (Exception failure) when (AtomicFile.IsFailure(failure))
        {
            // What cannot be read may yet hold the id, so it is moved away rather than written over.
            Log.Warning($"{path} cannot be read: {failure.Message}");
            AtomicFile.SetAside(path);
            return null;
        }
    }

    static void Keep(string path, string id) => AtomicFile.TryWrite(path, id, "This installation's id");
}

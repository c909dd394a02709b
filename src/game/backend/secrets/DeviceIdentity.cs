using System.Security.Cryptography;

namespace Flickdisc.Backend.Secrets;

/// <summary>This installation's id: a random secret of the data folder, which alone opens its guest account.</summary>
public static class DeviceIdentity
{
    const string FileName = "device-id";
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

    // It has a file of its own because it must outlast a logout, which empties the settings.
    static string LoadOrCreate(string path)
    {
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: Digits } stored)
            return stored;

        var id = RandomNumberGenerator.GetHexString(Digits, lowercase: true);
        AtomicFile.Write(path, id);
        return id;
    }
}

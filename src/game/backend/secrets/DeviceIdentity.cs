using System.Security.Cryptography;
using System.Text;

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

    /// <summary>Tells this installation from others without opening its account, so the server may store it as it is.</summary>
    public static string Fingerprint => Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(Id), "device"u8));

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

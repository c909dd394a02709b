using System.Security.Cryptography;

namespace Flickdisc.Backend.Secrets;

/// <summary>The encrypted entries of the settings store.</summary>
static class SecretStore
{
    // Deriving the key is slow by design, and screens ask whether the player is signed in at every frame.
    static (string Stored, string Plain) lastRead = ("", "");

    public static void Write(string name, string plainText)
    {
        SettingsStore.SetString(MarketKeys.GetKeyByMarket(name), AES.Encrypt(plainText));
        SettingsStore.Save();
    }

    /// <summary>The plain text of an entry; null when it is missing, empty or damaged.</summary>
    public static string? Read(string name)
    {
        var stored = SettingsStore.GetString(MarketKeys.GetKeyByMarket(name));
        if (stored != lastRead.Stored)
            lastRead = (stored, Decrypt(name, stored));

        return lastRead.Plain.Length > 0 ? lastRead.Plain : null;
    }

    static string Decrypt(string name, string stored)
    {
        try
        {
            return AES.Decrypt(stored);
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            Log.Warning($"The stored {name} cannot be decrypted and is ignored.");
            return "";
        }
    }
}

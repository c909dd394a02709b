using System.Security.Cryptography;
using System.Text;

namespace Flickdisc.Server.Accounts;

/// <summary>Turns tokens, device ids and passwords into the hashes that are stored in their place.</summary>
public static class Secrets
{
    const int SaltBytes = 16;
    const int HashBytes = 32;
    const int Iterations = 210_000;

    /// <summary>A fast hash, for secrets that are long and random.</summary>
    public static byte[] Digest(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    /// <summary>A salted hash that is slow on purpose, so compute it outside a transaction.</summary>
    public static string HashPassword(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return Convert.ToBase64String([.. salt, .. Stretch(password, salt)]);
    }

    public static bool MatchesPassword(string password, string? storedHash)
    {
        if (storedHash is null)
            return false;

        var stored = Convert.FromBase64String(storedHash);
        return CryptographicOperations.FixedTimeEquals(stored.AsSpan(SaltBytes), Stretch(password, stored[..SaltBytes]));
    }

    static byte[] Stretch(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA512, HashBytes);
}

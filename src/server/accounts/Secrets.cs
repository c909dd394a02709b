using System.Security.Cryptography;
using System.Text;

namespace Flickdisc.Server.Accounts;

/// <summary>Turns tokens, tickets and device ids into the hashes that are stored in their place.</summary>
public static class Secrets
{
    /// <summary>A fast hash, for secrets that are long and random or live only minutes.</summary>
    public static byte[] Digest(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}

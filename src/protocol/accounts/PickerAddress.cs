using System.Security.Cryptography;
using System.Text;

namespace Flickdisc.Protocol.Accounts;

/// <summary>The address of an account of the stand-in account picker, which carries a digest of the account's token.</summary>
/// <remarks>So any server can check a token without asking its issuer, and nobody can claim an address ahead of its owner.</remarks>
public static class PickerAddress
{
    const string Domain = "accounts.example";
    const int DigestBytes = 10;

    public static string Of(string owner, string token)
    {
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes(token));
        return $"{owner.ToLowerInvariant()}.{Convert.ToHexStringLower(digest, 0, DigestBytes)}@{Domain}";
    }

    public static bool IsProvedBy(string address, string token) => address == Of(address.Split('.')[0], token);
}

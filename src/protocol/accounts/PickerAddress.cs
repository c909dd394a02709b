using System.Security.Cryptography;
using System.Text;

namespace Flickdisc.Protocol.Accounts;

/// <summary>The address of an account of the stand-in account picker, which carries a digest of the account's token.</summary>
/// <remarks>So a server checks a token without asking its issuer, and nobody can claim an address before its owner.</remarks>
public static class PickerAddress
{
    const string Domain = "accounts.example";
    const int DigestLetters = 18;

    public static string Of(string owner, string token)
    {
        // Letters only, since digits are drawn in the script of the player's language.
        var letters = SHA256.HashData(Encoding.UTF8.GetBytes(token)).Take(DigestLetters).Select(part => (char)('a' + part % 26));
        return $"{owner.ToLowerInvariant()}.{string.Concat(letters)}@{Domain}";
    }

    public static bool IsProvedBy(string address, string token) => address == Of(address.Split('.')[0], token);
}

using System.Security.Cryptography;
using Flickdisc.Server.Accounts;

namespace Flickdisc.Server.SignIn;

/// <summary>Signs in the accounts of the game's stand-in account picker.</summary>
/// <remarks>The picker invents each address with a secret token, so the first token seen for an address is its own.</remarks>
sealed class GoogleEndpoints(Database database) : IEndpoints
{
    const string Provider = "google";
    const int MinTokenLength = 32;

    public void Map(Api api) => api.Core.Post("user/googleoauth2", SignIn, Access.AnyoneOrPlayer);

    Reply SignIn(Call call) => database.Write(tx =>
    {
        var email = call.Text("Email").ToLowerInvariant();
        if (!IsTokenOf(tx, email, call.Text("OAuthToken")))
            throw Refusal.Unauthorized("The token is not this account's.");

        var account = tx.Accounts().FindByIdentity(Provider, email);
        if (account is not null && tx.IsGuest(call.OptionalUserId))
            throw Refusal.BadRequest("Duplicate account: the guest would be left behind.");

        var nickname = call.OptionalText("Nickname", AccountStore.MaxNicknameLength);
        return tx.SignIn(account ?? tx.Enrol(call, Provider, email, nickname), call);
    });

    static bool IsTokenOf(Transaction tx, string email, string token)
    {
        if (token.Length < MinTokenLength)
            return false;

        var hash = Secrets.Digest(token);
        tx.Execute("INSERT OR IGNORE INTO google_tokens VALUES (@email, @hash)", new { email, hash });
        var known = tx.First<byte[]>("SELECT token_hash FROM google_tokens WHERE email = @email", new { email });
        return CryptographicOperations.FixedTimeEquals(known, hash);
    }
}

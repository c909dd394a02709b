using System.Security.Cryptography;
using Flickdisc.Protocol.Accounts;

namespace Flickdisc.Server.Accounts;

/// <summary>Issues session tokens and tells whose they are.</summary>
public static class Sessions
{
    const int TokenLength = 48;

    /// <summary>Makes a new token for the player; only its hash is kept.</summary>
    public static string IssueToken(this Transaction tx, int userId)
    {
        var token = RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);
        tx.Execute("INSERT INTO sessions VALUES (@hash, @userId)", new { hash = Secrets.Digest(token), userId });
        return token;
    }

    public static void RevokeTokens(this Transaction tx, int userId) =>
        tx.Execute("DELETE FROM sessions WHERE user_id = @userId", new { userId });

    /// <summary>The player that a token belongs to; null for a missing or unknown one.</summary>
    /// <remarks>
    /// Every request and every relay connection asks this, a relay connection twice, so it goes past Dapper and the data
    /// provider: through them each look-up allocated some three kilobytes, which thousands of players arriving at once
    /// paid for in collections while earlier matches played.
    /// </remarks>
    public static int? Identify(this Database database, string? token)
    {
        if (string.IsNullOrEmpty(token))
            return null;

        var hash = Secrets.Digest(token);
        return database.ReadOne("SELECT user_id FROM sessions WHERE token_hash = ?1",
            statement => statement.Bind(1, hash).FirstNumber()) is { } id ? (int)id : null;
    }

    /// <summary>Opens a session and answers with the profile that carries its token.</summary>
    public static Reply SignIn(this Transaction tx, Account account, Call call) =>
        account.Profile(call, tx.IssueToken(account.Id));

    /// <summary>Answers with the account's profile.</summary>
    public static Reply Profile(this Account account, Call call, string? token = null) => Reply.Ok(new UserModel
    {
        Id = account.Id,
        Nickname = account.Nickname,
        Username = account.Username,
        Avatar = account.AvatarUrl(call.Origin),
        SecretKey = token,
    });
}

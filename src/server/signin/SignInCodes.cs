using System.Security.Cryptography;
using Flickdisc.Server.Accounts;

namespace Flickdisc.Server.SignIn;

/// <summary>Sends the one-time codes that prove a number is the caller's, and takes them back.</summary>
public sealed class SignInCodes(Database database, SmsOutbox outbox)
{
    public const int LifetimeSeconds = 10 * 60;
    public const int MaxTries = 5;

    const int Digits = 6;

    public static bool IsPending(Transaction tx, Contact contact) => Pending(tx, contact) is not null;

    /// <summary>The number has a code that may still be used.</summary>
    public static bool IsLive(Transaction tx, Contact contact) =>
        Pending(tx, contact) is { TriesLeft: > 0 } pending && pending.ExpiresAt > tx.Now;

    /// <summary>Sends a new code, which takes the place of the number's pending one.</summary>
    public void Send(Transaction tx, Contact contact)
    {
        var code = RandomNumberGenerator.GetString("0123456789", Digits);
        tx.Execute(
            "REPLACE INTO sign_in_codes VALUES (@Key, @hash, @Now + @LifetimeSeconds, @MaxTries)",
            new { contact.Key, hash = Secrets.Digest(code), tx.Now, LifetimeSeconds, MaxTries });
        outbox.Send(tx, contact, code);
    }

    /// <summary>Uses the code up and runs <paramref name="granted"/> in the same transaction, or answers why not.</summary>
    public Reply Redeem(Contact contact, string code, Func<Transaction, Reply> granted) => database.Write(tx =>
    {
        // Refusals are returned, not thrown: a throw would undo the counting of a wrong try.
        if (Pending(tx, contact) is not { } pending)
            return Refused(SignInRefusals.WrongCode);
        if (pending.ExpiresAt <= tx.Now || pending.TriesLeft == 0)
            return Refused(SignInRefusals.ExpiredCode);
        if (!CryptographicOperations.FixedTimeEquals(pending.CodeHash, Secrets.Digest(code.Trim())))
        {
            tx.Execute("UPDATE sign_in_codes SET tries_left = tries_left - 1 WHERE contact = @Key", new { contact.Key });
            return Refused(SignInRefusals.WrongCode);
        }

        tx.Execute("DELETE FROM sign_in_codes WHERE contact = @Key", new { contact.Key });
        return granted(tx);
    });

    static Reply Refused(string message) => new(StatusCodes.Status401Unauthorized, null, message);

    static PendingCode? Pending(Transaction tx, Contact contact) => tx.First<PendingCode>(
        "SELECT code_hash, expires_at, tries_left FROM sign_in_codes WHERE contact = @Key", new { contact.Key });

    sealed class PendingCode
    {
        public byte[] CodeHash { get; init; } = [];

        public long ExpiresAt { get; init; }

        public int TriesLeft { get; init; }
    }
}

namespace Flickdisc.Server.SignIn;

/// <summary>A message that would have gone to a phone.</summary>
public sealed record SmsMessage
{
    public string Recipient { get; init; } = "";

    public string Text { get; init; } = "";

    /// <summary>In Unix seconds.</summary>
    public long SentAt { get; init; }
}

/// <summary>Stands in for an SMS gateway: it keeps the last hour's messages for the operator to read out.</summary>
public sealed class SmsOutbox
{
    public const int KeptSeconds = 60 * 60;

    /// <summary>Without this limit, asking for new codes would give a guesser unlimited tries.</summary>
    public const int MaxMessagesPerContact = 8;

    /// <summary>Raised on a request's thread with the code, once its message is stored.</summary>
    public event Action<string>? CodeSent;

    public static List<SmsMessage> Read(Transaction tx) => tx.Rows<SmsMessage>(
        "SELECT recipient, text, sent_at FROM sms_outbox WHERE sent_at > @Now - @KeptSeconds ORDER BY id",
        new { tx.Now, KeptSeconds });

    internal void Send(Transaction tx, Contact to, string code)
    {
        tx.Execute("DELETE FROM sms_outbox WHERE sent_at <= @Now - @KeptSeconds", new { tx.Now, KeptSeconds });
        if (tx.First<int>("SELECT count(*) FROM sms_outbox WHERE contact = @Key", new { to.Key }) >= MaxMessagesPerContact)
            throw SignInRefusals.TooManyCodes();

        tx.Execute(
            "INSERT INTO sms_outbox (contact, recipient, text, sent_at) VALUES (@Key, @AsTyped, @text, @Now)",
            new { to.Key, to.AsTyped, text = $"Your Flickdisc code is {code}", tx.Now });
        tx.AfterCommit(() => CodeSent?.Invoke(code));
    }
}

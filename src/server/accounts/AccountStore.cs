using Flickdisc.Server.Storage;

namespace Flickdisc.Server.Accounts;

/// <summary>The accounts and the identities that lead to them.</summary>
public readonly struct AccountStore(Transaction tx)
{
    /// <summary>The word that an account is named by until its player picks a name.</summary>
    public const string GuestNickname = "Guest";
    public const int MaxNicknameLength = 64;

    /// <summary>
    /// Whether the account of a query's <c>accounts</c> row counts as registered for rewards: it is no guest, and its
    /// registration rests on a proof.
    /// </summary>
    public const string IsProvedRegistered =
        "(NOT accounts.is_guest AND accounts.id NOT IN (SELECT user_id FROM unproved_registrations))";

    /// <summary>The columns that make an <see cref="Account"/>.</summary>
    public const string Columns = "accounts.id, nickname, is_guest, avatar_version";

    /// <remarks>
    /// Every player entering a match is looked up, and thousands may enter at once; past Dapper and the data provider, a
    /// look-up allocates the account and its name alone, where it allocated some 1.6 kilobytes more.
    /// </remarks>
    public Account? Find(int id) => tx.Bare($"SELECT {Columns} FROM accounts WHERE id = ?1").Bind(1, id).First(
        static row => new Account
        {
            Id = (int)row.Number(0),
            Nickname = row.Text(1) ?? "",
            IsGuest = row.Number(2) != 0,
            AvatarVersion = (int)row.Number(3),
        });

    public Account Get(int id) => Find(id) ?? throw Refusal.NotFound("There is no such player.");

    /// <summary>The picture that the player uploaded, if any.</summary>
    public byte[]? Picture(int id) =>
        tx.Bare("SELECT picture FROM avatars WHERE user_id = ?1").Bind(1, id).First(static row => row.Bytes(0));

    public Account? FindByIdentity(string provider, string subject) => tx.First<Account>(
        $"SELECT {Columns} FROM identities JOIN accounts ON id = user_id WHERE provider = @provider AND subject = @subject",
        new { provider, subject });

    /// <summary>The newest account that this device made and that is still a guest.</summary>
    public Account? FindGuest(string deviceId) => tx.First<Account>(
        $"SELECT {Columns} FROM accounts WHERE device_hash = @hash AND is_guest ORDER BY id DESC",
        new { hash = Secrets.Digest(deviceId) });

    public Account CreateGuest(string deviceId) => Insert(Secrets.Digest(deviceId));

    /// <summary>
    /// Makes a registered account; without a nickname it keeps the guest's, which the game lets a player change.
    /// </summary>
    public Account Create(string? nickname, string provider, string subject) =>
        Register(Insert(deviceHash: null).Id, nickname, provider, subject);

    /// <summary>Attaches an identity to an account, which from then on is no guest and no longer opens by its device.</summary>
    public Account Register(int id, string? nickname, string provider, string subject)
    {
        if (tx.Execute("INSERT OR IGNORE INTO identities VALUES (@provider, @subject, @id)", new { provider, subject, id }) == 0)
            throw Refusal.BadRequest("Duplicate identity: it belongs to another account.");

        tx.Execute("UPDATE accounts SET is_guest = 0, device_hash = NULL WHERE id = @id", new { id });
        var account = Get(id);
        return account.HasDefaultNickname && Account.IsChosen(nickname) ? Rename(id, nickname) : account;
    }

    /// <summary>Marks a registration that rests on nobody's proof, and whether it took the place of a guest.</summary>
    public void LeaveUnproved(int id, bool wasGuest) =>
        tx.Execute("INSERT OR IGNORE INTO unproved_registrations VALUES (@id, @wasGuest)", new { id, wasGuest });

    /// <summary>
    /// Takes the proof of an account's identity; whether the account had left a guest behind, when its registration was
    /// unproved until now, and null when there was nothing to prove.
    /// </summary>
    public bool? Prove(int id) =>
        tx.First<bool?>("DELETE FROM unproved_registrations WHERE user_id = @id RETURNING was_guest", new { id });

    public Account Rename(int id, string nickname)
    {
        // Other players' screens and the operator's terminal show the name as it is.
        if (nickname.Any(char.IsControl))
            throw Refusal.BadRequest("The nickname holds a control character.");

        tx.Execute("UPDATE accounts SET nickname = @nickname WHERE id = @id", new { id, nickname = nickname.Trim() });
        return Get(id);
    }

    Account Insert(byte[]? deviceHash)
    {
        var isGuest = deviceHash is not null;
        var id = tx.First<int>(
            """
            INSERT INTO accounts (nickname, is_guest, device_hash, created_at)
            VALUES (@GuestNickname, @isGuest, @deviceHash, @Now) RETURNING id
            """,
            new { GuestNickname, isGuest, deviceHash, tx.Now });

        // Two new players must not face each other as the same name, so the number of the account tells them apart.
        var nickname = Account.DefaultNickname(id);
        tx.Execute("UPDATE accounts SET nickname = @nickname WHERE id = @id", new { id, nickname });

        // The game offers the registration reward to players with this flag.
        if (isGuest)
            tx.Parameters(id).Set(ParameterNameEnum.IGNU, true);
        return new Account { Id = id, Nickname = nickname, IsGuest = isGuest };
    }
}

/// <summary>Reaches the accounts from a transaction.</summary>
public static class AccountStoreAccess
{
    public static AccountStore Accounts(this Transaction tx) => new(tx);
}

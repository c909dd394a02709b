using Flickdisc.Protocol.Social;
using Flickdisc.Server.Accounts;

namespace Flickdisc.Server.Friends;

/// <summary>One player's friends, requests and blocks.</summary>
public readonly struct Relations(Transaction tx, int userId)
{
    public bool IsFriend(int otherId) => StateOf(userId, otherId) == FriendState.Friends;

    /// <summary>The players whom this one is friends with, has asked or has blocked.</summary>
    public List<Account> Outgoing(FriendState state) => tx.Rows<Account>(
        $"""
        SELECT {AccountStore.Columns} FROM relations JOIN accounts ON id = other_id
        WHERE user_id = @userId AND state = @state ORDER BY id
        """,
        new { userId, state });

    public List<Account> Askers() => tx.Rows<Account>(
        $"""
        SELECT {AccountStore.Columns} FROM relations JOIN accounts ON id = user_id
        WHERE other_id = @userId AND state = @Pending ORDER BY id
        """,
        new { userId, FriendState.Pending });

    /// <summary>
    /// The players who could be asked and whose nickname holds the text or whose number it gives, that one first.
    /// </summary>
    public List<Account> Search(string text, int limit) => tx.Rows<Account>(
        $"""
        SELECT {AccountStore.Columns} FROM accounts
        WHERE (id = @number OR instr(lower(nickname), lower(@text)) > 0) AND id <> @userId
            AND id NOT IN (SELECT other_id FROM relations WHERE user_id = @userId)
            AND id NOT IN (SELECT user_id FROM relations WHERE other_id = @userId)
        ORDER BY id = @number DESC, id LIMIT @limit
        """,
        new { userId, text, number = Account.IdOf(text) ?? 0, limit });

    /// <summary>Asks for friendship, or agrees to it when the other has asked first.</summary>
    public void Ask(int otherId)
    {
        switch (StateOf(userId, Other(otherId)), StateOf(otherId, userId))
        {
            case (FriendState.Blocked, _) or (_, FriendState.Blocked):
                throw Refusal.Forbidden("SRV-UserFriendBlocked");
            case (FriendState.Friends or FriendState.Pending, _):
                throw Refusal.BadRequest("SRV-UserFriendAlreadyRequested");
            case (_, FriendState.Pending):
                Accept(otherId);
                break;
            default:
                Store(userId, otherId, FriendState.Pending);
                break;
        }
    }

    public void Accept(int otherId)
    {
        if (StateOf(otherId, userId) is not (FriendState.Pending or FriendState.Friends))
            throw Refusal.BadRequest("SRV-UserFriendNotRequested");

        Store(userId, otherId, FriendState.Friends);
        Store(otherId, userId, FriendState.Friends);
    }

    /// <summary>Ends whatever is between the two, except a block that the other has made.</summary>
    public void Remove(int otherId) => tx.Execute(
        """
        DELETE FROM relations
        WHERE (user_id = @userId AND other_id = @otherId) OR (user_id = @otherId AND other_id = @userId AND state <> @Blocked)
        """,
        new { userId, otherId, FriendState.Blocked });

    public void Block(int otherId)
    {
        Remove(Other(otherId));
        Store(userId, otherId, FriendState.Blocked);
    }

    int Other(int otherId) => otherId != userId ? tx.Accounts().Get(otherId).Id : throw Refusal.BadRequest("SRV-UserFriendSelf");

    FriendState? StateOf(int fromId, int toId) => (FriendState?)tx.First<int?>(
        "SELECT state FROM relations WHERE user_id = @fromId AND other_id = @toId", new { fromId, toId });

    void Store(int fromId, int toId, FriendState state) =>
        tx.Execute("REPLACE INTO relations VALUES (@fromId, @toId, @state)", new { fromId, toId, state });
}

/// <summary>Reaches a player's relations from a transaction.</summary>
public static class RelationsAccess
{
    public static Relations Friends(this Transaction tx, int userId) => new(tx, userId);
}

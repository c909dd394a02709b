using Flickdisc.Protocol.Social;
using Newtonsoft.Json;

namespace Flickdisc.Server.Notifications;

/// <summary>The notifications stored for one player.</summary>
public readonly struct Inbox(Transaction tx, int userId)
{
    const int MaxPerFetch = 100;

    /// <summary>Stores a notification and returns its id.</summary>
    public int Add(int typeId, string body, object? payload = null) => tx.First<int>(
        "INSERT INTO notifications (user_id, type_id, body, json_value) VALUES (@userId, @typeId, @body, @json) RETURNING id",
        new { userId, typeId, body, json = payload is null ? null : JsonConvert.SerializeObject(payload) });

    /// <summary>The oldest notifications after the given one.</summary>
    public List<NotificationBody> After(int id) => tx.Rows<NotificationBody>(
        """
        SELECT id, body, type_id, json_value FROM notifications
        WHERE user_id = @userId AND id > @id ORDER BY id LIMIT @MaxPerFetch
        """,
        new { userId, id, MaxPerFetch });

    /// <summary>Records how far a notification got; false when it is not this player's.</summary>
    public bool Mark(int id, int state) => tx.Execute(
        "UPDATE notifications SET state = MAX(state, @state) WHERE id = @id AND user_id = @userId",
        new { id, state, userId }) > 0;
}

/// <summary>Reaches a player's notifications from a transaction.</summary>
public static class InboxAccess
{
    public static Inbox Inbox(this Transaction tx, int userId) => new(tx, userId);
}

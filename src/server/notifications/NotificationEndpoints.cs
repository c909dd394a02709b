/*
 * Answers a player's requests to fetch, send and mark notifications, all through that player's or
 * a receiver's Inbox. Fetch reads on from an id that the client supplies, while Send first stores
 * the message for the receiver and, once that is committed, pushes it over the hub under the
 * stored id. What a client sends is narrowed on the way: texts by Shown, the data by ContentOf.
 */
using System.Globalization;
using Flickdisc.Protocol.Social;
using Flickdisc.Server.Accounts;
using Flickdisc.Server.Friends;
using Flickdisc.Server.Hub;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Server.Notifications;

/// <summary>Serves stored notifications, and carries push messages between friends over the hub.</summary>
sealed class NotificationEndpoints(Database database, PlayerHub hub) : IEndpoints
{
    /// <summary>The only kind that a player may send: a challenge, its decline or a plain greeting.</summary>
    const int PlayerMessageType = 0;

    const string Declined = "1";
    const int MaxTextLength = 256;

    public void Map(Api api)
    {
        api.Core.Get("pushnotification/get", Fetch);
        api.Core.Post("pushnotification/send", Send);
        api.Core.Post("pushnotification/changestate", Mark);

        // The hub finds a device by its account, so the push service's token is of no use here.
        api.Core.Post("pushnotification/updateuserfcmid", _ => Reply.Done);
    }

    Reply Fetch(Call call)
    {
        var after = call.OptionalInt("fromNotificationId") ?? 0;
        var found = database.Read(tx => tx.Inbox(call.UserId).After(after));
        // When nothing newer is found the client's own position is returned, so its next fetch
        // goes on from there instead of starting over.
        return Reply.Ok(
            new NotificationGetModel { lastNotificationId = found.LastOrDefault()?.Id ?? after, notifications = [.. found] });
    }

    Reply Send(Call call) => database.Write(tx =>
    {
        var receiverId = call.Int("ReciverUserId");
        var message = call.Json("FcmModel") as JObject ?? throw Refusal.BadRequest("FcmModel is missing.");
        // The receiver must be the sender or a friend, and connected at this moment; otherwise the
        // request is refused before anything is stored.
        if (!(receiverId == call.UserId || tx.Friends(call.UserId).IsFriend(receiverId)) || !hub.IsConnected(receiverId))
            throw Refusal.Forbidden("The player cannot be reached.");

        var shown = new NotificationModel { Title = Shown(message, "Title"), Body = Shown(message, "Body") };
        // Storing comes first because the push entries below need the id that it returns.
        shown.NotificationId = tx.Inbox(receiverId).Add(PlayerMessageType, shown.Body);
        var entries = new Dictionary<string, string>
        {
            ["content"] = ContentOf(message["data"], tx.Accounts().Get(call.UserId)),
            ["notificationTypeId"] = $"{PlayerMessageType}",
            ["Id"] = shown.NotificationId.ToString(CultureInfo.InvariantCulture),
        };
        // Waiting for the commit keeps a client from hearing of a notification whose storing was
        // rolled back.
        tx.AfterCommit(() => hub.Push(receiverId, FriendHub.PushReceived, entries));
        return Reply.Ok(shown);
    });

    /// <summary>
    /// The stored state never goes down: marking 1 after 2 leaves 2 and still succeeds, as the row
    /// was matched.
    /// </summary>
    Reply Mark(Call call) => database.Write(tx => tx.Inbox(call.UserId).Mark(call.Int("NotificationId"), call.Int("State")))
        ? Reply.Done
        : throw Refusal.NotFound("There is no such notification.");

    /// <summary>
    /// A text that is missing, not a string or longer than the limit becomes empty; it is neither
    /// cut short nor a reason to refuse the message.
    /// </summary>
    static string Shown(JObject message, string name) =>
        message.SelectToken($"notification.{name}") is JValue { Value: string { Length: <= MaxTextLength } text } ? text : "";

    // A challenge names whoever sent it, whatever its payload says.
    static string ContentOf(JToken? data, Account sender) => data switch
    {
        JValue { Value: 1L } => Declined,
        JObject challenge when challenge["matchId"] is JValue { Value: long matchId and >= 0 and <= int.MaxValue } =>
            JsonConvert.SerializeObject(new { UserId = sender.Id, UserName = sender.Username, matchId }),
        _ => "",
    };
}

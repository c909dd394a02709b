/*
 * Listens to the hub from OnWake on and handles two kinds of message. Waiting friend requests
 * replace the session's list, while friend data is either a challenge, passed to the inherited
 * ShowMessage, or a decline, which ends the host's wait in the menu. Answers to a challenge go
 * back over the same hub through SendDecline.
 */
using Flickdisc.Backend;
using Flickdisc.Backend.Hub;
using Flickdisc.Menu;
using Flickdisc.Protocol.Social;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Online.Friendly;

/// <summary>Takes the friend requests, challenges and declines that arrive over the hub.</summary>
public sealed class FriendsRequestsSignalRController : FriendMatchGuest
{
    /// <summary>
    /// Agreeing without enough coins sends the host a decline, so the wait there can end before the
    /// countdown does.
    /// </summary>
    protected override bool DeclinesWhenShort => true;

    /// <param name="arguments">One list for each waiting request, whose first row is the player who asks.</param>
    public static void OnFriendRequestReceived(IList<JToken> arguments)
    {
        try
        {
            // The new list is complete before it is assigned, so one unreadable request leaves the
            // earlier list in place.
            Session.FriendRequests = [.. arguments.Select(FirstRow)];
        }
        catch (JsonException unreadable)
        {
            Log.Error(unreadable.Message);
        }

        static FriendModel FirstRow(JToken rows) =>
            rows.ToObject<List<FriendModel?>>() is [{ } first, ..] ? first : throw new JsonException("A request names nobody.");
    }

    public void OnFriendDataReceived(IList<JToken> arguments)
    {
        // A missing first argument, or one without data, gives null here, matches no case and is
        // ignored.
        switch (arguments.FirstOrDefault()?.ToObject<FrindlyMatch>()?.Data)
        {
            // Must stand before the plain challenge case, which would otherwise show the question
            // to a player who is busy.
            case { type: FriendlyMatchData.Challenge } when BanMatchRequest:
                Log.Info("Request canceled");
                break;
            case { type: FriendlyMatchData.Challenge } challenge:
                ShowMessage(new(challenge.userId, challenge.userName, challenge.matchId));
                break;

            // A late answer to an earlier challenge must not end the wait for another friend.
            case { type: FriendlyMatchData.Decline } decline when SimpleContorller.Current?.FriendTab is { } host
                && (decline.userId == 0 || decline.userId == host.CurFriendUserId):
                host.OnFriendlyMatchCancel(rejected: true);
                break;
        }
    }

    protected override void OnWake()
    {
        // The base call hooks up the relay events that end a join; without it the loading overlay
        // would stay after joining a room.
        base.OnWake();
        var hub = SignalRController.Instance!;
        hub.FriendRequestReceived += OnFriendRequestReceived;
        hub.FriendDataReceived += OnFriendDataReceived;
    }

    protected override void SendDecline(int hostId, Action<bool, string, int> onReply) =>
        NimbraKit.Instance.SendFriendlyMatchRequestSignalR(
            hostId,
            new FriendlyMatchData(FriendlyMatchData.Decline, userId: 0, userName: "", matchId: 0),
            (success, _, message, status) => onReply(success, message, status));
}

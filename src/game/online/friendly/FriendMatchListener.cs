/*
 * Subscribes to push messages from OnStart until OnDestroy and sorts them by their content and
 * notification type. A decline ends the host's wait through the menu's friend tab, a list of
 * requests replaces the session's, and a challenge goes to the inherited ShowMessage, which asks
 * the player and joins or declines. Declines leave through SendDecline as a push notification to
 * the host.
 */
using System.Globalization;
using Flickdisc.Backend;
using Flickdisc.Menu;
using Flickdisc.Platform;
using Flickdisc.Protocol.Social;
using Newtonsoft.Json;

namespace Flickdisc.Online.Friendly;

/// <summary>Takes the friend requests, challenges and declines that arrive as push messages.</summary>
public sealed class FriendMatchListener : FriendMatchGuest
{
    /// <summary>
    /// Compared with the content, whereas the two types below are compared with notificationTypeId,
    /// so sharing the value 1 with FriendRequestsType causes no clash.
    /// </summary>
    const int Declined = 1;
    const int ChallengeType = 0;
    const int FriendRequestsType = 1;

    /// <summary>
    /// A player who agrees but cannot pay just sees the funds prompt; the host hears nothing and
    /// waits until the countdown ends.
    /// </summary>
    protected override bool DeclinesWhenShort => false;

    protected override void OnStart() => PlatformServices.Push.MessageReceived += OnMessageReceived;

    protected override void OnDestroy() => PlatformServices.Push.MessageReceived -= OnMessageReceived;

    protected override void SendDecline(int hostId, Action<bool, string, int> onReply)
    {
        var decline = new FCMModel<int>
        {
            notification =
            {
                Title = Localization.Get("FriNotTitle"),
                Body = Localization.Get("FriNotBody") + Session.ProfileData?.Username,
            },
            data = Declined,
        };
        NimbraKit.Instance.SendNotification(hostId, decline, (success, _, message, status) => onReply(success, message, status));
    }

    static int? Number(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>
    /// Gives null for malformed JSON, and the pattern tests in OnMessageReceived then let the
    /// message drop.
    /// </summary>
    static T? Read<T>(string json) where T : class
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(json);
        }
        catch (JsonException unreadable)
        {
            Log.Error(unreadable.Message);
            return null;
        }
    }

    void OnMessageReceived(IReadOnlyDictionary<string, string> data)
    {
        Log.Info(string.Join(", ", data.Select(entry => $"{entry.Key}: {entry.Value}")));
        var content = data.GetValueOrDefault("content");
        var type = Number(data.GetValueOrDefault("notificationTypeId"));

        // The decline is tested before the type, so a content of "1" counts as a decline whatever
        // notificationTypeId says.
        if (string.IsNullOrEmpty(content))
            Log.Info("Friend push recived");
        else if (Number(content) == Declined)
            SimpleContorller.Current?.FriendTab.OnFriendlyMatchCancel(rejected: true);
        else if (type == FriendRequestsType && Read<List<FriendModel>>(content) is { } requests)
            Session.FriendRequests = requests;
        else if (type == ChallengeType && Read<FrindlyMatchMessage>(content) is { } challenge)
            OnChallenge(challenge, Number(data.GetValueOrDefault("Id")));
    }

    void OnChallenge(FrindlyMatchMessage challenge, int? notificationId)
    {
        if (BanMatchRequest)
        {
            Log.Info("Request canceled");
            return;
        }

        ShowMessage(challenge);
        // Reported once the challenge has been handled, not when it was banned above; a missing or
        // non-numeric Id means no report.
        if (notificationId is { } id)
            NimbraKit.Instance.SendDeliverReport(id);
    }
}

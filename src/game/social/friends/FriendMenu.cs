using System.Globalization;
using Flickdisc.Backend;
using Flickdisc.Protocol.Relay;
using Flickdisc.Protocol.Social;
using Flickdisc.Session.Matches;
using Flickdisc.Social.Friends.Rows;

namespace Flickdisc.Social.Friends;

/// <summary>The player's friends, with who among them is free for a match.</summary>
public sealed class FriendMenu(FriendList list) : BaseFriendPanel(list)
{
    protected override void OnWake()
    {
        OnlineMatch.Relay.OnUpdatedRelayFriendList += ShowPresence;

        // The list may come while the relay is away, as it is after a cancelled search.
        OnlineMatch.Room.JoinedLobby += AskPresence;
    }

    protected override void OnDestroy()
    {
        OnlineMatch.Relay.OnUpdatedRelayFriendList -= ShowPresence;
        OnlineMatch.Room.JoinedLobby -= AskPresence;
    }

    protected override void Fetch(NimbraKit.NimbraGenericCallback<List<FriendModel>> onReply) =>
        Backend.GetFriendList(CurPage, onReply);

    protected override void AddPage(List<FriendModel> players)
    {
        var known = PublicManager.Instance.friends;
        if (Rows.Count == 0)
            known.Clear();

        foreach (var friend in players)
        {
            AddRow(FriendRowLayout.Friend(new FriendRow(this, friend)));
            known.Add(friend.Username);
        }

        AskPresence();
    }

    static string RelayId(BaseFriendRow row) => row.Player.Id.ToString(CultureInfo.InvariantCulture);

    void AskPresence()
    {
        if (Rows.Count > 0)
            OnlineMatch.Room.FindFriends(Rows.Select(RelayId));
    }

    // By id, since a row may have been deleted while the relay was asked.
    void ShowPresence(IReadOnlyList<FriendInfo> friends)
    {
        foreach (var (row, friend) in Rows.Join(friends, RelayId, friend => friend.UserId, (row, friend) => (row, friend)))
        {
            var isFree = friend is { IsOnline: true, IsInRoom: false };
            row.SetActiveButton(isFree ? "FriMatch" : "FriOffline", isFree);
        }
    }
}

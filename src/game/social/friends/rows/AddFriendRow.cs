using Flickdisc.Backend;
using Flickdisc.Protocol.Social;

namespace Flickdisc.Social.Friends.Rows;

/// <summary>A player whom the search has found.</summary>
public sealed class AddFriendRow(FriendModel player) : BaseFriendRow(player)
{
    public void AddFriendClick() => ServerCall.Blocking<string>(
        reply => NimbraKit.Instance.SendFriendRequest(Player.Username, reply),
        _ => SetActiveButton("FriReqSent", enabled: false));
}

/*
 * Sends a friend request to the player of a search row; success locks the button under
 * "FriReqSent" and calls the panel's CloseGap, while a refusal goes to the panel's Reload.
 */
using Flickdisc.Backend;
using Flickdisc.Protocol.Social;
using Flickdisc.Shell.Loading;

namespace Flickdisc.Social.Friends.Rows;

/// <summary>A player whom the search has found.</summary>
public sealed class AddFriendRow(AddFriendMenu Panel, FriendModel player) : BaseFriendRow(player)
{
    public void AddFriendClick() => ServerCall.Blocking<string>(Ask, _ =>
    {
        SetActiveButton("FriReqSent", enabled: false);
        Panel.CloseGap();
    }, onRefused: () => Panel.Reload(this));

    void Ask(NimbraKit.NimbraGenericCallback<string> onReply) => NimbraKit.Instance.SendFriendRequest(Player.Username, onReply);
}

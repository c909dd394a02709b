/*
 * Shows received or sent friend requests on the paging of BaseFriendPanel. IsPendingRequest is
 * fixed at construction and decides both which list Fetch asks the backend for and which row
 * AddPage builds, so the two choices must stay in step.
 */
using Flickdisc.Backend;
using Flickdisc.Protocol.Social;
using Flickdisc.Social.Friends.Rows;

namespace Flickdisc.Social.Friends;

/// <summary>The friend requests that the player has received, or those sent and still pending.</summary>
public class RequestPanel(FriendList list, bool IsPendingRequest = false) : BaseFriendPanel(list)
{
    protected override void Fetch(NimbraKit.NimbraGenericCallback<List<FriendModel>> onReply)
    {
        if (IsPendingRequest)
            Backend.GetSentRequest(CurPage, onReply);
        else
            Backend.GetRecievedRequest(CurPage, onReply);
    }

    protected override void AddPage(List<FriendModel> players)
    {
        foreach (var row in players.Select(player => new RequestRow(this, player)))
            AddRow(IsPendingRequest ? FriendRowLayout.Sent(row) : FriendRowLayout.Received(row));
    }
}

/*
 * Lists blocked players on the paging of BaseFriendPanel, which calls Fetch for the page in
 * CurPage and passes AddPage only those players who are not yet listed.
 */
using Flickdisc.Backend;
using Flickdisc.Protocol.Social;
using Flickdisc.Social.Friends.Rows;

namespace Flickdisc.Social.Friends;

/// <summary>The players whom this one has blocked.</summary>
public sealed class BlackListPanel(FriendList list) : BaseFriendPanel(list)
{
    protected override void Fetch(NimbraKit.NimbraGenericCallback<List<FriendModel>> onReply) =>
        Backend.GetBlockUsers(CurPage, onReply);

    protected override void AddPage(List<FriendModel> players) =>
        players.ForEach(player => AddRow(FriendRowLayout.Blocked(new BlackListRow(this, player))));
}

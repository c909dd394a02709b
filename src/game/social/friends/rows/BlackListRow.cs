/*
 * Lifts a block through the same Unfriend call that ends a friendship, then deletes the row, or
 * calls Reload on a refusal.
 */
using Flickdisc.Backend;
using Flickdisc.Protocol.Social;
using Flickdisc.Shell.Loading;

namespace Flickdisc.Social.Friends.Rows;

/// <summary>A blocked player.</summary>
public sealed class BlackListRow(BlackListPanel Panel, FriendModel player) : BaseFriendRow(player)
{
    public void OnUnBlockClick() => ServerCall.Blocking<string>(
        reply => NimbraKit.Instance.Unfriend(Player.Id, reply), _ => Panel.DeleteRow(this), () => Panel.Reload(this));
}

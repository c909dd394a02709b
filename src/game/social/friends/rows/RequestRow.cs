using Flickdisc.Backend;
using Flickdisc.Protocol.Social;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;

namespace Flickdisc.Social.Friends.Rows;

/// <summary>A friend request that waits for an answer.</summary>
public sealed class RequestRow(RequestPanel Panel, FriendModel player) : BaseFriendRow(player)
{
    const string Befriended = "SRV-UserFriendSuccessfully";

    public void OnAcceptClick() => Answer(reply => NimbraKit.Instance.AnswerFriendRequest(Player.Id, accept: true, reply));

    /// <summary>Turns a received request down, or withdraws a sent one.</summary>
    public void OnDenyClick() => Answer(reply => NimbraKit.Instance.Unfriend(Player.Id, reply));

    /// <summary>Blocks the asker once the player has said so, since only the list of blocked players undoes it.</summary>
    public void OnBlockClick() => DialogBoxUI.Show(Localization.Get("BlockQuestion"), DialogBoxButton.YesNo, yes =>
    {
        if (yes)
            Answer(reply => NimbraKit.Instance.BlockUser(Player.Id, reply));
    });

    // A refusal means that the request has gone meanwhile, withdrawn or answered elsewhere.
    void Answer(Action<NimbraKit.NimbraGenericCallback<string>> send) => ServerCall.Blocking(send, reply =>
    {
        var session = PublicManager.Instance;
        session.ForgetFriendRequest(Player.Id);
        if (reply == Befriended)
            session.friends.Add(Player.Username);
        Panel.DeleteRow(this);
    }, onRefused: () =>
    {
        PublicManager.Instance.ForgetFriendRequest(Player.Id);
        Panel.Reload(this);
    });
}

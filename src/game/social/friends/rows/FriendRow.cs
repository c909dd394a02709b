/*
 * Lets the player challenge a friend, or remove one after a yes in the dialog.
 */
using Flickdisc.Backend;
using Flickdisc.Protocol.Social;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;
using Flickdisc.Shell.Pages;

namespace Flickdisc.Social.Friends.Rows;

/// <summary>A friend, who can be challenged or removed.</summary>
public sealed class FriendRow(FriendMenu Panel, FriendModel friend) : BaseFriendRow(friend)
{
    public void OnChallangeClick()
    {
        MainMenu.Instance.Challenge(Player.Id);
        Log.Info($"Sent to {Player.Id}");
    }

    public void OnDeleteClick() => DialogBoxUI.Show(Localization.Get("DelFriendQuestion"), DialogBoxButton.YesNo, yes =>
    {
        if (yes)
            Unfriend();
    });

    /// <summary>
    /// Relabels and disables the main button at waking, which needs BtnLabel to have been filled by
    /// the layout before.
    /// </summary>
    protected override void OnWake() => SetActiveButton("FriCheck", enabled: false);

    void Unfriend() => ServerCall.Blocking<string>(reply => NimbraKit.Instance.Unfriend(Player.Id, reply), _ =>
    {
        // The session keeps friends by username, not id; on a refusal the name stays there and the
        // panel reloads.
        PublicManager.Instance.friends.Remove(Player.Username);
        Panel.DeleteRow(this);
    }, onRefused: () => Panel.Reload(this));
}

using Flickdisc.Backend;
using Flickdisc.Protocol.Social;
using Flickdisc.Shell.Pages;
using Flickdisc.Shell.Prompts;
using Flickdisc.Social.Friends.Rows;

namespace Flickdisc.Social.Friends;

/// <summary>The prompt that lists the requests which were pushed to this device, and closes with the last answer.</summary>
public sealed class RequestPopup(FriendList list) : RequestPanel(list)
{
    static PublicManager Session => PublicManager.Instance;

    /// <summary>Opens the prompt on the session's requests. Guests are asked too, since they can befriend and challenge.</summary>
    public void PopUp()
    {
        Session.showFriendRequest = false;
        if (!Session.IsOnlineUser)
            return;

        Log.Info("PopUpFriendRequest");
        OnStartMenu();
        if (Rows.Count > 0)
            PromptContorller.Instance.ShowFriendRequests();
    }

    public override void DeleteRow(BaseFriendRow row)
    {
        // The friends page may lie open beneath the prompt.
        MainMenu.Current?.friendPanel.Require<FriendPanel>().Refresh();
        if (Rows is [_])
            PromptContorller.Instance.Hide();
        else
            base.DeleteRow(row);
    }

    /// <summary>The refused request is no longer one of the session's.</summary>
    public override void Reload(BaseFriendRow row) => DeleteRow(row);

    protected override void Fetch(NimbraKit.NimbraGenericCallback<List<FriendModel>> onReply) =>
        onReply(true, CurPage == 0 ? Session.FriendRequests : [], "", 0);
}

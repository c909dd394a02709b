/*
 * Opens the channel and the photo page through IntentManager, with a dialog when the app is
 * missing, and toggles the panel that holds their buttons. LinksLayout.Corner fills in
 * socialPanel, which must happen before the first toggle.
 */
using Flickdisc.Shell.Dialogs;

namespace Flickdisc.Social.Sharing;

/// <summary>The home page's small panel of links to the game's channel and photo page.</summary>
public sealed class SocialNetWorkManager : Component
{
    public Node socialPanel = null!;

    /// <summary>
    /// Changes at once, while the panel may still be sliding. Show and hide the panel through the
    /// two methods below, or the next toggle goes the wrong way.
    /// </summary>
    bool isPanelOpen;

    public static void OpenTelegramPage()
    {
        if (IntentManager.GetAppExist(SocialNetworkType.Telegram))
            IntentManager.JoinTelegramChannel(Deployment.Current.TelegramJoinCode);
        else
            DialogBoxUI.Show(Localization.Get("TelegramNotExist"));
    }

    public static void OpenInstagramPage()
    {
        if (!IntentManager.OpenInstagramPage(Deployment.Current.InstagramPage))
            DialogBoxUI.Show(Localization.Get("InstagramNotExist"));
    }

    public void ToggleSocialPanel()
    {
        if (isPanelOpen)
            CloseSoacialNetworkPanel();
        else
            OpenSoacialNetworkPanel();
    }

    public void OpenSoacialNetworkPanel()
    {
        isPanelOpen = true;
        socialPanel.Open();
    }

    public void CloseSoacialNetworkPanel()
    {
        isPanelOpen = false;
        socialPanel.Close();
    }
}

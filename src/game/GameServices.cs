/*
 * Joins parts of the game that do not call each other directly, by storing delegates and a few
 * objects in static slots. The runtime calls Install once, as the module loads and before other
 * code in it runs, so no scene or engine object can be counted on here. Most slots therefore get a
 * method or lambda that looks up its target when called. AddPromptPanels does the same for
 * prompts, adding builders to a table that is keyed by panel name.
 */
using System.Runtime.CompilerServices;
using Flickdisc.Ads.Video;
using Flickdisc.Club.Formations;
using Flickdisc.Club.Minigame.Tickets;
using Flickdisc.Club.Missions;
using Flickdisc.Club.Profile;
using Flickdisc.Club.Rewards;
using Flickdisc.Competitions.Prizes;
using Flickdisc.Editions;
using Flickdisc.Editions.Login;
using Flickdisc.Editions.Store;
using Flickdisc.Editions.Store.Bank;
using Flickdisc.Menu;
using Flickdisc.Online;
using Flickdisc.Platform.Apps;
using Flickdisc.Session.Club;
using Flickdisc.Session.Editions;
using Flickdisc.Session.Matches;
using Flickdisc.Shell;
using Flickdisc.Shell.Audio;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Notices;
using Flickdisc.Shell.Pages;
using Flickdisc.Shell.Prompts;
using Flickdisc.Social.Bulletin;
using Flickdisc.Social.Friends;
using Flickdisc.Social.Invites;
using Flickdisc.Social.Notifications;
using static Flickdisc.Shell.Prompts.PromptContorller;

namespace Flickdisc;

/// <summary>
/// Puts the game together before any of its code runs: lends the lower layers what the features and the frame offer them,
/// the services that the features lend each other, and the panels they give the frame.
/// </summary>
static class GameServices
{
    // Whatever hosts the game, a window, the driver, a tool or a test, finds its parts joined without a call of its own.
#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Install()
    {
        // Reading Market.mymarket inside the lambda matters: passing its value would capture
        // whatever it holds at module load.
        Edition.Source.Install(() => Market.mymarket);
        EditionServices.Source.Install(() => Market.mymarket);
        Purchases.Source.Install(PurchaseController.Find);
        LoginPanel.Source.Install(() => LoginAgentController.Instance);
        BankPages.Install(BankLayout.Page);
        DesktopApps.Install((message, seconds) => PopupController.Instance.ShowGamePrompt(message, seconds));
        PlayPageInSound.Install(() => AudioManager.instance.onPageInSound());
        Notices.Find = () => NotificationController.Instance;
        RewardedVideo.Show = VideoAdController.ShowRewarded;
        OnlineMatch.BuildServices = NetworkManager.Build;
        AddPromptPanels(PromptLayout.FeaturePanels);
        // An out argument must match its parameter's type exactly, so the drawer passes through a
        // local before it is handed on as an IProfileCard.
        MatchCards.Profile = (out IProfileCard card) =>
        {
            var node = ProfileLayout.Card(out var drawer);
            card = drawer;
            return node;
        };
        MatchCards.FormationChooser = FormationsLayout.Popup;
        // Unlike the delegates around it, this object is built at once, so its constructor must
        // not need a running engine or a loaded scene.
        DailyReward.Current = new DailyRewardService();
        EventPages.ShowWelcome = () => SimpleContorller.Instance.eventController.eventWelcomePrompt.ShowEventWelcome();
    }

    /// <summary>
    /// Assigning by key replaces an entry that is already there, where Add would throw.
    /// </summary>
    static void AddPromptPanels(Dictionary<PanelNamesEnum, Func<PromptContorller, Node>> panels)
    {
        panels[PanelNamesEnum.News] = NewsLayout.Panel;
        panels[PanelNamesEnum.FriendRequest] = FriendsLayout.Popup;
        panels[PanelNamesEnum.InviteRow] = InvitationLayout.StepsPrompt;
        panels[PanelNamesEnum.InviteInfoPopup] = InvitationLayout.HelpPrompt;
        panels[PanelNamesEnum.SetInviteCodePopup] = _ => InvitationLayout.SetCodePrompt();
        // The builder fills the controller's own field through the out argument, so this entry
        // sets eventRewardPopup when the panel is built, not when it is registered.
        panels[PanelNamesEnum.EventRewardPopup] = prompts => EventRewardLayout.Build(out prompts.eventRewardPopup);
        panels[PanelNamesEnum.DailyRewardPanel] = DailyRewardLayout.Help;
        panels[PanelNamesEnum.MissionRulesPopup] = MissionLayout.Rules;
        panels[PanelNamesEnum.MinigameBuyTicket] = prompts => BuyTicketLayout.Build(out prompts.minigameBuyTicket);
    }
}

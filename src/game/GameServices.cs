using Flickdisc.Ads.Video;
using Flickdisc.Club.Formations;
using Flickdisc.Club.Minigame.Tickets;
using Flickdisc.Club.Missions;
using Flickdisc.Club.Profile;
using Flickdisc.Club.Rewards;
using Flickdisc.Competitions.Prizes;
using Flickdisc.Menu;
using Flickdisc.Session.Club;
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

/// <summary>Puts the features together through the frame before the game starts: the panels they give it, and the services
/// that they lend each other.</summary>
public static class GameServices
{
    public static void Install()
    {
        Notices.Find = () => NotificationController.Instance;
        RewardedVideo.Show = VideoAdController.ShowRewarded;
        AddPromptPanels(PromptLayout.FeaturePanels);
        MatchCards.Profile = (out IProfileCard card) =>
        {
            var node = ProfileLayout.Card(out var drawer);
            card = drawer;
            return node;
        };
        MatchCards.FormationChooser = FormationsLayout.Popup;
        DailyReward.Current = new DailyRewardService();
        EventPages.ShowWelcome = () => SimpleContorller.Instance.eventController.eventWelcomePrompt.ShowEventWelcome();
    }

    static void AddPromptPanels(Dictionary<PanelNamesEnum, Func<PromptContorller, Node>> panels)
    {
        panels[PanelNamesEnum.News] = NewsLayout.Panel;
        panels[PanelNamesEnum.FriendRequest] = FriendsLayout.Popup;
        panels[PanelNamesEnum.InviteRow] = InvitationLayout.StepsPrompt;
        panels[PanelNamesEnum.InviteInfoPopup] = InvitationLayout.HelpPrompt;
        panels[PanelNamesEnum.SetInviteCodePopup] = _ => InvitationLayout.SetCodePrompt();
        panels[PanelNamesEnum.EventRewardPopup] = prompts => EventRewardLayout.Build(out prompts.eventRewardPopup);
        panels[PanelNamesEnum.DailyRewardPanel] = DailyRewardLayout.Help;
        panels[PanelNamesEnum.MissionRulesPopup] = MissionLayout.Rules;
        panels[PanelNamesEnum.MinigameBuyTicket] = prompts => BuyTicketLayout.Build(out prompts.minigameBuyTicket);
    }
}

using Flickdisc.Club.Formations;
using Flickdisc.Club.Profile;
using Flickdisc.Club.Rewards;
using Flickdisc.Menu;
using Flickdisc.Session.Club;
using Flickdisc.Shell.Pages;

namespace Flickdisc;

/// <summary>Lends each feature's services to the others through the layers below, before the first scene is built.</summary>
public static class Features
{
    public static void Install()
    {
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
}

/*
 * Creates the menu controller first, then grows the node tree around it, and the builders fill the
 * controller's fields through out arguments and assignments as they go. Build makes the root with
 * its page stack, adds the home page, lets AddPages and AddSocialPages register the rest, and
 * attaches the controller to the root last. The order matters, since several builders read fields
 * that earlier ones have set. A handler passed to the stack with a page is that page's event,
 * which arranges the elements around it.
 */
using Flickdisc.Ads.Offers;
using Flickdisc.Club;
using Flickdisc.Club.Gift;
using Flickdisc.Club.Missions;
using Flickdisc.Club.Profile;
using Flickdisc.Club.Rewards;
using Flickdisc.Competitions.Cards;
using Flickdisc.Competitions.Predictions;
using Flickdisc.Competitions.Predictions.Events;
using Flickdisc.Competitions.Tournaments;
using Flickdisc.Editions.Store.Bank;
using Flickdisc.Menu.Header;
using Flickdisc.Menu.Settings;
using Flickdisc.Online.Friendly;
using Flickdisc.Online.Matches;
using Flickdisc.Online.Matchmaking;
using Flickdisc.Shell.Pages;
using Flickdisc.Shell.Widgets;
using Flickdisc.Social.Chat;
using Flickdisc.Social.Friends;
using Flickdisc.Social.Invites;
using Flickdisc.Social.Sharing;
using Flickdisc.Tutorial.Hints;

namespace Flickdisc.Menu;

/// <summary>Builds the main menu, and is the one list of its pages and popups.</summary>
public static class MenuLayout
{
    public static Node Build()
    {
        var menu = new SimpleContorller();
        var header = new MainMenuHUDContoroller();
        // The backdrop and the page stack come first because their out arguments set ShadowTweener
        // and Pages. BottomPanel and Corner receive the menu while its page fields are still null,
        // so they must not read those fields during the build.
        var root = Kit.Group("SoccerMenu",
            HomeLayout.Backdrop().With(new TweenVeil(Look.Veil(0), Look.Veil(0.85f)), out menu.ShadowTweener),
            Kit.Group("panels").With(new PageStack(), out menu.Pages),
            HomeLayout.BottomPanel(menu).As(out menu.botPanel),
            HeaderLayout.Corner(menu),
            Kit.Group("RaycastBlocker").Blocking().AtDepth(Theme.Depth.Blocker).Inactive().As(out menu.RaycastBlocker));

        // SetThisLastPanel is what ArePanelsShown looks for on the front page before it treats the
        // menu as idle.
        menu.mainPanel = menu.Pages.Add(HomeLayout.Build(menu, header).With(new SetThisLastPanel(PanelType.Home)), menu.HomePage);
        AddPages(menu, menu.Pages);
        root.Add(menu.HintPanel = HintsLayout.Build(menu));
        return root.With(header, menu.Missions, menu);
    }

    static void AddSocialPages(SimpleContorller menu, PageStack pages)
    {
        // FriendTab has to exist before the next line, which builds the friend timer from it and
        // hangs that timer on the matchmaking page.
        pages.Node.With(menu.FriendTab = new FriendMatchHandler(menu));
        menu.MatchMaking.Node.Add(FriendMatchTimerLayout.Build(menu.FriendTab, out menu.FriendTimer));
        menu.friendPanel = pages.Add(FriendsLayout.Page(), menu.SettingClicked);
        menu.FriendMatchPanel = pages.Add(MatchListLayout.Page(MatchType.FriendlyMatch), menu.ListPage);
        menu.InvitePanel = pages.Add(InviteLayout.Page(out menu.invitePanel), menu.SettingClicked);
        menu.SponsorPanel = pages.Add(LinksLayout.SponsorPage(), menu.ListPage);
    }

    static void AddPages(SimpleContorller menu, PageStack pages)
    {
        menu.SettingPanel = pages.Add(SettingsLayout.Build(menu), menu.SettingClicked);
        menu.OneByOnePanel = pages.Add(
            MatchListLayout.Page(MatchType.OneByOne).With(new SetThisLastPanel(PanelType.OneByOne)), menu.ListPage);
        EventsLayout.AddTo(menu, pages);
        menu.TournamentPanel = pages.Add(TournamentLayout.Page(), menu.Mission);
        // The out argument sets menu.MatchMaking, whose node AddSocialPages extends on the next
        // line, so this page cannot move below that call.
        pages.Add(MatchMakingLayout.Page(out menu.MatchMaking, menu.OnMatchMakingBackButtonClick), menu.Mission);
        AddSocialPages(menu, pages);
        menu.ClubPanel = ClubLayout.AddTo(menu, pages, ChatShopLayout.Page);
        // The page of a single prediction event is built from the object this call hands out, so
        // the two lines stay in this order.
        pages.Add(PredictionLayout.Page(out var predictions), menu.SettingClicked);
        menu.PredictionPanel = pages.Add(PredictionEventLayout.Page(predictions), menu.SettingClicked);
        menu.profilePanel = pages.Add(ProfileLayout.Page(), menu.SettingClicked);
        // Both gift popups go straight onto the stack's node, so no page event is passed for them
        // here.
        pages.Node.Add(menu.HourlyGiftPopUp = HourlyGiftLayout.Ready(), menu.freeHourlyGift = HourlyGiftLayout.Early());
        menu.DailyRewardPanel = pages.Add(DailyRewardLayout.Page(), menu.DailyReward);
        menu.MissionPanel = pages.Add(MissionLayout.Page(menu.Missions), menu.Mission);
        menu.VideoRewardPanel = pages.Add(VideoRewardLayout.Page(), menu.SettingClicked);
        pages.Node.Add(VideoOffersLayout.RewardPopup(out menu.rewardVideoAdPopUp));
        menu.MoneyBankPanel = pages.Add(BankLayout.Page("Bank (Money) Panel Shortcut", EconomyType.Coin), menu.SettingClicked);
        menu.MedalBankPanel = pages.Add(BankLayout.Page("Bank (Medal) Panel Shortcut", EconomyType.Medal), menu.SettingClicked);
    }
}

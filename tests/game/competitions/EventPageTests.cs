/*
 * Plays the event pages, the leaderboard and the joining of an event through the menu, against a
 * server whose answers the rig's proxy can refuse or rewrite. Each test opens the menu, sets up
 * the shared Session or the proxy, acts, and then steps the host with Run or Until, because
 * replies and boxes arrive over later frames. OpenLeaderboard gives the ranking tests the same
 * list of one player.
 */
using Flickdisc.Backend;
using Flickdisc.Session.Events;
using Flickdisc.Shell;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;
using Flickdisc.Menu;
using Flickdisc.Tests.Social;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Tests.Competitions;

public sealed class EventPageTests : MenuRig
{
    const string Ranking = "getallpointsonmultipledatabase";
    const string ClubRanking = "club/getallpoints";

    static List<EventResponseBase> Events => Session.eventManager.events;

    [Fact]
    public void AnEventThatHasGoneDoesNotShiftThePageThatReopensAfterAMatch()
    {
        OpenMenu(isTutorialDone: true);
        // With event 1 gone the rows hold 2 and 3, so event 2 moves from second place to first;
        // reopening by the old place would bring up event 3.
        Events[0].status = false;
        (Session.CurrentEvent, Session.lastPanelType) = (Events[1], PanelType.specialEvent);

        Stage.Load(Scenes.Main);
        Rig.Host.Run(0.5f);

        Assert.Equal([2, 3], Menu.eventController.eventRows.Select(row => row.soccerEvent.Id));
        Assert.Equal(("Event 2 Panel", 2), (Menu.Pages.Front.Name, Session.CurrentEvent?.Id));
    }

    [Fact]
    public void ACardCountsDownToTheStartAndTheLastSecondAndThenSaysThatTheEventHasEnded()
    {
        OpenMenu(isTutorialDone: true);
        (Events[0].StartedAt, Events[0].EndedAt) = (Session.NowTime + 3, Session.NowTime + 6);
        var timer = Menu.eventController.eventRows[0].eventTimer;
        List<string> shown = [];

        Menu.EventPanelAction();
        Rig.Until(() =>
        {
            // Keeps only the words before the first digit, so that a countdown gives one phrase
            // however many seconds are left; the closing text has no digit and stays whole.
            shown.Add(string.Concat(timer.Text.TakeWhile(letter => !char.IsDigit(letter))).Trim());
            return timer.Text == Localization.Get("EventClosed");
        });

        Assert.Equal(["Starts in", "Ends in", "This event has ended"], shown.Where(text => text.Length > 0).Distinct());
        Assert.True(Session.NowTime > Events[0].EndedAt);
    }

    [Fact]
    public void OverlappingRefreshesListTheRankingOnceAndAnEventWithoutAClubBoardLeavesNoOverlay()
    {
        OpenMenu(isTutorialDone: true);
        Events[0].fullInfo!.Parameters.Clear();
        OpenLeaderboard();

        // Asks again while the first request is still out. Both are counted below, and rows added
        // by each answer would list Sara twice.
        Menu.eventController.leaderBoardController.Refresh();
        Rig.Until(() => !LoaingPanel.Instance.IsShown);
        Rig.Host.Run(1);

        Assert.Equal(["Sara"], Texts("List/Rows/Player/Name"));
        Assert.Equal((2, 0, false), (Rig.Proxy.Count(Ranking), Rig.Proxy.Count(ClubRanking), LoaingPanel.Instance.IsShown));
    }

    [Fact]
    public void ARankingThatFailedCanBeAskedForAgain()
    {
        OpenMenu(isTutorialDone: true);
        Rig.Proxy.Refuse("user/getallpoints", 500);
        OpenLeaderboard();
        // Declining the box leaves the page to its own Retry. The refusals have to end before that
        // click, or the second try would fail as well.
        Rig.AnswerBox("ConnectionLost", confirm: false);
        Rig.Proxy.StopMeddling();

        Click("Failed/Retry");

        Assert.Equal(4, All("Bar/Score").Count);
    }

    [Fact]
    public void ARankingRetryThatANoticeFollowsIsAnsweredFirstAndTheNoticeKeepsItsTurn()
    {
        OpenMenu(isTutorialDone: true);
        Rig.Proxy.Refuse("user/getallpoints", 500);
        OpenLeaderboard();
        Rig.Until(() => DialogBoxUI.isShown);
        Rig.Proxy.StopMeddling();

        // Shown while the connection box is still up, so it has to wait until that one is
        // answered.
        DialogBoxUI.Show("Notice");
        Rig.AnswerBox("ConnectionLost", confirm: true);
        Rig.Until(() => DialogBoxUI.ShownText == "Notice");
        DialogBoxUI.Instance.OkButtonClick();
        Rig.Until(() => All("Bar/Score").Count == 4);
    }

    [Fact]
    public void AJoinThatTheServerRefusesSaysWhyOnceAndShowsTheEventAsTheServerHasIt()
    {
        OpenMenu(isTutorialDone: true);
        var joining = Events[0];
        var club = joining.AllClubs[0];

        // The player joins on another device, and this one has not heard of it.
        var elsewhere = false;
        NimbraKit.Instance.BuyGood(
            joining.economy.goodKey!, useDiscount: false, (done, _, _, _) => elsewhere = done, myClubId: club.Id);
        Rig.Until(() => elsewhere);
        Session.CurrentEvent = joining;
        var welcome = Menu.eventController.eventWelcomePrompt;
        welcome.ShowEventWelcome();
        welcome.NextPage();
        Rig.Host.Run(0.5f);
        Stage.Find(club.Title)!.Click();
        // An event with a price asks for confirmation first; for a free one the first box is
        // already the refusal.
        if (joining.economy.price != 0)
        {
            Rig.Until(() => DialogBoxUI.ShownText is not null);
            DialogBoxUI.Instance.OkButtonClick();
        }

        Rig.Until(() => DialogBoxUI.ShownText is not null);
        Assert.Equal(Localization.Get("SRV-EventAlreadyJoined"), DialogBoxUI.ShownText);
        DialogBoxUI.Instance.OkButtonClick();
        Rig.Until(() => joining.IsRegistered);
        // The extra second gives a repeated box or a lingering overlay time to show up.
        Rig.Host.Run(1);

        Assert.Equal((club.Id, false, false), (joining.MyClubId, DialogBoxUI.isShown, LoaingPanel.Instance.IsShown));
    }

    void OpenLeaderboard()
    {
        // Has to be in place before the panel opens and sends its request. An envelope whose data
        // is not an object passes unchanged.
        Rig.Proxy.Rewrite(Ranking, envelope =>
            (envelope["data"] as JObject)?["LeaderBoardPoints"] = JArray.Parse("[{'Rank':1,'Nickname':'Sara','Point':50}]"));
        Session.CurrentEvent = Events[0];
        Menu.LeaderboardPanel.Open();
    }
}

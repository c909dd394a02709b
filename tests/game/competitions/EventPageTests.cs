using Flickdisc.Competitions.Events;
using Flickdisc.Shell;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;
using Flickdisc.Shell.Menu;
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
        Rig.AnswerBox("ConnectionLost", confirm: false);
        Rig.Proxy.StopMeddling();

        Click("Failed/Retry");

        Assert.Equal(4, All("Bar/Score").Count);
    }

    [Fact]
    public void ARankingRetryThatAnotherBoxReplacesComesBackForThePlayerToAnswer()
    {
        OpenMenu(isTutorialDone: true);
        Rig.Proxy.Refuse("user/getallpoints", 500);
        OpenLeaderboard();
        Rig.Until(() => DialogBoxUI.isShown);
        Rig.Proxy.StopMeddling();

        DialogBoxUI.Show("Notice");
        DialogBoxUI.Instance.OkButtonClick();
        Rig.AnswerBox("ConnectionLost", confirm: true);
        Rig.Until(() => All("Bar/Score").Count == 4);
    }

    void OpenLeaderboard()
    {
        Rig.Proxy.Rewrite(Ranking, envelope =>
            (envelope["data"] as JObject)?["LeaderBoardPoints"] = JArray.Parse("[{'Rank':1,'Nickname':'Sara','Point':50}]"));
        Session.CurrentEvent = Events[0];
        Menu.LeaderboardPanel.Open();
    }
}

using Flickdisc.Competitions.Cards;
using Flickdisc.Shell.Dialogs;

namespace Flickdisc.Menu;

// The ways into the events and the tournament.
public sealed partial class SimpleContorller
{
    public EventController eventController = null!;
    public Node EventPanel = null!;
    public Node LeaderboardPanel = null!;
    public Node TournamentPanel = null!;

    public void EventPanelAction() => AfterTutorial(() =>
    {
        if (eventController.eventRows.Count > 0)
            EventPanel.Open();
        else
            DialogBoxUI.Show(Localization.Get("NoEvent"));
    });

    /// <summary>The page event of the list of events, in front of which none is open.</summary>
    public void EventListPage()
    {
        LeaveEvent();
        ListPage();
    }

    /// <summary>Reopens the page of the current event, over the list that leads back.</summary>
    public void viewFanTeamWindowTouch()
    {
        var row = eventController.eventRows.Find(row => row.soccerEvent.Id == Session.CurrentEvent?.Id);
        EventPanelAction();
        row?.OpenEvent();
    }

    public void ShowTournamanetPanel() => TournamentPanel.Open();

    void LeaveEvent()
    {
        Session.CurrentEvent = null;
        HideLeaderboard();
    }
}

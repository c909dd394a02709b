using Flickdisc.Backend;
using Flickdisc.Competitions.Leaderboards;
using Flickdisc.Protocol.Leaderboards;
using Flickdisc.Session.Events;
using Flickdisc.Shell.Audio;
using Flickdisc.Shell.Loading;

namespace Flickdisc.Competitions.Cards;

/// <summary>Tells, beside an event's matches, how much of the quota is used and how the clubs stand.</summary>
public sealed class EventSummary(EventResponseBase soccerEvent, EventController controller) : Component
{
    public Label info = null!;
    public Label MatchQuota = null!;

    /// <summary>Holds the place of the clubs' bar while there is none.</summary>
    public Node trophy = null!;

    public Node miniBarButton = null!;
    public LeagueVantor eventMiniBar = null!;

    /// <summary>Fetches the clubs' points again, and opens the full bar.</summary>
    public void GetLeagueLeaderBoardWithLoading()
    {
        var hold = LoaingPanel.Hold();
        AudioManager.instance.onPopUpSournd();
        Sub_GetLeagueLeaderBoardPoints(hold);
    }

    protected override void OnEnable()
    {
        info.Text = soccerEvent.Text("Info");
        LeaderBoardController.ShowQuota(MatchQuota, soccerEvent);
        if (soccerEvent.extra.haveClub)
            Sub_GetLeagueLeaderBoardPoints(fullBar: null);
    }

    /// <param name="fullBar">The overlay of a request for the full bar, which the answer ends.</param>
    void Sub_GetLeagueLeaderBoardPoints(LoadingHold? fullBar)
    {
        if (soccerEvent.ClubBoardId is not { } board)
        {
            fullBar?.Dispose();
            return;
        }

        NimbraKit.Instance.GetLeaderBoardClubPoints(board, (success, standings, _, _) =>
        {
            fullBar?.Dispose();
            if (success && standings is not null && IsActiveAndEnabled)
                ShowClubs(standings.LeaderBoard, showFullBar: fullBar is not null);
        }, index: 0, soccerEvent.AllClubs.Count);
    }

    void ShowClubs(List<LeaderBoardClubRank> standings, bool showFullBar)
    {
        eventMiniBar.Draw(soccerEvent, standings, ArrangementType.Up, showOther: false);
        miniBarButton.SetActive(true);
        trophy.SetActive(false);
        if (!showFullBar)
            return;
        var look = soccerEvent.extra.BarData;
        controller.eventFullBar.Draw(soccerEvent, standings, look.arrangementType, look.showOther);
        controller.fullBarPopup.Open();
    }
}

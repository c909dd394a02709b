using Flickdisc.Session.Club;
using Flickdisc.Session.Matches;
using Flickdisc.Shell.Pages;

namespace Flickdisc.Club.Missions;

// The play button leads to a match that counts for the mission.
public sealed partial class MissionController
{
    public Node backButton = null!;

    /// <summary>Hidden; a match is entered through a row, with all of a row's checks.</summary>
    public Node matchRowContainer = null!;

    public void OnPlayClicked()
    {
        if (holder.GetCachedMission() is not { Types: [_, ..] ways })
            return;

        var menu = MainMenu.Instance;
        backButton.Click();
        menu.HomePage();

        var way = Rng.Pick(ways);
        if (way.EventId() is { } eventId)
            PlayMatch(MatchType.Event, way.MatchId(), eventId);
        else if (way.MatchId() < 0)
            menu.OnByOneAction();
        else
            PlayMatch(MatchType.OneByOne, way.MatchId(), eventId: -1);
    }

    public void PlayMatch(MatchType type, int matchId, int eventId)
    {
        if (type == MatchType.Event)
            PlayEventMatch(eventId, matchId);
        else if (type == MatchType.OneByOne && MyClub.Player.isTutorialDone.LocalValue)
            PlayInStadium(matchId);
    }

    void PlayInStadium(int matchId)
    {
        var session = PublicManager.Instance;
        session.CurrentEvent = null;
        if (session.OneMatcheData.Find(match => match.id == matchId) is not { } stadium)
            return;

        OnlineMatch.Relay.PlayFromCard(matchRowContainer, stadium);
    }

    /// <summary>Where any event will do, or the match has not been loaded, the player chooses from the list of events.</summary>
    void PlayEventMatch(int eventId, int matchId)
    {
        var session = PublicManager.Instance;
        var soccerEvent = session.eventManager.events.Find(known => known.Id == eventId);
        if (soccerEvent?.fullInfo?.Matchs.Find(known => known.Id == matchId) is not { } match)
        {
            MainMenu.Instance.EventPanelAction();
            return;
        }

        session.CurrentEvent = soccerEvent;
        OnlineMatch.Relay.PlayFromCard(matchRowContainer, soccerEvent, match);
    }
}

using Flickdisc.Online.Matches;
using Flickdisc.Shell.Menu;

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

        var menu = SimpleContorller.Instance;
        backButton.Click();
        menu.HomePage();

        var way = Rng.Pick(ways);
        switch (way.EventId(), way.MatchId())
        {
            case (null, < 0):
                menu.OnByOneAction();
                break;
            case (null, var matchId):
                PlayMatch(matchId);
                break;
            default:
                menu.EventPanelAction();
                break;
        }
    }

    void PlayMatch(int matchId)
    {
        var session = PublicManager.Instance;
        session.VersionDataEventIndex = -1;
        if (session.OneMatcheData.Find(match => match.id == matchId) is not { } stadium)
            return;

        var row = NewRow(MatchType.OneByOne);
        row.SetData(stadium, locked: false, stadium.requiredLevel);
        row.Play();
    }

    MatchRow NewRow(MatchType type)
    {
        matchRowContainer.DestroyChildren();
        matchRowContainer.Add(MatchListLayout.Card(out var row));
        row.MatchType = type;
        return row;
    }
}

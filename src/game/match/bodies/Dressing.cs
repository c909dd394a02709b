using Flickdisc.Pitch;
using Flickdisc.Session.Club;
using Flickdisc.Session.Match;
using Flickdisc.Session.Matches;
using Flickdisc.Session.Teams;

namespace Flickdisc.Match.Bodies;

/// <summary>Dresses the bodies for a match: each side's emblem and rim, and the marks of the weather.</summary>
public sealed class Dressing : Component
{
    /// <summary>Matches with a higher id are special ones, where the ball glitters and the weather leaves no mark.</summary>
    const int LastPlainMatchId = 10;

    const string MinigameEmblem = "Flags/minigame";

    public BodyView[] Views = [];
    public Particles Spray = null!;
    public Particles Powder = null!;
    public Particles Streak = null!;
    public Particles Glitter = null!;

    protected override void OnEnable()
    {
        var isSpecial = MatchMode.Data.id > LastPlainMatchId;
        var (coat, trail) = (isSpecial ? WeatherEnum.Sunny : MatchMode.Data.Weather) switch
        {
            WeatherEnum.Rainny => ("Match/wet", Spray),
            WeatherEnum.Snowy => ("Match/frost", Powder),
            _ => (null, null),
        };
        var (mine, theirs) = Emblems();

        foreach (var view in Views)
        {
            var isMine = (Side)view.Body.TeamId == MatchMode.MySide;
            view.Trail = view.Body.IsBall ? trail ?? (isSpecial ? Glitter : Streak) : trail;
            view.Coat?.SpriteName = coat;
            view.puck?.Picture = isMine ? mine : theirs;
            view.Rim?.SpriteName = isMine ? "Match/disc-home" : "Match/disc-away";
        }
    }

    /// <summary>The emblems of the local side and of the other, chosen once so that a side wears one flag.</summary>
    static (Picture? Mine, Picture? Theirs) Emblems()
    {
        if (MatchMode.Type == MatchType.Event
            && PublicManager.Instance is { CurrentEvent: { extra.haveClub: true } current } session
            && current.FindClub(current.MyClubId) is { } myClub && current.FindClub(session.AwayData.FanTeamId) is { } theirClub)
        {
            return (myClub.HomeLogo, theirClub == myClub ? theirClub.AwayLogo : theirClub.HomeLogo);
        }
        var mine = MyClub.Team;
        var theirs = MatchMode.IsOnline ? TeamsList.GetTeamOrStarter(PublicManager.Instance.AwayData.SelectedTeamId) : mine;
        if (MatchMode.Type == MatchType.Event && theirs == mine && mine.IsInLeague(LeagueType.National))
            theirs = TeamsList.GetTeamOrStarter(TeamsList.RandomLeagueTeam(LeagueType.National, mine.id));

        var opposing = MatchMode.IsMinigame ? MinigameEmblem : theirs == mine ? theirs.AwayEmblem : theirs.HomeEmblem;
        return (Art.Load(mine.HomeEmblem), Art.Load(opposing));
    }
}

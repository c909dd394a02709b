/*
 * Checks what a match gives each side once upgrades, coach and opponent data are worked in. Each
 * test sets the session's values first and then calls Init, which turns them into the two teams
 * that are read back.
 */
using Flickdisc.Club.Teams;
using Flickdisc.Match;
using Flickdisc.Match.Formations;
using Flickdisc.Pitch;
using Flickdisc.Session;
using Flickdisc.Session.Teams;
using Flickdisc.Tests.Match;

namespace Flickdisc.Tests.Club;

public sealed class MatchAttributesTests : MatchOnScreen
{
    static TeamManager Teams => PlayersController.Instance.teams;

    /// <summary>
    /// The rows differ only in the coach. Against -1, coach 1 lifts aim and mass by one step and
    /// leaves the time alone, while coach 5 lifts all three.
    /// </summary>
    [Theory]
    [InlineData(-1, 3, 1.055f, 18.76f)]
    [InlineData(1, 4, 1.11f, 18.76f)]
    [InlineData(5, 6, 1.22f, 21.4f)]
    public void OnOneDeviceBothSidesGetThePlayersUpgradesAndCoach(int coach, int aim, float mass, float seconds)
    {
        var progress = Session.GetPlayerTeamData(0)!;
        (progress.aimMin, progress.forceLevel, progress.timeMin) = (4, 0, 3);
        Session.Parameters2.CoachId.LocalValue = coach;

        Teams.Init();

        Assert.All([Teams.HomeTeam, Teams.AwayTeam], side => Assert.Equal((aim, mass, seconds), AttributesOf(side)));
        // The catalogue entry is shared, so Init must leave its force at 1; otherwise upgrades
        // would pile up from match to match.
        Assert.Equal(1, TeamsList.GetTeamData(0)!.force);
    }

    [Fact]
    public void OnlineTheOpponentsLevelsAreTakenAsTheyComeWhicheverSideThePlayerHas()
    {
        (Session.matchType, Session.MySide) = (MatchType.OneByOne, Side.AwayTeam);
        Session.Parameters2.CoachId.LocalValue = 1;
        // AwayData holds the opponent even though the player is the away side here, so these
        // levels must end up in HomeTeam.
        Session.AwayData = new() { SelectedTeamId = 2, AimLevel = 12, ForceLevel = 12, TimeLevel = 9 };

        Teams.Init();

        Assert.Equal((12, 1.7f, 25f), AttributesOf(Teams.HomeTeam));
        // The player's coach raises aim and mass on this side only; the opponent's aim above stays
        // at the 12 it came with.
        Assert.Equal((1, 1.055f, 17f), AttributesOf(Teams.AwayTeam));
    }

    /// <summary>
    /// Player 4 stands for the whole side; the time is kept on the team's data, not on a player.
    /// </summary>
    static (int, float, float) AttributesOf(Team side) => (side.players[4].aimLevel, side.players[4].Mass, side.Data.time);
}

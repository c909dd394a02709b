/*
 * Checks that the tournament bracket holds its scores back at first, then shows those of the
 * rounds reached, and leaves the menu for a match only if the player has one left.
 */
using Flickdisc.Competitions.Tournaments;
using Flickdisc.Tests.Social;

namespace Flickdisc.Tests.Competitions;

public sealed class TournamentTests : MenuRig
{
    [Theory]
    [InlineData(Tournamentstate.SemiFinal, 6, true)]
    [InlineData(Tournamentstate.EndLosing, 7, false)]
    public void TheBracketRevealsTheRoundsReachedAndStartsAMatchWhileOneIsLeft(Tournamentstate state, int pairings, bool plays)
    {
        OpenMenu();
        Session.LoadCurrentTorData();
        Session.CurrentTournament!.state = state;

        Session.tor();
        Rig.Host.Run(2.9f);
        Assert.Empty(All("MatchStatus"));

        Rig.Host.Run(3);
        // Four quarter-finals and two semi-finals make 6; the final makes 7.
        Assert.Equal(pairings, Texts("MatchStatus").Count(score => score.Length > 0));

        Rig.Host.Run(0.2f);
        Assert.Equal(plays, !Menu.IsActiveAndEnabled);
    }
}

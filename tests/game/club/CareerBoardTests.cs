/*
 * Fills a career board with made-up statistics under three languages and checks that the percent
 * sign follows the language while the digits stay Latin.
 */
using Flickdisc.Club.Profile;
using Flickdisc.Engine.Tests;
using Flickdisc.Session.Club;

namespace Flickdisc.Tests.Club;

public sealed class CareerBoardTests : EngineTest
{
    [Theory]
    [InlineData("English", "25%")]
    [InlineData("Farsi", "25٪")]
    [InlineData("Arabic", "25٪")]
    public void The_win_rate_carries_the_percent_sign_of_the_language(string language, string shown)
    {
        Localization.Language = language;
        var board = new CareerBoard
        {
            TotalMatches = new(),
            WinPercentLable = new(),
            WinStreak = new(),
            TotalCoinWinsLable = new(),
            TotalSkillWon = new(),
            TournamentWonLable = new(),
        };

        // Two wins in eight matches make exactly 25, so rounding plays no part in the text
        // compared here.
        board.Show(new CareerStats(Matches: 8, Wins: 2, Streak: 1, Coins: 0, Medals: 0, Tournaments: 0));

        Assert.Equal(shown, board.WinPercentLable.Text);
    }
}

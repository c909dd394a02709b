/*
 * Plays whole matches on one device and checks score, turn and messages after each shot. Kickoff
 * opens a two-player match, Score and Flick from MatchSteps take the shots, and Standing lets the
 * discs come to rest before it reads the result. Either side may open, so expectations are worked
 * out from the opener.
 */
using static Flickdisc.Scenarios.MatchSteps;

namespace Flickdisc.Scenarios;

/// <summary>Matches on one device, played with real drags.</summary>
public sealed class MatchScenarios
{
    [Fact]
    public void AKickoffGoalIsAFoulAnOwnGoalKeepsTheTurnAndTwoGoalsWin()
    {
        using var game = Kickoff();
        var formation = game.Pitch().Bodies;
        var opener = game.Pitch().MyTurn;
        // Home shoots towards +1 and away towards -1.
        var ahead = opener ? 1 : -1;

        game.Score(towards: ahead);
        game.Until("FOUL");
        Assert.Equal((0, 0, !opener), Standing(game));
        Assert.Equal(formation, game.Pitch().Bodies);

        // The other side kicks off, into its own goal, twice.
        game.Score(towards: ahead);
        // The direction is unchanged, but the turn has passed, so the same goal is now the
        // shooter's own. If home opened, away's own goal makes it 1:0 and away stays on turn.
        game.Until("Own goal");
        Assert.Equal(opener ? (1, 0, false) : (0, 1, true), Standing(game));
        game.Score(towards: ahead);
        game.Until("VICTORY!");
        Assert.Contains(opener ? "Player 1" : "Player 2", game.TextOf("Winner/Ribbon/Status"));

        game.Until("Play again?");
        game.Click("Yes");
        game.Wait(1);
        Assert.Equal((0, 0, !opener), Standing(game));
        // The rematch is opened by the other side, so its kickoff foul lies in the opposite
        // direction.
        game.Score(towards: -ahead);
        game.Until("FOUL");
    }

    [Fact]
    public void ADiscLeftInTheGoalSlidesOutAndTheNextGoalCounts()
    {
        using var game = Kickoff();
        var opener = game.Pitch().MyTurn;
        var (keeper, back) = opener ? (HomeKeeper, -1) : (AwayKeeper, 1);

        game.Flick(keeper, towards: back, pull: 55);
        // Short enough to catch the keeper still inside the goal, before it slides out.
        game.Wait(0.9);
        Assert.True(Math.Abs(game.Body(keeper).Z) > 1.6);
        game.Do("rest");
        Assert.InRange(Math.Abs(game.Body(keeper).Z), 1.2, 1.4);

        game.Wait(0.1);
        game.Score(towards: back);
        // The flick passed the turn, so this shot is an ordinary goal for the other side.
        Assert.Equal(opener ? (0, 1, true) : (1, 0, false), Standing(game));
    }

    [Fact]
    public void TheComputerIsNamedWinsAgainstAPlayerWhoScoresOwnGoalsAndIsNotCheered()
    {
        using var game = new GameProcess("--scene", "Match");
        game.Click("Against the computer");
        Assert.Equal("Computer", game.TextOf("Away/Name"));

        // Each own goal adds one to Away; on the computer's turn the loop only waits.
        while (Standing(game) is { Away: < 2 } standing)
        {
            if (standing.HomeOnTurn)
                game.Score(towards: -1);
            game.Wait(1);
        }

        game.Until("FULL TIME");
        Assert.Contains("Computer wins", game.TextOf("Loser/Ribbon/Status"));
        game.Until("Play again?");
    }

    static GameProcess Kickoff()
    {
        var game = new GameProcess("--scene", "Match");
        game.Click("Two players");
        game.Do("rest");
        return game;
    }

    static (int Home, int Away, bool HomeOnTurn) Standing(GameProcess game)
    {
        // Score and turn can still change while discs move.
        game.Do("rest");
        var pitch = game.Pitch();
        return (pitch.Score[0], pitch.Score[1], pitch.MyTurn);
    }
}

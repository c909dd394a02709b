using System.Globalization;
using Flickdisc.Drive;

namespace Flickdisc.Scenarios;

/// <summary>Matches on one device, played with real drags.</summary>
public sealed class MatchScenarios
{
    const int Ball = 0;
    const int HomeKeeper = 1;
    const int AwayKeeper = 6;

    [Fact]
    public void AKickoffGoalIsAFoulAnOwnGoalKeepsTheTurnAndTwoGoalsWin()
    {
        using var game = Kickoff();
        var formation = Pitch(game).Bodies;
        var opener = Pitch(game).MyTurn;
        var ahead = opener ? 1 : -1;

        Score(game, towards: ahead);
        game.Until("FOUL");
        Assert.Equal((0, 0, !opener), Standing(game));
        Assert.Equal(formation, Pitch(game).Bodies);

        // The other side kicks off, into its own goal, twice.
        Score(game, towards: ahead);
        game.Until("Own goal");
        Assert.Equal(opener ? (1, 0, false) : (0, 1, true), Standing(game));
        Score(game, towards: ahead);
        game.Until("VICTORY!");
        Assert.Contains(opener ? "Player 1" : "Player 2", game.TextOf("Winner/Ribbon/Status"));

        game.Until("Play again?");
        game.Click("Yes");
        game.Wait(1);
        Assert.Equal((0, 0, !opener), Standing(game));
        Score(game, towards: -ahead);
        game.Until("FOUL");
    }

    [Fact]
    public void ADiscLeftInTheGoalSlidesOutAndTheNextGoalCounts()
    {
        using var game = Kickoff();
        var opener = Pitch(game).MyTurn;
        var (keeper, back) = opener ? (HomeKeeper, -1) : (AwayKeeper, 1);

        Flick(game, keeper, towards: back, pull: 55);
        game.Wait(0.9);
        Assert.True(Math.Abs(Body(game, keeper).Z) > 1.6);
        game.Do("rest");
        Assert.InRange(Math.Abs(Body(game, keeper).Z), 1.2, 1.4);

        game.Wait(0.1);
        Score(game, towards: back);
        Assert.Equal(opener ? (0, 1, true) : (1, 0, false), Standing(game));
    }

    [Fact]
    public void TheComputerIsNamedWinsAgainstAPlayerWhoScoresOwnGoalsAndIsNotCheered()
    {
        using var game = new GameProcess("--scene", "Match");
        game.Click("Against the computer");
        Assert.Equal("Computer", game.TextOf("Away/Name"));

        while (Standing(game) is { Away: < 2 } standing)
        {
            if (standing.HomeOnTurn)
                Score(game, towards: -1);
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

    static PitchReport Pitch(GameProcess game) => game.Read<PitchReport>("pitch");

    static BodyReport Body(GameProcess game, int number) => Pitch(game).Bodies.Single(body => body.Number == number);

    static (int Home, int Away, bool HomeOnTurn) Standing(GameProcess game)
    {
        game.Do("rest");
        var pitch = Pitch(game);
        return (pitch.Score[0], pitch.Score[1], pitch.MyTurn);
    }

    /// <summary>Lines a disc of the side on turn and the ball up before an empty goal, and shoots.</summary>
    static void Score(GameProcess game, int towards)
    {
        var striker = Pitch(game).MyTurn ? HomeKeeper + 1 : AwayKeeper + 1;
        Place(game, towards > 0 ? AwayKeeper : HomeKeeper, 0.7, towards * 1.3);
        Place(game, striker, 0, towards * 0.9);
        Place(game, Ball, 0, towards * 1.2);
        Flick(game, striker, towards, pull: 110);
    }

    static void Place(GameProcess game, int number, double x, double z) =>
        game.Do(string.Create(CultureInfo.InvariantCulture, $"place {number} {x} {z}"));

    static void Flick(GameProcess game, int number, int towards, int pull)
    {
        var disc = Body(game, number);
        var (x, y) = (disc.ScreenX, disc.ScreenY);
        game.Do(string.Create(CultureInfo.InvariantCulture, $"drag {x} {y} {x - towards * pull} {y}"));
    }
}

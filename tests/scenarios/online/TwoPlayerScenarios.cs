using Flickdisc.Drive;
using Flickdisc.Pitch.Rules;
using Flickdisc.Protocol.Storage;
using static System.FormattableString;

namespace Flickdisc.Scenarios.Online;

/// <summary>Two game processes on one server, in real time.</summary>
public sealed class TwoPlayerScenarios : IDisposable
{
    const int HomeKeeper = 1, HomeFront = 4, AwayFront = 9, AwayStriker = 7;

    readonly SharedServer server = new();
    readonly GameProcess home;
    readonly GameProcess away;

    public TwoPlayerScenarios()
    {
        var strongTeam = PlayerTeamData.Starter(0);
        strongTeam.forceLevel = 6;
        var joining = Task.Run(() => server.Join(player => player.SetTeam(strongTeam)));
        home = server.Join();
        away = joining.Result;
    }

    public void Dispose()
    {
        using (server)
        using (home)
            away.Dispose();
    }

    [Fact]
    public void TheySeeTheSamePitchThroughCutsPlayToAResultAndStartARematchThatARestartCancels()
    {
        MeetInTheFirstStadium();
        Assert.All([home.Body(1), away.Body(6)], keeper => Assert.InRange(keeper.ScreenX, 0, 500));
        var (homeName, awayName) = (home.TextOf("Home/Name"), home.TextOf("Away/Name"));
        Assert.NotEqual(homeName, awayName);
        Assert.Equal((awayName, homeName), (away.TextOf("Home/Name"), away.TextOf("Away/Name")));
        Assert.True(home.Body(AwayFront).Mass > home.Body(HomeFront).Mass);

        // The watcher sees the aim, and then misses the shot.
        var disc = home.Body(HomeFront);
        var (x, y) = (disc.ScreenX, disc.ScreenY);
        home.Do(Invariant($"press {x} {y}"));
        home.Do(Invariant($"move {x - 120} {y - 90}"));
        away.UntilPitch(pitch => pitch.AimShown);
        away.Do("network off");
        home.Do("release");
        home.Do("rest");
        away.Do("network on");
        UntilTurnOf(away);

        // The shooter's connection breaks before the shot, which goes into their own goal.
        away.Do("network off");
        Shoot(away, AwayStriker, end: 1, pullX: 110);
        away.Do("network on");

        // It breaks again in the re-form.
        home.UntilPitch(pitch => pitch.Reforming || pitch.Bodies[^1] is { X: 0, Z: 0 });
        home.Do("network off");
        home.Wait(1);
        home.Do("network on");
        UntilTurnOf(away);

        Shoot(away, AwayStriker, end: 1, pullX: 110);
        home.Click("GameOver/Rematch");
        away.Until($"{homeName} wants a rematch!");
        Assert.Equal(("You won!", "You lost"), (home.TextOf("GameOver/Headline"), away.TextOf("GameOver/Headline")));
        away.Click("GameOver/Rematch");
        UntilTurnOf(away);
        Assert.Equal(("2", "2"), (home.TextOf("Home/Portrait/Badges/Level"), away.TextOf("Away/Portrait/Badges/Level")));
        Assert.True(home.Pitch() is { Score: [0, 0], Bodies: [.., { X: 0, Z: 0 }] });

        server.Restart();
        Assert.Equal((1100, 900), (home.LeaveForMenu(), away.LeaveForMenu()));
        Assert.Equal((1100, 900), (server.CoinsOf(home), server.CoinsOf(away)));
    }

    [Fact]
    public void AGameKilledInMidMatchTakesItsSeatBackWhenStartedAgainOrIsToldTheResult()
    {
        MeetInTheFirstStadium();
        home.Flick(HomeFront, pullX: -30);
        UntilTurnOf(away);
        away.Flick(AwayStriker, pullX: 30);
        UntilTurnOf(home);

        away.Kill();
        using var again = StartAgain(away);

        // The seat is held, so the game comes back to the match, where the home side's turn goes on.
        again.UntilPitch(pitch => pitch is { MyTurn: false, AtRest: true });
        UntilTurnOf(home, again);
        home.Click("Corners/Exit", "Yes");
        again.Until("You won!");
        again.Click("ToMenu");
        Assert.Equal(server.CoinsOf(again), CoinsOnTheHomePage(again));

        // Away for longer than the seat is held, the game is told how the match ended.
        home.Click("Dubai/Open/Play");
        again.Click("HomePlay");
        again.Until("Dubai/Alarm");
        again.Click("Dubai/Open/Play");
        home.UntilMyTurn();
        again.Kill();
        home.Until("You won!", seconds: 60);

        // The loss is told with its reason.
        using var late = StartAgain(away);
        late.Until("DialogBoxUI/Container/Buttons/Ok", seconds: 60);
        Assert.Equal("You lost the match.\nYou were away too long", late.TextOf("DialogBoxUI/Container/Text"));
        late.Click("Ok");
        Assert.Equal(server.CoinsOf(late), CoinsOnTheHomePage(late));
    }

    [Fact]
    public void AGameKilledAfterAGoalAndInItsOwnTurnComesBackToTheScoreAndToTheDiscsWhereTheyLay()
    {
        MeetInTheFirstStadium();

        // The first touch beside an open chat closes it and takes the shot.
        var keeper = home.Body(HomeKeeper);
        home.Click("Chat");
        home.Until("Chat panel/Panel");
        home.Flick(HomeKeeper, pullX: -30);
        home.Gone("Chat panel/Panel");
        Assert.NotEqual(keeper.Z, UntilTurnOf(away).Bodies.Single(body => body.Number == HomeKeeper).Z);

        // Killed right after the goal, in the re-form.
        Shoot(away, AwayStriker, end: 1, pullX: 110);
        home.UntilPitch(pitch => pitch is { Score: [1, 0] } && (pitch.Reforming || pitch.Bodies[^1] is { X: 0, Z: 0 }));
        away.Kill();
        using var again = StartAgain(away);
        var kickoff = UntilTurnOf(again, home);
        again.Flick(AwayStriker, pullX: 30);
        UntilTurnOf(home, again);
        home.Flick(HomeFront, pullX: -30);
        var lined = UntilTurnOf(again, home);
        Assert.NotEqual(kickoff.Bodies.Select(body => (body.X, body.Z)), lined.Bodies.Select(body => (body.X, body.Z)));

        // Killed again while lining up its shot, it finds the discs where they lay and its turn still open.
        again.Kill();
        using var third = StartAgain(away);
        Assert.Equal(lined.Bodies.Select(body => (body.X, body.Z)), UntilTurnOf(third, home).Bodies.Select(body => (body.X, body.Z)));

        // Killed as soon as it has shot, it makes the shot again and reports where it ended.
        third.Flick(AwayStriker, pullX: 40);
        third.Kill();
        using var fourth = StartAgain(away);
        UntilTurnOf(home, fourth);
        home.Flick(HomeFront, pullX: -30);
        UntilTurnOf(fourth, home);

        foreach (var game in new[] { home, fourth })
            game.LineUp(AwayStriker, 1);
        fourth.Flick(AwayStriker, pullX: 110);
        home.Until("You won!");
        fourth.Until("You lost");
        Assert.Equal(("2 : 0", "0 : 2"), (home.TextOf("FaceOff/Score"), fourth.TextOf("FaceOff/Score")));
    }

    [Fact]
    public void AMatchThatNeitherSidePlaysOnEndsForBothEvenWithTheBallAtRestInAGoalMouth()
    {
        MeetInTheFirstStadium();
        home.Flick(HomeFront, pullX: -30);
        UntilTurnOf(away);
        Shoot(away, AwayStriker, end: 1, pullX: 110);
        UntilTurnOf(away);

        // The home side leads, the ball lies inside a goal mouth, and nobody shoots again; both stay in the room.
        foreach (var game in new[] { home, away })
            game.Do(Invariant($"place {OnlineSteps.Ball} 0 {GoalMouths.goalAwayZ + 0.04f}"));
        foreach (var game in new[] { home, away })
        {
            game.Until("Neither player played on", seconds: 180);
            Assert.Equal("The match was canceled", game.TextOf("GameOver/Headline"));
        }

        Assert.Equal((1000, 1000), (home.LeaveForMenu(), away.LeaveForMenu()));
    }

    [Fact]
    public void AGameStartedAgainAfterItsMatchEndedComesBackToTheRoomAndIsToldHowItEnded()
    {
        MeetInTheFirstStadium();

        // The seat is still held when the game comes back, but the opponent has left in the meantime.
        away.Kill();
        home.Until("Your opponent lost the connection. Waiting for them…");
        home.Click("Corners/Exit", "Yes");
        using var again = StartAgain(away);
        again.Until("DialogBoxUI/Container/Buttons/Ok", seconds: 60);
        Assert.Equal("You won the match.\nYour opponent left the match", again.TextOf("DialogBoxUI/Container/Text"));
        again.Click("Ok");
        Assert.Equal(server.CoinsOf(again), CoinsOnTheHomePage(again));
    }

    /// <summary>The first visit to the menu in a run may open the minigame, which is left first.</summary>
    static long CoinsOnTheHomePage(GameProcess game)
    {
        game.Wait(2);
        game.Do("home");
        return long.Parse(game.TextOf("Coins element"));
    }

    GameProcess StartAgain(GameProcess killed) => new(killed.Folder, "--server", $"{server.Server.BaseUri}");

    PitchReport UntilTurnOf(GameProcess shooter) => UntilTurnOf(shooter, shooter == home ? away : home);

    /// <summary>Waits for the shooter's turn, and for the watcher's field to agree with the shooter's.</summary>
    static PitchReport UntilTurnOf(GameProcess shooter, GameProcess watcher)
    {
        var seen = shooter.UntilMyTurn();
        var replayed = watcher.UntilPitch(pitch => pitch.AtRest);
        Assert.Equal(seen.Bodies.Select(body => (body.X, body.Z, body.Mass)),
            replayed.Bodies.Select(body => (body.X, body.Z, body.Mass)));
        Assert.Equal(seen.Score, replayed.Score.Reverse());
        return seen;
    }

    /// <summary>Home searches in the first stadium, away answers its alarm, and home has the first turn.</summary>
    void MeetInTheFirstStadium()
    {
        away.Click("HomePlay");
        home.SearchInFirstStadium();
        away.Until("Dubai/Alarm");
        away.Click("Dubai/Open/Play");
        UntilTurnOf(home);
    }

    void Shoot(GameProcess shooter, int striker, int end, int pullX)
    {
        home.LineUp(striker, end);
        away.LineUp(striker, end);
        shooter.Flick(striker, pullX);
    }
}

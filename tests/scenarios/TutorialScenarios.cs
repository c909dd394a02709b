/*
 * Plays the tutorial by real drags on the pitch. The test framework builds the class anew for each
 * test, so the constructor brings a fresh game to the first lesson and Dispose closes it. From
 * there ShootAtTheBall scores with or without the shift, and the texts on the screen tell which
 * lesson follows.
 */
using Flickdisc.Scenarios.Online;
using static System.FormattableString;

namespace Flickdisc.Scenarios;

/// <summary>A new player's way from the first click on "Play" to the first match.</summary>
public sealed class TutorialScenarios : IDisposable
{
    const int Disc = 1;

    readonly GameProcess game = new();

    public TutorialScenarios()
    {
        game.Click("Accept", "Login_Guest");
        game.ReachMenu();
        game.Click("HomePlay", "Tutorial_Start");
        game.Until("Tutorial_Flick/Text");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewPlayerScoresTwiceAndLandsInAFirstOnlineMatch()
    {
        // Misses on purpose: the lesson comforts the player and then starts again.
        game.Flick(Disc, pullX: 0, pullY: 60);
        game.Until("So close!");
        game.Until("Tutorial_Flick/Text");
        ShootAtTheBall(withShift: false);
        game.Until("Tutorial_Shift/Text");
        Assert.DoesNotContain("Skip", game.Texts());

        ShootAtTheBall(withShift: true);
        game.Click("Tutorial_Play");

        var pitch = game.UntilMyTurn();
        Assert.Equal(11, pitch.Bodies.Length);
        // The goals of the tutorial do not count in the match.
        Assert.Equal([0, 0], pitch.Score);
        Assert.Equal("200", game.TextOf("WinnerGift"));
    }

    [Fact]
    public void AGoalWithoutShiftOnlyOffersTheSkipAndTheFinishOutlivesADeclinedRetry()
    {
        ShootAtTheBall(withShift: false);
        game.Until("Tutorial_Shift/Text");
        ShootAtTheBall(withShift: false);
        game.Until("Tutorial_NoShift/Text");
        game.Click("Tutorial_Skip");
        // Two goals went in, but the one without the shift was not counted.
        Assert.Equal(1, game.Pitch().Score[0]);

        game.Until("Tutorial_Play");
        game.Do("network off");
        game.Click("Tutorial_Play", "Cancel");
        game.Do("network on");
        // The declined retry comes up again, and after it the finish can still be played.
        game.Click("Retry", "Tutorial_Play");
        game.UntilMyTurn();
    }

    void ShootAtTheBall(bool withShift)
    {
        var (disc, ball) = (game.Body(Disc), game.Body(OnlineSteps.Ball));
        game.Do(Invariant($"press {disc.ScreenX} {disc.ScreenY}"));
        // The pointer goes to the ball's mirror image behind the disc, as the shot flies against
        // the pull: with the disc at 400 and the ball at 500 it moves to 300.
        game.Do(Invariant($"move {2 * disc.ScreenX - ball.ScreenX} {2 * disc.ScreenY - ball.ScreenY}"));
        game.Do(withShift ? "finger down" : "finger up");
        // Gives the game time to notice the finger before the release fires the shot.
        game.Wait(0.2);
        game.Do("release");
        game.Do("finger up");
    }
}

/*
 * Plays the tutorial that a new guest gets on the first "Play", up to the first online match. The
 * constructor signs in and stops at the flick step, and xUnit builds a new instance for each test,
 * so both scenarios start there with a game of their own. One plays it as taught; the other skips
 * the shift lesson and loses the network at the finish.
 */
using Flickdisc.Scenarios.Online;

namespace Flickdisc.Scenarios.Tutorial;

/// <summary>A new player's way from the first click on "Play" to the first match.</summary>
public sealed class TutorialScenarios : IDisposable
{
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
        // A straight pull that misses the goal, after which the same step is offered again.
        game.Flick(TutorialSteps.Disc, pullX: 0, pullY: 60);
        game.Until("So close!");
        game.Until("Tutorial_Flick/Text");
        game.ShootAtTheBall(withShift: false);
        game.Until("Tutorial_Shift/Text");
        Assert.DoesNotContain("Skip", game.Texts());

        game.ShootAtTheBall(withShift: true);
        game.Click("Tutorial_Play");

        var pitch = game.UntilMyTurn();
        Assert.Equal(11, pitch.Bodies.Length);
        // The tutorial's goals do not count in the match.
        Assert.Equal([0, 0], pitch.Score);
        Assert.Equal("200", game.TextOf("WinnerGift"));
    }

    [Fact]
    public void AGoalWithoutShiftOnlyOffersTheSkipAndTheFinishOutlivesADeclinedRetry()
    {
        game.ShootAtTheBall(withShift: false);
        game.Until("Tutorial_Shift/Text");
        game.ShootAtTheBall(withShift: false);
        game.Until("Tutorial_NoShift/Text");
        game.Click("Tutorial_Skip");
        // The point is from the first shot; the one without shift added nothing, and neither did
        // the skip.
        Assert.Equal(1, game.Pitch().Score[0]);

        game.Until("Tutorial_Play");
        // Cut off before the click, so that finishing fails and the player can cancel; "Retry"
        // then leads back to the same button.
        game.Do("network off");
        game.Click("Tutorial_Play", "Cancel");
        game.Until("Retry");
        game.Do("network on");
        game.Click("Retry", "Tutorial_Play");
        game.UntilMyTurn();
    }
}

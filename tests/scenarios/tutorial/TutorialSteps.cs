using Flickdisc.Scenarios.Online;
using static System.FormattableString;

namespace Flickdisc.Scenarios.Tutorial;

/// <summary>What a player does in either tutorial.</summary>
public static class TutorialSteps
{
    public const int Disc = 1;

    /// <summary>Pulls the disc straight back from the ball, as far as it is from it, and lets go.</summary>
    public static void ShootAtTheBall(this GameProcess game, bool withShift)
    {
        var (disc, ball) = (game.Body(Disc), game.Body(OnlineSteps.Ball));
        game.Do(Invariant($"press {disc.ScreenX} {disc.ScreenY}"));
        game.Do(Invariant($"move {2 * disc.ScreenX - ball.ScreenX} {2 * disc.ScreenY - ball.ScreenY}"));
        game.Do(withShift ? "finger down" : "finger up");
        game.Wait(0.2);
        game.Do("release");
        game.Do("finger up");
    }
}

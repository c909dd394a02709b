/*
 * Drives the computer opponent through whole turns of an offline match and checks when it thinks,
 * aims, shoots and holds back. The constructor must set the match type and the bot flag in Session
 * before Begin; each test then starts play through Rematch or lets the computer concede through
 * ScoreAgainstIt, and advances time through Host.
 */
using Flickdisc.Match;
using Flickdisc.Match.Computer;
using Flickdisc.Pitch.Physics;

namespace Flickdisc.Tests.Match;

public sealed class OpponentTests : MatchOnScreen
{
    const float LongestTurn = 6.5f;

    public OpponentTests()
    {
        (Session.matchType, Session.isBot) = (MatchType.Offline, true);
        Begin();
    }

    [Fact]
    public void OpeningOnItsTurnItThinksShowsItsAimAndShootsOnce()
    {
        var shots = 0;
        Match.OnShootEvent += () => shots++;
        Rematch(computerStarts: true);
        // Starting twice in a row must not leave two turns running, which the shot count of
        // exactly 1 below would reveal.
        Rematch(computerStarts: true);

        Host.Run(2.4f);
        Assert.False(Match.playerSelected);
        Assert.True(Host.RunUntil(() => Match.ArrowController.Visible, LongestTurn));
        Assert.False(OpponentAI.botShooted);
        Host.Run(LongestTurn);

        Assert.Equal((1, true), (shots, OpponentAI.botShooted));
        Assert.NotEqual(PitchVector.Zero, Match.ball.Position);
    }

    [Fact]
    public void AfterConcedingItAimsAtTheBallOnTheCentreSpotNotInTheNet()
    {
        ScoreAgainstIt();

        Assert.True(Host.RunUntil(() => Match.ShootStart, 15));

        var disc = Match.selectedPuck!.ball;
        // The cosine of the angle between the disc's path and the way to the origin: 0.9 allows
        // about 26 degrees, and 1.01 leaves room for rounding.
        Assert.InRange(disc.Speed.Dot(-disc.Position) / disc.Speed.Length() / disc.Position.Length(), 0.9f, 1.01f);
    }

    [Fact]
    public void TheResultCancelsItsShotEvenIfARematchFollowsAtOnce()
    {
        ScoreAgainstIt(goalsBefore: 1);
        Assert.True(Host.RunUntil(() => Match.isGameOver));
        Rematch(computerStarts: false);

        Assert.False(Host.RunUntil(() => Match.playerSelected || Match.ShootStart, LongestTurn));
    }

    [Fact]
    public void APersonCannotShootItsDiscs()
    {
        Rematch(computerStarts: true);
        Host.Run(0.5f);

        Drag(Match.pucks[8].Node.WorldPosition, new Vector2(100, 0));

        Assert.False(Match.ShootStart);
    }

    static void Rematch(bool computerStarts)
    {
        Match.isMyTurn = computerStarts;
        Match.NewGameSarted();
    }

    void ScoreAgainstIt(int goalsBefore = 0)
    {
        Match.botAI.StopAllRoutines();
        Rematch(computerStarts: false);
        Host.Run(0.5f);
        (Match.isFirstShoot, Match.Team1Goals) = (false, goalsBefore);
        Match.players[5].PlaceAt(new(0.6f, 1.3f));
        Match.players[0].PlaceAt(new(0, 1.1f));
        Match.ball.PlaceAt(new(0, 1.4f));
        // Alpha 180 sends the disc towards positive z, along x = 0 through the ball at 1.4; player
        // 5 stands aside at x = 0.6.
        Shoot(number: 1, alpha: 180, length: 90);
        Assert.True(Host.RunUntil(() => !Match.ShootStart));
        Assert.Equal(goalsBefore + 1, Match.Team1Goals);
    }
}

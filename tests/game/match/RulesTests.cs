/*
 * Fixes the rules of a match as tables of input and expected result: the speed a pull gives, the
 * edges of the goals, who is credited with a goal, and where a disc goes that ended up in one. The
 * rules are called directly, without a running match.
 */
using Flickdisc.Pitch;
using Flickdisc.Pitch.Physics;
using Flickdisc.Pitch.Rules;

namespace Flickdisc.Tests.Match;

public sealed class RulesTests
{
    /// <summary>
    /// In these rows mirroring turns z around and leaves x alone, and 450 degrees counts as 90. A
    /// full pull of 150 gives a speed of 3.72354.
    /// </summary>
    [Theory]
    [InlineData(180, false, 0, 1)]
    [InlineData(90, false, 1, 0)]
    [InlineData(180, true, 0, -1)]
    [InlineData(450, true, 1, 0)]
    public void AFullShotLeavesOppositeToThePull(float alpha, bool mirrored, float x, float z) =>
        Assert.InRange(ShotPower.Velocity(150, alpha, mirrored).DistanceTo(new PitchVector(x, z) * 3.72354f), 0, 1e-4f);

    [Fact]
    public void TheArrowLengthIsRecoveredFromItsPower()
    {
        // GetArrowScaleByPower takes the speed times 100, and must give back zero for a pull of
        // zero.
        for (var scale = 0; scale <= 150; scale += 10)
            Assert.Equal(scale, ShotPower.GetArrowScaleByPower(ShotPower.Velocity(scale, 0).Length() * 100), 0.05f);
    }

    /// <summary>
    /// The two ends differ: z = 1.66 already counts as a goal, while z = -1.66 does not and -1.661
    /// does. At x = 0.263 the ball is too wide, however deep it lies.
    /// </summary>
    [Theory]
    [InlineData(0.262f, 1.66f, Side.AwayTeam)]
    [InlineData(-0.315f, -1.661f, Side.HomeTeam)]
    [InlineData(0, -1.66f, null)]
    [InlineData(0.263f, 1.7f, null)]
    public void TheGoalLinesAreExact(float x, float z, Side? goal) => Assert.Equal(goal, GoalMouths.Holding(new(x, z)));

    /// <summary>
    /// A goal straight from the kickoff is a foul unless it is an own goal, which counts for the
    /// other side. In practice, a ball in the away goal counts for Team1 whoever shot, and one in
    /// the home goal for nobody.
    /// </summary>
    [Theory]
    [InlineData(Side.AwayTeam, Side.HomeTeam, false, false, Scorer.Team1, false, false)]
    [InlineData(Side.HomeTeam, Side.AwayTeam, false, false, Scorer.Team2, false, false)]
    [InlineData(Side.AwayTeam, Side.HomeTeam, true, false, Scorer.Nobody, false, true)]
    [InlineData(Side.HomeTeam, Side.HomeTeam, true, false, Scorer.Team2, true, false)]
    [InlineData(Side.AwayTeam, Side.AwayTeam, false, false, Scorer.Team1, true, false)]
    [InlineData(Side.AwayTeam, Side.AwayTeam, true, true, Scorer.Team1, false, false)]
    [InlineData(Side.HomeTeam, Side.AwayTeam, true, true, Scorer.Nobody, false, false)]
    public void JudgesOnOneDevice(Side goal, Side shooter, bool kickoff, bool practice, Scorer scorer, bool own, bool foul) =>
        Assert.Equal(new(scorer, own, foul), Verdict.OnOneDevice(goal, shooter, kickoff, practice));

    /// <summary>
    /// With a bot, the same shot that is not mine is judged by the goal it enters: in my goal it is
    /// an ordinary goal for Team2, in the other one an own goal that counts for Team1.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, false, Scorer.Nobody, false, true)]
    [InlineData(true, false, true, false, Scorer.Nobody, false, true)]
    [InlineData(true, true, true, false, Scorer.Team2, true, false)]
    [InlineData(true, false, false, true, Scorer.Team2, false, false)]
    [InlineData(false, false, true, false, Scorer.Team1, false, false)]
    [InlineData(false, false, false, true, Scorer.Team1, true, false)]
    public void JudgesOnline(bool inMyGoal, bool myShot, bool kickoff, bool bot, Scorer scorer, bool own, bool foul) =>
        Assert.Equal(new(scorer, own, foul), Verdict.Online(inMyGoal, myShot, kickoff, bot));

    /// <summary>
    /// The first free place lies 0.4 back towards the middle, with x widened by 1.4, as 0.1 becomes
    /// 0.14. In the last row the ball occupies 1.3, so the disc goes on to 1.1.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1.7f, 0, 0.14f, 1.3f)]
    [InlineData(-0.2f, -1.65f, 0, -0.28f, -1.25f)]
    [InlineData(0, 1.7f, 1.3f, 0, 1.1f)]
    public void ADiscInAGoalSlidesToTheFirstFreePlace(float x, float z, float ballZ, float toX, float toZ)
    {
        var (disc, ball) = (Player.Disc(1), Player.Ball());
        (disc.Position, ball.Position) = (new(x, z), new(0, ballZ));
        Assert.InRange(GoalMouths.FindNewPosition(disc, [disc, ball]).DistanceTo(new(toX, toZ)), 0, 1e-5f);
    }
}

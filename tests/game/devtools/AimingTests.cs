/*
 * Compares the aiming bench's constructions with the geometry that the computer player uses, and
 * with a bank shot worked out by hand.
 */
using Flickdisc.Devtools.Aiming;
using Flickdisc.Match.Computer;
using Flickdisc.Pitch.Physics;

namespace Flickdisc.Tests.Devtools;

/// <summary>The bench's constructions.</summary>
public sealed class AimingTests
{
    [Fact]
    public void TheBenchConstructsTheCutThatTheComputerPlays()
    {
        var (ball, target) = (new Circle(new(0.1f, -0.2f), Player.BallRadius), new PitchVector(-0.03f, -1.58f));
        var cuts = 0;
        // Places the striker at 32 points on a circle of radius 0.6 around the ball.
        for (var turn = 0.05f; turn < MathF.Tau; turn += 0.2f)
        {
            var striker = new Circle(ball.Centre + new PitchVector(MathF.Sin(turn), MathF.Cos(turn)) * 0.6f, Player.DiscRadius);
            var played = AimGeometry.CircleTangentEngine(striker.Centre, ball.Centre, target, striker.Radius, ball.Radius);
            var drawn = CutConstruction.Of(striker, ball, target);

            Assert.Equal(played is null, drawn is null);
            // Here either both are null, and there is nothing to compare, or both hold a cut.
            if ((played, drawn) is not ({ } expected, { } cut))
                continue;
            cuts++;
            Assert.Equal(expected.HitAngle, cut.Angle, 0.1);
            Assert.InRange(expected.Aim.DistanceTo(cut.Aim), 0, 1e-4);
            // A zero product means that the line from T1 to U1 leaves the striker's rim at a right
            // angle to the radius, as a tangent does.
            Assert.Equal(0, (cut.U1 - cut.T1).Dot(cut.T1 - striker.Centre), 1e-4);
        }

        // Without this count the loop would also pass if neither side ever found a cut.
        Assert.InRange(cuts, 10, 15);
        Assert.Null(CutConstruction.Of(new(ball.Centre + new PitchVector(0, 0.1f), Player.DiscRadius), ball, target));
    }

    [Fact]
    public void ABankTurnsShortOfTheWallAtEqualAngles()
    {
        var wall = new LineHelper(new(-1, 1), new(1, 1));

        var bank = BankConstruction.Of(new(new(0, 0), 0.1f), ball: new(1.1f, 0), hitPoint: new(1, 0), wall);

        // The wall is at 1 and the disc's radius is 0.1, so its centre turns at 0.9, halfway
        // between 0 and the ball at 1.1.
        Assert.Equal("(0.1, 0, 0) (0, 0, 0.1) (0.55, 0, 0.9)", $"{bank.NormalRim} {bank.WallRim} {bank.BankPoint}");
    }
}

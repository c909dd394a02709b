/*
 * Pins down the physics of discs, ball and walls, from one step of a single body up to long seeded
 * runs. The small tests build bodies with Disc, run one Move or one collision pass and compare the
 * result with hand-worked numbers. The two long tests shoot over and over on one BarePitch, so
 * each shot starts from where the last one left the bodies.
 */
using Flickdisc.Pitch.Physics;
using Flickdisc.Pitch.Rules;

namespace Flickdisc.Tests.Match;

public sealed class PhysicsTests
{
    static readonly LineRow[] Walls = PitchShape.Walls();

    static Player Disc(float x, float z, float speedX = 0, float speedZ = 0)
    {
        var disc = Player.Disc(1);
        (disc.Position, disc.Speed) = (new(x, z), new(speedX, speedZ));
        disc.LastSpeed = disc.Speed;
        return disc;
    }

    static void AssertNear(PitchVector expected, PitchVector actual) =>
        Assert.True(expected.DistanceTo(actual) < 1e-5f, $"Expected {expected}, got {actual}.");

    /// <summary>
    /// One step takes 0.024 off the speed and 4 percent off the spin. In the last row that would
    /// leave 0.005 and 114.24, but both are expected to stop dead.
    /// </summary>
    [Theory]
    [InlineData(1, 0.976f, 200, 192)]
    [InlineData(0.03f, 0.006f, 120, 115.2f)]
    [InlineData(0.029f, 0, 119, 0)]
    public void FrictionSlowsABodyAndStopsItBelowTheLimits(float speed, float slowed, float spin, float slowedSpin)
    {
        var disc = Disc(0, 0, speedZ: speed);
        disc.aspeed = spin;
        disc.Move();
        AssertNear(new(0, slowed), disc.Speed);
        // The move uses the speed after friction over 0.02 seconds: 0.976 * 0.02 = 0.01952. Moving
        // before slowing down would give 0.02.
        AssertNear(new(0, slowed * 0.02f), disc.Position);
        Assert.Equal(slowedSpin, disc.aspeed, 1e-4f);
    }

    /// <summary>
    /// The discs close in at 1 and part at 0.8 - 0.2 = 0.6, with their total speed unchanged. They
    /// start 0.18 apart and need 0.2, so each is pushed back by 0.01.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(0.6f, -0.8f)]
    public void DiscsMeetingHeadOnKeepSixtyPercentOfTheirDifferenceAndEndTouching(float x, float z)
    {
        var axis = new PitchVector(x, z);
        Player[] discs = [Disc(0, 0, x, z), Disc(0.18f * x, 0.18f * z)];
        CollisionPass.ResolveBodies(discs);
        AssertNear(axis * 0.2f, discs[0].Speed);
        AssertNear(axis * 0.8f, discs[1].Speed);
        AssertNear(axis * -0.01f, discs[0].Position);
        AssertNear(axis * 0.19f, discs[1].Position);
    }

    [Fact]
    public void TheBallIsStruckElasticallyUnlessTheDiscSitsOut()
    {
        var (disc, ball) = (Disc(0, -0.15f, speedZ: 3), Player.Ball());
        disc.ignorePlayer = true;
        CollisionPass.ResolveBodies([disc, ball]);
        Assert.Equal(PitchVector.Zero, ball.Speed);

        disc.ignorePlayer = false;
        CollisionPass.ResolveBodies([disc, ball]);
        // The speeds still differ by 3 after the hit, so nothing is lost, unlike between two
        // discs. The figures balance for a ball of half the disc's mass: 3 = 1 + 0.5 * 4.
        AssertNear(new(0, 1), disc.Speed);
        AssertNear(new(0, 4), ball.Speed);
    }

    [Fact]
    public void BodiesWithOneCentreArePartedAndKeepTheirSpeed()
    {
        // Equal centres give no direction to push along, so a plain normalisation would divide by
        // zero; the discs must still end 0.2 apart.
        Player[] discs = [Disc(0, 0, speedZ: 1), Disc(0, 0)];
        CollisionPass.ResolveBodies(discs);
        Assert.Equal(0.2f, discs[0].Position.DistanceTo(discs[1].Position), 1e-6f);
        Assert.Equal((new PitchVector(0, 1), 0f), (discs[0].Speed, discs[0].aspeed));
    }

    /// <summary>
    /// A hit keeps 82 percent of the speed, along the wall as well as away from it. The last three
    /// rows stay unchanged because the disc is short of the wall, runs parallel to it or already
    /// moves away.
    /// </summary>
    [Theory]
    [InlineData(0.78f, 1, 0, -0.82f, 0)]
    [InlineData(0.9f, 1, 1, -0.82f, 0.82f)]
    [InlineData(0.76f, 1, 0, 1, 0)]
    [InlineData(0.8f, 0, 1, 0, 1)]
    [InlineData(0.8f, -1, 0, -1, 0)]
    public void AWallReflectsOnlyWhatTouchesAndMovesAgainstIt(float x, float speedX, float speedZ, float afterX, float afterZ)
    {
        var disc = Disc(x, 0, speedX, speedZ);
        CollisionPass.ResolveWalls([disc], Walls);
        AssertNear(new(afterX, afterZ), disc.Speed);
        // Only the slanting hit in the second row may set the disc spinning.
        Assert.Equal(speedX > 0 && speedZ > 0, disc.aspeed != 0);
    }

    [Fact]
    public void APostWinsItsTieWithTheEndLine()
    {
        var disc = Disc(-0.33f, 1.495f, speedZ: 1);
        Assert.Equal(WallRole.AwayPost, CollisionPass.TouchedWall(disc, Walls)?.Role);
    }

    [Fact]
    public void RandomPlayAlwaysEndsAtRestInsideTheWalls()
    {
        // The fixed seed repeats the same shots on every run, so a shot number in a failure
        // message can be replayed.
        var random = new Random(4);
        var pitch = new BarePitch();
        for (var shot = 0; shot < 2000; shot++)
        {
            var index = random.Next(10);
            pitch.Bodies[index].Mass = 1 + 0.7f * random.NextSingle();
            pitch.Shoot(index, ShotPower.Velocity(ShotPower.arrowMaxScale, 360 * random.NextSingle()));
            Assert.All(pitch.Bodies, body => Assert.True(pitch.Contains(body.Position), $"Shot {shot}: {body.Position}"));
        }
    }

    /// <summary>If this number changes, this build can no longer play online against earlier ones.</summary>
    [Fact]
    public void ASeededRunOfShotsGivesTheRecordedChecksum()
    {
        var random = new Random(2024);
        var pitch = new BarePitch();
        var checksum = 2166136261;
        // Multiplying after each exclusive-or makes the order of the values count as well as the
        // values themselves; the product is meant to wrap around at 32 bits.
        void Add(int value) => checksum = (checksum ^ (uint)value) * 16777619;

        for (var shot = 0; shot < 300; shot++)
        {
            Add(pitch.Shoot(random.Next(10), new PitchVector(random.Next(-260, 261), random.Next(-260, 261)) / 100));
            foreach (var body in pitch.Bodies)
            {
                // The raw bits are added instead of a rounded number, so a difference in the last
                // bit of a coordinate also changes the checksum.
                Add(BitConverter.SingleToInt32Bits(body.Position.X));
                Add(BitConverter.SingleToInt32Bits(body.Position.Z));
            }
        }

        Assert.Equal(1109574048u, checksum);
    }
}

/*
 * Pins down the computer player's aiming in three layers: the geometry of cuts and slides, the
 * search that lists and weighs moves, and the planner that picks one shot. The planning tests call
 * Place first, which resets the position of every body, and then ask MoveSearch or ShotPlanner
 * about Bodies, the set that BarePitch owns. The computer plays the discs from number 6 on, so it
 * attacks the goal at negative Z and guards the one at positive Z. Planners get a seeded Random,
 * with a tolerance of zero where the exact angle matters.
 */
using Flickdisc.Match.Computer;
using Flickdisc.Pitch;
using Flickdisc.Pitch.Physics;
using Flickdisc.Pitch.Rules;

namespace Flickdisc.Tests.Match;

public sealed class ComputerTests
{
    const float Radius = Player.DiscRadius;

    readonly BarePitch pitch = new();

    Player[] Bodies => pitch.Bodies;

    Player Ball => Bodies[^1];

    [Theory]
    [InlineData(0, 1, 0, -1, 0)]
    [InlineData(1, 0, -1, 0, 0)]
    [InlineData(0.5f, 0.7f, 0, -1, 45)]
    [InlineData(-0.5f, 0.7f, 0, -1, 45)]
    public void A_cut_sends_the_struck_body_towards_the_target(float x, float z, float targetX, float targetZ, float angle)
    {
        var (striker, target) = (new PitchVector(x, z), new PitchVector(targetX, targetZ));

        // The struck body lies at the origin and the target one unit away, so the place of contact
        // is the target times minus two radii. For a striker at (0.5, 0.7) that is (0, 0.2), which
        // leaves an offset of (0.5, 0.5) and hence 45 degrees.
        var cut = AimGeometry.CircleTangentEngine(striker, PitchVector.Zero, target, Radius, Radius)!.Value;

        Assert.Equal(angle, cut.HitAngle, 0.01);
        // Aim runs from the place of contact to the striker, so taking it from the striker's
        // position must give that place back.
        Assert.Equal(0, (striker - cut.Aim).DistanceTo(target * (-2 * Radius)), 0.0001);
    }

    /// <summary>
    /// The place of contact is (0, 0.2) in these cases. From Z 0.19 the striker would have to come
    /// at it from in front, a cut of more than 90 degrees.
    /// </summary>
    [Theory]
    [InlineData(0, -0.5f)] // between the body and its target
    [InlineData(0, 0.15f)] // overlapping
    [InlineData(1, 0.19f)] // too thin to touch
    public void Some_cuts_are_impossible(float x, float z) =>
        Assert.Null(AimGeometry.CircleTangentEngine(new(x, z), PitchVector.Zero, new(0, -1), Radius, Radius));

    [Theory]
    [InlineData(0.6f, 0.8f)]
    [InlineData(-1, 0)]
    [InlineData(0, -1)]
    public void The_power_for_a_slide_carries_a_disc_that_far(float x, float z)
    {
        var (disc, end) = (Player.Disc(6), new PitchVector(x, z));
        // Each end is one unit from the start, so it serves as the direction too, and the power
        // divided by 100 becomes the speed.
        disc.Speed = end * AimGeometry.GetHitPowerByX(disc.friction, PitchVector.Zero, end, end, 0.03f) / 100;

        while (!disc.Settle())
            disc.Move();

        Assert.InRange(disc.Position.DistanceTo(end), 0, 0.03);
    }

    /// <summary>
    /// Beside the path a body blocks within two radii, 0.2, but past the end at Z 1 only within
    /// one, 0.1: it is in the way at 1.09 and clear of it at 1.11.
    /// </summary>
    [Theory]
    [InlineData(0.19f, 0.5f, false)]
    [InlineData(0.21f, 0.5f, true)]
    [InlineData(0, 1.09f, false)]
    [InlineData(0, 1.11f, true)]
    public void A_body_blocks_beside_a_path_or_on_its_end(float x, float z, bool free)
    {
        Player[] pair = [Player.Disc(6), Player.Disc(1)];
        pair[1].Position = new(x, z);

        Assert.Equal(free, AimGeometry.IsCollisionCourseFree(pair, pair[0], new PitchVector(0, 1)));
    }

    [Fact]
    public void An_open_goal_is_scored()
    {
        Place(ball: new(0.1f, -1), (6, new(0.3f, -0.5f)));

        var shot = new ShotPlanner(new Random(1), angleTolorancePercent: 0).Decide(Bodies);
        Bodies[5].Speed = ShotPower.Velocity(shot.appliedPower, shot.alpha);
        // No walls are resolved here, and the limit of 100 steps turns a miss into a failed
        // assertion instead of an endless loop.
        for (var step = 0; step < 100 && GoalMouths.Holding(Ball.Position) is null; step++)
        {
            Array.ForEach(Bodies, body => body.Move());
            CollisionPass.ResolveBodies(Bodies);
        }

        Assert.Equal((Intent.Attack, 6), (shot.Intent, shot.selectedPuck.Number));
        Assert.Equal(Side.HomeTeam, GoalMouths.Holding(Ball.Position));
    }

    [Fact]
    public void A_chain_runs_through_the_other_sides_disc_and_a_blocked_goal_weighs_a_fifth()
    {
        // Disc 6 strikes disc 1, which strikes the ball, so the depth is 2 and the inner move
        // hangs from Struck. Disc 2 later goes to Z -1.2, between the ball and the point aimed at.
        Place(ball: new(0, -0.5f), (1, new(0.02f, 0)), (6, new(0.1f, 0.5f)));
        var open = ShotsAt(new(0, -1.6f))[0];
        Bodies[1].Position = new(0, -1.2f);
        var blocked = ShotsAt(new(0, -1.6f))[0];

        Assert.Equal((6, 1, 2), (open.hitPlayer.Number, open.Struck!.hitPlayer.Number, open.depthOfChain));
        Assert.Equal(open.weight / 5, blocked.weight, 0.0001);
    }

    [Fact]
    public void With_no_disc_behind_the_ball_it_blocks_the_way_to_its_goal()
    {
        // The disc is level with the ball, not behind it, so it has no shot forward and must move
        // to the goal side, where Z is 0.9 or more.
        Place(ball: new(0, 0.9f), (6, new(0.6f, 0.9f)));

        var shot = new ShotPlanner(new Random(1)).Decide(Bodies);
        var moves = new MoveSearch(Bodies).GetDefenceMoves(0.05f, 0.05f);

        Assert.Equal(Intent.Defence, shot.Intent);
        Assert.All(moves, move => Assert.InRange(move.defencePos.Z, 0.9f, PitchShape.EndLineZ));
        Assert.InRange(moves.MaxBy(move => move.weight)!.defencePos.DistanceTo(Ball.Position), 0, 0.35f);
    }

    [Fact]
    public void A_ball_on_its_end_line_is_cleared_sideways_or_else_simply_hit()
    {
        Place(ball: new(0.4f, 1.55f), (6, new(0, 1.45f)));
        Assert.Equal(Intent.Clearance, new ShotPlanner(new Random(1)).Decide(Bodies).Intent);

        // With no disc named, all of them stand beyond the far goal. The planner then shoots along
        // the line from the chosen disc to the ball, which makes the sine zero.
        Place(ball: new(0, 1.6f));
        var shot = new ShotPlanner(new Random(1), angleTolorancePercent: 0).Decide(Bodies);
        Assert.Equal(Intent.None, shot.Intent);
        Assert.Equal(0, ShotPower.Velocity(100, shot.alpha).SineTo(Ball.Position - shot.selectedPuck.Position), 0.001);
    }

    /// <summary>
    /// In both corners the disc stands 0.1 nearer the side than the ball and 0.4 behind it, and the
    /// answer must still be an attack.
    /// </summary>
    [Theory]
    [InlineData(0.66f, 0.76f)]
    [InlineData(-0.72f, -0.82f)]
    public void A_ball_in_the_far_corner_is_played_out_rather_than_guarded(float ballX, float discX)
    {
        Place(ball: new(ballX, -1.5f), (6, new(discX, -1.1f)));

        Assert.Equal(Intent.Attack, new ShotPlanner(new Random(1)).Decide(Bodies).Intent);
    }

    [Fact]
    public void Aim_noise_is_whole_steps_and_never_the_upper_limit()
    {
        Place(ball: new(0, 0.9f), (6, new(0.6f, 0.9f)));
        var exact = new ShotPlanner(new Random(1), angleTolorancePercent: 0).Decide(Bodies).alpha;
        var planner = new ShotPlanner(new Random(1), angleTolorancePercent: 2);

        // One planner is used for all the draws, so that its Random moves on; a new one with the
        // same seed would repeat the first error.
        var errors = Enumerable.Range(0, 40).Select(_ => Math.Round(planner.Decide(Bodies).alpha - exact, 1));

        // Two percent of a full turn is 7.2 degrees, in steps of one percent, 3.6. The draw covers
        // -2 to 1 steps, so 7.2 itself must not appear.
        Assert.Equal([-7.2, -3.6, 0, 3.6], errors.Distinct().Order());
    }

    List<Attack> ShotsAt(PitchVector point) =>
        new MoveSearch(Bodies).GetAttackMoves(0, point, point + new PitchVector(0.01f, 0), []);

    /// <summary>Puts the ball and some discs in place, and every other disc far beyond the home goal.</summary>
    void Place(PitchVector ball, params (int Number, PitchVector Position)[] discs)
    {
        // Every body is moved first, so no position is left over from an earlier call in the same
        // test, and Number keeps the parked discs one unit apart. Speeds are not touched.
        foreach (var body in Bodies)
            body.Position = new(0, -20 - body.Number);
        Ball.Position = ball;
        foreach (var (number, position) in discs)
            Bodies[number - 1].Position = position;
    }
}

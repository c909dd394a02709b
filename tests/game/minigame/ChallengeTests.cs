/*
 * Proves by simulation that each shipped challenge can be won. SetUp places the bodies, Field
 * prepares the minigame's walls and target, and RollOut steps the physics until the ball is in a
 * goal or everything rests. Play joins these for one shot and turns the outcome into a prize
 * level; the main test tries the shots from ShotsAtTheBall until one is good enough. The bodies'
 * order is shared by all of them: the player's disc first, the ball last.
 */
using Flickdisc.Club.Minigame;
using Flickdisc.Club.Teams;
using Flickdisc.Match.Minigame;
using Flickdisc.Pitch.Physics;
using Flickdisc.Pitch.Rules;
using Flickdisc.Protocol;
using Flickdisc.Session.Minigame;
using Flickdisc.Session.Teams;
using Newtonsoft.Json;

namespace Flickdisc.Tests.Minigame;

/// <summary>The shipped challenges, played out with the starter team's disc.</summary>
public sealed class ChallengeTests
{
    const int PullStep = 5;

    static readonly MinigameData Data =
        JsonConvert.DeserializeObject<MinigameData>(File.ReadAllText(ContentFolder.Data("server/minigame.json")))!;

    /// <summary>
    /// Static fields are initialised from top to bottom, so this one must stay below Data.
    /// </summary>
    static readonly MinigameChalenge[] All = [.. Data.easyChalenges, .. Data.normalChalenges, .. Data.hardChalenges];

    static readonly float StarterMass = ReadStarterMass();

    public static TheoryData<string> Names => [.. All.Select(challenge => challenge.name)];

    [Fact]
    public void Each_tier_has_eight_challenges_and_the_easy_one_the_most()
    {
        // The upper bound of one less than the easy tier makes that tier strictly the longest, so
        // it needs at least nine challenges.
        Assert.InRange(Data.normalChalenges.Length, 8, Data.easyChalenges.Length - 1);
        Assert.InRange(Data.hardChalenges.Length, 8, Data.easyChalenges.Length - 1);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_challenge_is_not_won_before_the_shot_and_has_a_golden_shot_that_forgives_a_slip(string name)
    {
        var challenge = All.Single(each => each.name == name);
        var bodies = SetUp(challenge);
        Assert.Equal(MinigamePrizeLevel.None, Target.RingOf(bodies[^1].Position));
        Assert.All(bodies, body => Assert.DoesNotContain(bodies, other => other != body && body.CheckCollision(other)));

        // A shot counts if it wins gold and still wins some prize when it is one degree or one
        // pull step off. Slips are played only after a gold, which keeps the search short.
        Assert.Contains(ShotsAtTheBall(challenge), shot => Play(challenge, shot.Alpha, shot.Pull) == MinigamePrizeLevel.Gold
            && new[] { (-1, 0), (1, 0), (0, -PullStep), (0, PullStep) }.All(slip =>
                Play(challenge, shot.Alpha + slip.Item1, shot.Pull + slip.Item2) != MinigamePrizeLevel.None));
    }

    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(0.22f, 1, false)]
    [InlineData(0, -1, false)]
    public void Only_the_middle_of_the_away_goal_is_open(float offAxis, int towards, bool scores)
    {
        // Disc and ball are lined up along z, so the shot runs straight at the goal and offAxis
        // alone decides where the ball arrives.
        var x = PitchShape.AxisX + offAxis;
        var lineUp = new MinigameChalenge { puckPos = new(x, 0, towards * 0.9f), ballPos = new(x, 0, towards * 1.2f) };
        var bodies = SetUp(lineUp);
        bodies[0].Speed = new(0, towards * 1.5f);

        Assert.Equal(scores, RollOut(bodies, Field(bodies).lines));
    }

    static float ReadStarterMass()
    {
        // The team list has to be filled before the first team's base level can be read.
        TeamsList.Intialize();
        return TeamAttributes.ValueAt(UpgradeItemsEnum.FORCE, TeamsList.Teams[0].BaseLevel(UpgradeItemsEnum.FORCE));
    }

    /// <summary>Every whole degree at which the disc meets the ball, from the fullest hit outwards, with each pull.</summary>
    static IEnumerable<(int Alpha, int Pull)> ShotsAtTheBall(MinigameChalenge challenge)
    {
        var toBall = (PitchVector)(challenge.ballPos.GetPosition() - challenge.puckPos.GetPosition());
        // The offset is the distance at which the disc's straight path passes the ball's centre;
        // below the sum of both radii they touch. The dot product drops headings that point away,
        // whose sine may be just as small. Pulls run from 40 to 145, so a slip upwards reaches 150
        // at most.
        return
            from alpha in Enumerable.Range(0, 360)
            let heading = ShotPower.Velocity(ShotPower.arrowMaxScale, alpha)
            let offset = MathF.Abs(heading.SineTo(toBall)) * toBall.Length()
            where heading.Dot(toBall) > 0 && offset < Player.DiscRadius + Player.BallRadius
            orderby offset
            from step in Enumerable.Range(8, 22)
            select (alpha, step * PullStep);
    }

    static MinigamePrizeLevel Play(MinigameChalenge challenge, float alpha, float pull)
    {
        // Rolling changes the bodies, so each shot needs a fresh set.
        var bodies = SetUp(challenge);
        var field = Field(bodies);
        bodies[0].Speed = ShotPower.Velocity(pull, alpha);
        // A goal is worth gold; otherwise the ring in which the ball came to rest decides.
        return RollOut(bodies, field.lines) ? MinigamePrizeLevel.Gold : field.CheckBallPosOnTarget();
    }

    /// <summary>The player's disc, the opposing discs and the ball.</summary>
    static Player[] SetUp(MinigameChalenge challenge)
    {
        var ball = Player.Ball();
        ball.Position = challenge.ballPos.GetPosition();
        // The opposing places are stored from the other side's view and are mirrored onto this
        // one. Callers rely on index 0 being the shooter and the last index being the ball.
        return
        [
            Disc(challenge.puckPos.GetPosition()),
            .. challenge.chalengeForm.Select(place => Disc(((PitchVector)place.GetPosition()).Mirrored())),
            ball,
        ];

        static Player Disc(PitchVector place)
        {
            var disc = Player.Disc(1);
            (disc.Position, disc.Mass) = (place, StarterMass);
            return disc;
        }
    }

    static MinigameEditor Field(Player[] bodies)
    {
        var field = new MinigameEditor(bodies[^1]);
        // This must run before callers read the field's lines or its target.
        field.OnMinigameBegin();
        return field;
    }

    /// <summary>Lets the bodies roll as the match does, and tells whether the ball entered a goal.</summary>
    static bool RollOut(Player[] bodies, LineRow[] walls)
    {
        // The shooter gets one step ahead of the others before the common loop begins; without it
        // the results would drift from those of the match.
        bodies[0].Move();
        // The exact comparison with zero can end the loop because friction sets slow bodies to
        // exactly zero.
        while (bodies.Any(body => body.Speed != PitchVector.Zero))
        {
            Array.ForEach(bodies, body => body.Move());
            CollisionPass.ResolveBodies(bodies);
            // The goal is checked after the bodies collide and before the walls act, so a wall
            // cannot throw back a ball that is already in.
            if (GoalMouths.Holding(bodies[^1].Position) is not null)
                return true;
            CollisionPass.ResolveWalls(bodies, walls);
        }

        return false;
    }
}

using Flickdisc.Pitch.Physics;
using Flickdisc.Pitch.Rules;
using static Flickdisc.Match.Computer.AimGeometry;

namespace Flickdisc.Match.Computer;

/// <summary>Lists the shots and the defensive slides that the away side could make from the bodies' present places.</summary>
public sealed class MoveSearch(Player[] bodies)
{
    const float ResidualSpeed = 0.03f;
    const float FollowThrough = 10;
    const float BlockedGoalShare = 0.2f;
    const float ParCutAngle = 15;

    public Player Ball { get; } = bodies[^1];

    public Player[] OwnDiscs { get; } = bodies[Player.DiscsPerSide..(2 * Player.DiscsPerSide)];

    /// <summary>Appends every shot that sends the ball to one of 2^level + 1 points of a line that runs along x or z.</summary>
    public List<Attack> GetAttackMoves(int level, PitchVector from, PitchVector to, List<Attack> aptAttacks)
    {
        var intervals = 1 << level;
        var spacing = (to - from) / intervals;
        var step = spacing switch
        {
            { X: not 0 } => spacing with { Z = 0 },
            { Z: not 0 } => spacing,
            _ => new PitchVector(0, 1),
        };
        for (var i = 0; i <= intervals; i++)
        {
            var point = from + step * i;
            var root = new Attack
            {
                hitPlayer = Ball,
                targetPos = point,
                distanceWeight = Ball.Position.DistanceTo(point),
                canGoal = IsCollisionCourseFree(bodies, Ball, point),
            };
            BotBrain(root, aptAttacks);
        }
        return aptAttacks;
    }

    /// <summary>Finds every body that can send this step's body to its target, and follows each chain to its end.</summary>
    public void BotBrain(Attack attack, List<Attack> aptAttacks)
    {
        var struck = attack.hitPlayer;
        foreach (var striker in bodies)
        {
            if (attack.Locks(striker))
                continue;
            var found = CircleTangentEngine(striker.Position, struck.Position, attack.targetPos, striker.Radius, struck.Radius);
            if (found is not { } cut || !IsCollisionCourseFree(bodies, striker, struck))
                continue;

            // The raise stays on the struck step, so each further striker of the same body is asked for more power.
            attack.minForceNeeded += Power(struck, attack.targetPos, cut.Aim) / MathF.Cos(float.DegreesToRadians(cut.HitAngle));
            var step = new Attack
            {
                hitPlayer = striker,
                Struck = attack,
                targetPos = striker.Position - cut.Aim * FollowThrough,
                shootDirection = cut.Aim,
                hitAngle = cut.HitAngle,
                depthOfChain = attack.depthOfChain + 1,
                distanceWeight = attack.distanceWeight + striker.Position.DistanceTo(struck.Position),
                canGoal = attack.canGoal,
                minForceNeeded = attack.minForceNeeded,
            };
            if (!step.isValidAttack)
            {
                BotBrain(step, aptAttacks);
                continue;
            }
            step.minForceNeeded += Power(striker, struck.Position, cut.Aim);
            step.weight = Weigh(step);
            aptAttacks.Add(step);
        }
    }

    /// <summary>Lists every free slide to a grid over the triangle between the ball and the own posts.</summary>
    public List<Defence> GetDefenceMoves(float xStep, float zStep)
    {
        var (ball, left, right) = (Ball.Position, Landmarks.BotLeftGoalPostPosition, Landmarks.BotRightGoalPostPosition);
        var rows = (int)(MathF.Abs(left.Z - ball.Z) / zStep);
        var wholeArea = TriangleArea(left, right, ball);
        List<Defence> moves = [];
        for (var row = 1; row <= rows && ball.Z < left.Z; row++)
        {
            // A row starts on the triangle's edge, so its first place is not put to a test that rounding could fail.
            var place = SetPointInLine(ball, left, ball.Z + row * zStep);
            do
            {
                var cover = TriangleArea(left, right, place) / wholeArea / place.DistanceTo(ball);
                foreach (var disc in OwnDiscs)
                {
                    if (!IsCollisionCourseFree(bodies, disc, place))
                        continue;
                    var power = Power(disc, place, disc.Position - place);
                    moves.Add(new Defence(disc, place, power, cover * Ease(power)));
                }
                place += new PitchVector(xStep, 0);
            }
            while (IsInTriangle(ball, left, right, place));
        }
        return moves;
    }

    static float Power(Player body, PitchVector end, PitchVector aim) =>
        GetHitPowerByX(body.friction, body.Position, end, -aim, ResidualSpeed);

    /// <summary>Short, straight and light shots weigh most; a head-on strike weighs infinitely much.</summary>
    static float Weigh(Attack shot) => (shot.canGoal ? 1 : BlockedGoalShare) / shot.depthOfChain
        * (ParCutAngle / shot.hitAngle) * Ease(shot.minForceNeeded) / shot.distanceWeight;

    /// <summary>Falls with each whole arrow length that a power asks for.</summary>
    static float Ease(float power) => 1 / (MathF.Ceiling(ShotPower.GetArrowScaleByPower(power) / ShotPower.arrowMaxScale) + 1);
}

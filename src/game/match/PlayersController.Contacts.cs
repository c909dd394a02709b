using Flickdisc.Pitch;
using Flickdisc.Pitch.Physics;
using Flickdisc.Session.Match;
using Flickdisc.Shell.Audio;

namespace Flickdisc.Match;

public sealed partial class PlayersController : IContactListener
{
    const float StrongContact = 0.5f;

    /// <summary>Makes the bodies collide and score from their second moving step until they rest.</summary>
    public void ArmPhysics()
    {
        OnMoveEvent += EnablePhysic;
        OnStoppedEvent += DisablePhysic;
    }

    void EnablePhysic()
    {
        OnMoveEvent -= EnablePhysic;
        OnMoveEvent += HandleCollisions;
        OnMoveEvent += CheckGoal;
        OnMoveEvent += HandleWallCollision;
    }

    void DisablePhysic()
    {
        OnStoppedEvent -= DisablePhysic;

        // A shot too weak to move would otherwise leave the switch armed, and the next shot would run every pass twice.
        OnMoveEvent -= EnablePhysic;
        OnMoveEvent -= HandleCollisions;
        OnMoveEvent -= CheckGoal;
        OnMoveEvent -= HandleWallCollision;
    }

    void HandleCollisions() => CollisionPass.ResolveBodies(players, this);

    void HandleWallCollision() => CollisionPass.ResolveWalls(players, lines, this);

    void IContactListener.OnBodiesMeet(Player body, Player other)
    {
        // Every match writes it, or a hit on one device would sound as hard as the last contact of an online match.
        var force = (body.Speed + other.Speed).Length() / 2;
        AudioManager.instance.AverageSpeedOnColide = force;

        var withBall = body.IsBall || other.IsBall;
        sparks.Burst(other.Position.MovedTowards(body.Position, other.Radius), withBall, strong: force >= StrongContact);
        (withBall ? OnBallCollidePuckEvent : OnPuckCollidePuckEvent)?.Invoke();
    }

    void IContactListener.OnWallHit(Player body, LineRow wall)
    {
        AudioManager.instance.AverageSpeedOnColide = body.Speed.Length();
        if (wall.Role is not (WallRole.HomePost or WallRole.AwayPost))
        {
            (body.IsBall ? OnBallCollideWallEvent : OnPuckCollideWallEvent)?.Invoke();
        }
        else if (body.IsBall)
        {
            erosionCounter = 0;
            var ownPost = wall.Role == (MatchMode.MySide == Side.HomeTeam ? WallRole.HomePost : WallRole.AwayPost);
            (ownPost ? OnBallCollideOwnGoalPostEvent : OnBallCollideOpponentGoalPostEvent)?.Invoke();
        }
        else
        {
            OnPuckCollideGoalPostEvent?.Invoke();
        }
    }
}

using Flickdisc.Protocol.Relay;

namespace Flickdisc.Server.Referee;

/// <summary>What a shot came to.</summary>
enum ShotResult { Nothing, Goal, OwnGoal, Foul }

/// <summary>One side's turn, from its naming until both clients have seen it out.</summary>
sealed class Turn(Seat shooter, bool isKickoff, TimeSpan openedAt)
{
    public Seat Shooter => shooter;

    /// <summary>Who says what the shot came to: the computer's shots are played on its opponent's device.</summary>
    public Seat Reporter => shooter.IsComputer ? shooter.Opponent : shooter;

    /// <summary>A goal straight from this shot is a foul.</summary>
    public bool IsKickoff => isKickoff;

    public TimeSpan OpenedAt => openedAt;

    /// <summary>The shooter has confirmed that the turn is theirs.</summary>
    public bool IsDelivered { get; set; }

    /// <summary>The shot as it was passed to the watcher.</summary>
    public RelayTable? Shot { get; set; }

    public ShotResult Result { get; set; }

    /// <summary>The sides whose clients have said where this turn's shot came to rest, and so have their field after it.</summary>
    public HashSet<Seat> SawShotOut { get; } = [];

    /// <summary>The turn ended with no shot made.</summary>
    public bool RanOut { get; set; }
}

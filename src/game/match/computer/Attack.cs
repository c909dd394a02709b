using Flickdisc.Pitch;
using Flickdisc.Pitch.Physics;

namespace Flickdisc.Match.Computer;

/// <summary>One step of a chain of strikes, told backwards: the ball is its root, and an own disc its end.</summary>
public sealed class Attack
{
    /// <summary>The body that moves in this step.</summary>
    public required Player hitPlayer { get; init; }

    /// <summary>The step whose body this one strikes; null at the root.</summary>
    public Attack? Struck { get; init; }

    /// <summary>Where the body is to be sent.</summary>
    public required PitchVector targetPos { get; init; }

    public PitchVector shootDirection { get; init; }

    /// <summary>The length of the chain from here to the point that the ball is to reach.</summary>
    public required float distanceWeight { get; init; }

    public float hitAngle { get; init; }

    public int depthOfChain { get; init; }

    /// <summary>Nothing stands between the ball and its target.</summary>
    public required bool canGoal { get; init; }

    public float minForceNeeded { get; set; }

    public float weight { get; set; }

    /// <summary>The chain is a whole shot, since the computer can flick this step's body.</summary>
    public bool isValidAttack => hitPlayer.TeamId == (int)Side.AwayTeam;

    /// <summary>Whether a body already moves in this chain, and so cannot strike again.</summary>
    public bool Locks(Player body) => hitPlayer == body || (Struck?.Locks(body) ?? false);
}

using Flickdisc.Pitch.Physics;

namespace Flickdisc.Session.Match;

/// <summary>The match of a lesson's field, which the lesson steps by hand: its bodies, arrow, goals and turn.</summary>
public interface ILessonMatch
{
    IAimArrow ArrowController { get; }

    /// <summary>The discs, home side first.</summary>
    IReadOnlyList<ILessonDisc> pucks { get; }

    Player ball { get; }

    /// <summary>The word of a goal in the display.</summary>
    Node GoalBanner { get; }

    /// <summary>The last shot scored.</summary>
    bool isGoal { get; set; }

    /// <summary>The last goal was scored into the shooter's own goal.</summary>
    bool ownGoal { get; }

    /// <summary>A shot is rolling.</summary>
    bool ShootStart { get; }

    /// <summary>A disc is held, so no other may be taken.</summary>
    bool playerSelected { get; set; }

    bool isMyTurn { get; set; }

    /// <summary>Both sides stand in position.</summary>
    bool InPos { get; set; }

    event SoccerEventHandler? OnMoveEvent;

    event SoccerEventHandler? OnStoppedEvent;

    /// <summary>The first still step after a shot, before <see cref="OnStoppedEvent"/>.</summary>
    event SoccerEventHandler? OnBeforeStopEvent;

    /// <summary>The local player scored; on one device, either side did.</summary>
    event SoccerEventHandler? OnGoalShooterEvent;

    /// <summary>Raises the match's goal, with its cheer and its sound.</summary>
    void OnGoalEventCall();
}

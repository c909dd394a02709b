using Flickdisc.Pitch.Physics;
using Flickdisc.Pitch.Rules;

namespace Flickdisc.Match.Computer;

/// <summary>The places that the computer plays towards. It defends the goal at positive z.</summary>
public static class Landmarks
{
    /// <summary>How far inside the posts the computer aims, so that the ball fits past them.</summary>
    const float PostClearance = 0.09f;

    /// <summary>
    /// The computer aims behind the net. No disc can get behind a cornered ball to send it at the goal line itself,
    /// so aiming there would leave it blocking the corner turn after turn; this way it plays the ball off the end wall.
    /// </summary>
    const float AimDepth = -2.2f;

    public static PitchVector leftGoalPostPosition { get; } = new(GoalMouths.goalLeftX + PostClearance, AimDepth);

    public static PitchVector rightGoalPostPosition { get; } = new(GoalMouths.goalRightX - PostClearance, AimDepth);

    public static PitchVector BotLeftGoalPostPosition { get; } = new(GoalMouths.goalLeftX, PitchShape.EndLineZ);

    public static PitchVector BotRightGoalPostPosition { get; } = new(GoalMouths.goalRightX, PitchShape.EndLineZ);

    /// <summary>The side walls, which the ball is cleared towards when there is neither a shot nor a place to defend.</summary>
    public static IReadOnlyList<LineHelper> DefenceLine { get; } =
    [
        new(PitchShape.Corners[0], PitchShape.Corners[1]),
        new(PitchShape.Corners[11], PitchShape.Corners[10]),
    ];
}

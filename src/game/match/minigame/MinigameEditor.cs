using Flickdisc.Pitch.Physics;
using Flickdisc.Session.Minigame;

namespace Flickdisc.Match.Minigame;

/// <summary>The minigame's walls and target around a ball, without tickets or prizes, for trying challenges out.</summary>
public sealed class MinigameEditor(Player ball)
{
    public LineRow[] lines { get; private set; } = PitchShape.Walls();

    public void OnMinigameBegin() => ChangeGoalSize(PitchShape.minigameGoalSize);

    public void ChangeGoalSize(float width) => lines = PitchShape.MinigameWalls(width);

    public MinigamePrizeLevel CheckBallPosOnTarget() => Target.RingOf(ball.Position);
}

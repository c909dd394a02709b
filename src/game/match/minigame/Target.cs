/*
 * Grades a ball by its distance from targetCenter: RingOf measures it and RingAt maps it to a
 * prize level.
 */
using Flickdisc.Pitch.Physics;
using Flickdisc.Session.Minigame;

namespace Flickdisc.Match.Minigame;

/// <summary>The three rings in front of the away goal.</summary>
public static class Target
{
    public const float firstRange = 0.16f;
    public const float secondRange = 0.39f;
    public const float thirdRange = 0.62f;

    public static readonly PitchVector targetCenter = new(PitchShape.AxisX, 0.85f);

    public static MinigamePrizeLevel RingOf(PitchVector ball) => RingAt(ball.DistanceTo(targetCenter));

    /// <summary>
    /// The first range that holds the distance wins, so they must ascend: 0.16 is still Gold, 0.3
    /// Silver, 0.7 None.
    /// </summary>
    public static MinigamePrizeLevel RingAt(float distance) => distance switch
    {
        <= firstRange => MinigamePrizeLevel.Gold,
        <= secondRange => MinigamePrizeLevel.Silver,
        <= thirdRange => MinigamePrizeLevel.Bronze,
        _ => MinigamePrizeLevel.None,
    };
}

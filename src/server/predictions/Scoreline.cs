namespace Flickdisc.Server.Predictions;

/// <summary>The goals of both sides, predicted or real.</summary>
public readonly record struct Scoreline(int Home, int Away)
{
    public const int ExactPoints = 10;

    const int MaxGoals = 99;

    public bool IsPossible => Home is >= 0 and <= MaxGoals && Away is >= 0 and <= MaxGoals;

    /// <summary>What this prediction is worth, given the real result.</summary>
    public int PointsAgainst(Scoreline result) =>
        this == result ? ExactPoints
        : Home - Away == result.Home - result.Away ? 7
        : Math.Sign(Home - Away) == Math.Sign(result.Home - result.Away) ? 5
        : Home == result.Home || Away == result.Away ? 3
        : 2;
}

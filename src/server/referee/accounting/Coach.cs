namespace Flickdisc.Server.Referee.Accounting;

/// <summary>What a hired coach adds to a team's levels and to a match's rewards.</summary>
sealed record Coach(
    int Id,
    int PlayersAim,
    int PlayersForce,
    int PlayersTime,
    int CoinIncreasePercentWithWin,
    int GoalGiftPrecentOfMatch,
    int BonusMax,
    int LoseCoinPercentGarranty,
    int XPIncreasePercent)
{
    public const int NobodyHired = -1;

    public int Bonus(PlayerOutcome outcome, long fee) => (int)(outcome.Verdict switch
    {
        Verdict.Won => fee * CoinIncreasePercentWithWin / 100
            + Math.Clamp(outcome.GoalsFor * (fee * GoalGiftPrecentOfMatch / 100), 0, BonusMax),
        Verdict.Lost => fee * LoseCoinPercentGarranty / 100,
        _ => 0,
    });
}

using Flickdisc.Session.Match;

namespace Flickdisc.Session.Club;

/// <summary>The figures that a profile shows of a player.</summary>
public sealed record CareerStats(long Matches, long Wins, long Streak, long Coins, long Medals, long Tournaments)
{
    /// <summary>The share of matches won, rounded down.</summary>
    public long WinPercent => Matches == 0 ? 0 : Wins * 100 / Matches;

    public static CareerStats Of(ParameterPlayerDataClass player) => new(
        player.TotalMatch.LocalValue, player.TotalWin.LocalValue, player.WinCycle.LocalValue,
        player.TotalCoin.LocalValue, player.TotalSkillsWon.LocalValue, player.TorWin.LocalValue);

    public static CareerStats Of(OpponentDataClass opponent) => new(
        opponent.TotalMatches, opponent.TotalWining, opponent.WinStreak,
        opponent.TotalCoin, opponent.TotalSkillsWon, opponent.TournamentWons);
}

/*
 * Books one finished match into the player's counters and the selected team's record. The team's
 * popularity rises first, because the coin payout is scaled by it. The coach's term is counted
 * down last, so the final match of a term still earns its bonuses.
 */
using Flickdisc.Session.Club;

namespace Flickdisc.Session.Sync;

/// <summary>What one finished match adds to a player's counters.</summary>
static class MatchLedger
{
    const int Won = 1;
    const int Lost = 2;
    const int SkillPointsPerMedal = 10;

    public static void Book(ParameterPlayerDataClass player, bool isWinner, int goals, int entryFee, CoachData? coach)
    {
        var team = player.TeamsData.Find(player.SelectedTeam.LocalValue) ?? new();
        int popularity = (isWinner ? Popularity.winAward : Popularity.matchAward) + goals * Popularity.goalAward;
        team.totalMatch++;
        team.popularityParameter += popularity;

        if (isWinner)
        {
            team.totalWin++;
            player.TotalWin.LocalValue++;
            player.TotalCoin.LocalValue += Winnings(team, entryFee) + CoachBonus(coach, goals, entryFee);
        }

        player.WinCycle.LocalValue = isWinner ? player.WinCycle.LocalValue + 1 : 0;
        player.LastMatchState.LocalValue = isWinner ? Won : Lost;
        player.TotalMatch.LocalValue++;
        player.TotalGoal.LocalValue += goals;
        player.popularityParameter.LocalValue += popularity;
        player.Level.LocalValue = Popularity.PlayerLevel(player.popularityParameter.LocalValue) + 1;
        AddSkillPoints(player, isWinner ? 2 : 1, coach);

        if (coach is not null && --player.CoachMatchesUsed.LocalValue == 0)
            player.CoachId.LocalValue = CoachData.None;
    }

    /// <summary>
    /// The payout is cut to whole coins before the fee comes off: a factor of 1.25 and a fee of 100
    /// give 250 - 100 = 150.
    /// </summary>
    static int Winnings(PlayerTeamData team, int entryFee) =>
        (int)(Popularity.Factor(team.popularityParameter) * (2 * entryFee)) - entryFee;

    /// <summary>
    /// The gift per goal is rounded down before it is multiplied, and only the goal part is capped.
    /// With a fee of 500, 10 percent for the win, 5 percent per goal, three goals and a BonusMax of
    /// 60, it is 50 + min(75, 60) = 110.
    /// </summary>
    static int CoachBonus(CoachData? coach, int goals, int entryFee) => coach is null
        ? 0
        : entryFee * coach.CoinIncreasePercentWithWin / 100
          + Math.Clamp(goals * (entryFee * coach.GoalGiftPrecentOfMatch / 100), 0, coach.BonusMax);

    static void AddSkillPoints(ParameterPlayerDataClass player, int points, CoachData? coach)
    {
        player.SkillPointCounter.LocalValue += points + points * (coach?.XPIncreasePercent ?? 0) / 100;
        if (player.SkillPointCounter.LocalValue < SkillPointsPerMedal)
            return;

        // The surplus carries over: 9 points plus 3 leave 2.
        player.SkillPointCounter.LocalValue -= SkillPointsPerMedal;
        player.TotalSkillsWon.LocalValue++;
    }
}

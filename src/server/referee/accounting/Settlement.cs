using Flickdisc.Server.Missions;
using Flickdisc.Server.Settings;
using Flickdisc.Server.Storage;
using static Flickdisc.Protocol.Storage.ParameterNameEnum;

namespace Flickdisc.Server.Referee.Accounting;

/// <summary>Pays one player's winnings or takes their loss, and moves their counters, experience and coach on.</summary>
static class Settlement
{
    const int DrawCostPercent = 30;
    const int SkillPointsPerMedal = 10;
    const int WinExperience = 100;
    const int MatchExperience = 25;

    public static Earnings Apply(Transaction tx, MatchTerms terms, PlayerOutcome outcome, MissionBoard missions)
    {
        if (outcome.Verdict == Verdict.Canceled)
            return Earnings.None;

        var (player, wallet) = (tx.Parameters(outcome.Contestant.UserId), tx.Wallet(outcome.Contestant.UserId));
        var coach = MatchCatalogue.CoachOf(player);
        var won = outcome.Verdict == Verdict.Won;
        var teamPopularity = CountMatch(player, outcome);

        // Bonuses are paid in coins, so only a match for coins has any.
        var forCoins = terms.Currency == Currency.Coin;
        var fameBonus = forCoins && won ? (int)(Popularity.Factor(teamPopularity) * (2 * terms.Fee)) - 2 * terms.Fee : 0;
        var coachBonus = forCoins ? coach?.Bonus(outcome, terms.Fee) ?? 0 : 0;
        var change = Change(wallet, terms.Currency, outcome.Verdict switch
        {
            Verdict.Won => terms.Fee + fameBonus + coachBonus,
            Verdict.Drew => -(int)((long)terms.Fee * DrawCostPercent / 100),
            _ => coachBonus - terms.Fee,
        });
        if (forCoins && won)
            player.Add(TC, change);

        // Leaving, or staying away until the seat is given up, costs the stake and earns nothing that playing earns.
        var played = !outcome.Forfeited;
        var coachPercent = coach?.XPIncreasePercent ?? 0;
        if (coach is not null && player.Add(CMU, -1) <= 0)
            player.Set(CI, Coach.NobodyHired);

        var earnings = new Earnings
        {
            Coins = terms.Currency == Currency.Coin ? change : 0,
            Medals = terms.Currency == Currency.Medal ? change : 0,
            FameBonus = fameBonus,
            CoachBonus = coachBonus,
            SkillMedals = played ? Change(wallet, Currency.Medal, AddSkillPoints(player, Raise(won ? 2 : 1, coachPercent))) : 0,
            NewLevel = played ? AddExperience(player, Raise(won ? WinExperience : MatchExperience, coachPercent)) : 0,
        };
        return SideRewards.Add(earnings, tx, terms, outcome, coach, missions);
    }

    static int Raise(int amount, int percent) => amount + amount * percent / 100;

    /// <summary>Returns the real change, which is less than the loss of a player who spent the stake during the match.</summary>
    static int Change(Wallet wallet, Currency currency, int amount)
    {
        var before = wallet[currency];
        return amount == 0 ? 0 : (int)(wallet.Set(currency, before + amount) - before);
    }

    /// <summary>Returns the new popularity of the team that played.</summary>
    static int CountMatch(PlayerParameters player, PlayerOutcome outcome)
    {
        var wins = outcome.Verdict == Verdict.Won ? 1 : 0;
        var popularity = (wins > 0 ? Popularity.winAward : Popularity.matchAward) + outcome.GoalsFor * Popularity.goalAward;
        player.Add(TM);
        player.Add(TW, wins);
        player.Add(TG, outcome.GoalsFor);
        player.Add(PP, popularity);
        player.Set(WC, wins > 0 ? player.Get<int>(WC) + 1 : 0);
        player.Set(LMS, (int)outcome.Verdict);

        var team = player.Team(outcome.Contestant.Card.SelectedTeamId);
        team.totalMatch++;
        team.totalWin += wins;
        team.popularityParameter = (int)Math.Clamp((long)team.popularityParameter + popularity, 0, int.MaxValue);
        player.SetTeam(team);
        return team.popularityParameter;
    }

    /// <summary>Returns the medals that a full counter is worth.</summary>
    static int AddSkillPoints(PlayerParameters player, int points)
    {
        var counter = player.Get<float>(SPC) + points;
        var medals = counter >= SkillPointsPerMedal ? 1 : 0;
        player.Set(SPC, counter - medals * SkillPointsPerMedal);
        player.Add(TSW, medals);
        return medals;
    }

    /// <summary>Returns the level reached, or 0 when the level did not rise.</summary>
    static int AddExperience(PlayerParameters player, int gained)
    {
        var before = player.Get<int>(LVL);
        var (level, experience) = Levels.Advance(before, player.Get<int>(XP), gained);
        player.Set(LVL, level);
        player.Set(XP, experience);
        return level > before ? level : 0;
    }
}

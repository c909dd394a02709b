using Flickdisc.Session.Club;

namespace Flickdisc.Club.Coaches;

/// <summary>Puts what a coach brings into words.</summary>
public static class CoachPerks
{
    /// <summary>The levels that the coach adds, and the attributes that get them.</summary>
    public static (string Amount, string Attributes) LevelBonus(CoachData coach)
    {
        (int Levels, string Key)[] bonuses =
            [(coach.PlayersTime, "Time"), (coach.PlayersForce, "Power"), (coach.PlayersAim, "Aim")];
        var given = Array.FindAll(bonuses, bonus => bonus.Levels != 0);
        var attributes = string.Join(' ', given.Select(bonus => Localization.Get(bonus.Key)));
        return (given is [.., var last] ? $"+{last.Levels}" : "+0", attributes);
    }

    /// <summary>An icon and a line for each bonus that the coach has.</summary>
    public static IEnumerable<(string Icon, string Text)> Lines(CoachData coach)
    {
        (string Icon, string Key, int Amount)[] perks =
        [
            ("coin", "Coach_Income2", coach.CoinIncreasePercentWithWin),
            ("medal", "Coach_Medals", coach.XPIncreasePercent),
            ("ball", "Coach_Bonus", coach.GoalGiftPrecentOfMatch),
            ("upgrade", "Coach_TeamImprovment", coach.PlayersTime),
            ("shield", "Coach_lossRecovery", coach.loseCoinPercentGarranty),
        ];
        return perks.Where(perk => perk.Amount != 0)
            .Select(perk => (perk.Icon, Localization.Format(perk.Key, perk.Amount, coach.BonusMax)));
    }
}

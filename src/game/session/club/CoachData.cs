namespace Flickdisc.Session.Club;

/// <summary>A coach, hired with medals for a number of matches.</summary>
public sealed class CoachData : GoodEconomy
{
    /// <summary>The coach id of a player who has hired nobody.</summary>
    public const int None = -1;

    public int id;

    /// <summary>The text key of the shown name, and the last part of the coach's picture names.</summary>
    public string Name = "";

    public int CoinIncreasePercentWithWin;

    // Levels added to the club team's own in every match.
    public int PlayersForce;
    public int PlayersAim;
    public int PlayersTime;

    public int loseCoinPercentGarranty;
    public int XPIncreasePercent;

    /// <summary>The bonus for each goal, in percent of the entry fee, up to <see cref="BonusMax"/> coins.</summary>
    public int GoalGiftPrecentOfMatch;

    public int BonusMax;

    /// <summary>How many matches the coach works for.</summary>
    public int PlaysWork;
}

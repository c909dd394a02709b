namespace Flickdisc.Session.Club;

/// <summary>One card of the daily ladder; the source type of its free price says whether it pays coins or medals.</summary>
public sealed class DailyRewardData : GoodEconomy
{
    /// <summary>The position in the ladder, from 0.</summary>
    public int id;

    public string name = "";

    /// <summary>The amount that the card shows and pays.</summary>
    public string UiPrice = "";
}

namespace Flickdisc.Session.Settings;

/// <summary>What the server pays for each daily reward card, in the order of the cards.</summary>
public sealed class DailyRewardInfoArray
{
    public DailyRewardInfo[] sources = [];
}

/// <summary>The currency and amount of one daily reward card.</summary>
public sealed class DailyRewardInfo
{
    public int id;
    public EconomyType type;
    public int amount;
}

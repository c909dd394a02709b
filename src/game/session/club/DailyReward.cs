namespace Flickdisc.Session.Club;

/// <summary>Holds the club's daily reward, which the game lends the other features as it is put together.</summary>
public static class DailyReward
{
    public static IDailyReward Current
    {
        get => field ?? throw new InvalidOperationException("The game has not been put together with its club.");
        set;
    }
}

namespace Flickdisc.Foundation.Progress;

/// <summary>One of the edition's special goods, which the game finds by <see cref="Id"/>.</summary>
public sealed class RewardGoodsData : GoodEconomy
{
    public const int HourlyGift = 1;
    public const int VideoCoin = 2;
    public const int VideoMedal = 3;
    public const int DoubledHourlyGift = 4;

    public int Id;

    /// <summary>A label for developers.</summary>
    public string? name;
}

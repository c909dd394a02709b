namespace Flickdisc.Server.Settings;

/// <summary>How much experience each player level takes.</summary>
public static class Levels
{
    public const int First = 1;
    public const int Last = 200;

    /// <summary>The experience that leads from this level to the next.</summary>
    public static int XpWithin(int level) => 60 + 40 * Math.Clamp(level, First, Last);

    /// <summary>Where a player stands after gaining experience; at the last level the bar fills and stays full.</summary>
    public static (int Level, int Xp) Advance(int level, int xp, int gained)
    {
        level = Math.Clamp(level, First, Last);
        var total = Math.Max(xp, 0L) + gained;
        for (; level < Last && total >= XpWithin(level); level++)
            total -= XpWithin(level);
        return (level, (int)Math.Min(total, XpWithin(level)));
    }
}

namespace Flickdisc.Protocol.Storage;

/// <summary>The curves that turn popularity into winnings and levels.</summary>
public static class Popularity
{
    public const int goalAward = 500;
    public const int winAward = 5000;
    public const int matchAward = 1000;

    /// <summary>The popularity at which the curves have covered all but 1/e of their way.</summary>
    public const float alpha = 10_000_000;

    const float MaxPlayerLevel = 200;
    const float MaxTeamLevel = 10;
    const float MaxBonus = 0.5f;

    /// <summary>The factor on a winner's prize: 1 at no popularity, approaching 1.5.</summary>
    public static float Factor(int popularity) => (float)(1 + MaxBonus - MaxBonus / Math.Exp(popularity / alpha));

    /// <summary>The whole levels that a player's popularity has earned, from 0.</summary>
    public static int PlayerLevel(int popularity) => (int)((Factor(popularity) - 1) * (MaxPlayerLevel / MaxBonus));

    public static int TeamLevel(int popularity) => (int)((Factor(popularity) - 1) * (MaxTeamLevel / MaxBonus));

    /// <summary>How far a popularity has come from the start of a level to that of the next.</summary>
    public static float LevelProgress(int level, int popularity)
    {
        float start = -alpha * MathF.Log(1 - (level - 1) / MaxPlayerLevel);
        float end = -alpha * MathF.Log(MathF.Exp(start / -alpha) - 1 / MaxPlayerLevel);
        return (popularity - start) / (end - start);
    }
}

using static Flickdisc.Session.Teams.UpgradeItemsEnum;

namespace Flickdisc.Session.Teams;

/// <summary>The tables between an attribute's level and its value, and the player levels that strength asks for.</summary>
public static class TeamAttributes
{
    /// <summary>The highest level that can be bought; only a coach takes a team beyond it.</summary>
    public const int TopLevel = 9;

    /// <summary>The attributes that a match uses.</summary>
    public static readonly UpgradeItemsEnum[] Tracks = [FORCE, AIM, TIME];

    static readonly float[] Aim =
        [0.71f, 0.797f, 0.884f, 0.971f, 1.058f, 1.145f, 1.232f, 1.319f, 1.406f, 1.5f, 1.61f, 1.72f, 1.83f];

    static readonly float[] Force = [1f, 1.055f, 1.11f, 1.165f, 1.22f, 1.275f, 1.33f, 1.385f, 1.44f, 1.5f, 1.57f, 1.63f, 1.7f];
    static readonly float[] Seconds = [17f, 17.88f, 18.76f, 19.64f, 20.52f, 21.4f, 22.28f, 23.16f, 24.04f, 25f, 26f, 27f, 28f];
    static readonly int[] PlayerLevels = [1, 1, 4, 12, 19, 24, 30, 35, 42, 47];

    /// <summary>The value of an attribute at a level; 0 beyond the table.</summary>
    public static float ValueAt(UpgradeItemsEnum track, int level) => Values(track).ElementAtOrDefault(level);

    /// <summary>The level of a team before any upgrade; -1 when its value is not in the table.</summary>
    public static int BaseLevel(this TeamData team, UpgradeItemsEnum track) =>
        Array.IndexOf(Values(track), track switch { AIM => team.aim, FORCE => team.force, _ => team.time });

    /// <summary>The level of an owned team with its upgrades, before the coach's bonus.</summary>
    public static int Level(this PlayerTeamData progress, UpgradeItemsEnum track) => track switch
    {
        AIM => progress.aimMin + progress.aimLevel,
        FORCE => progress.forceMin + progress.forceLevel,
        _ => progress.timeMin + progress.timeLevel,
    };

    /// <summary>The three base levels counted from one and added up: 3 for the weakest team, 30 for the strongest.</summary>
    public static int Strength(this TeamData team) => Tracks.Sum(track => team.BaseLevel(track) + 1);

    /// <summary>The player level from which an attribute can be raised to a level.</summary>
    public static int PlayerLevelToReach(int level) => PlayerLevels[Math.Clamp(level, 0, TopLevel)];

    /// <summary>The player level from which a team is on sale: that of its average attribute, rounded up.</summary>
    public static int PlayerLevelToBuy(this TeamData team) => PlayerLevelToReach((team.Strength() - 1) / Tracks.Length);

    static float[] Values(UpgradeItemsEnum track) => track switch { AIM => Aim, FORCE => Force, TIME => Seconds, _ => [] };
}

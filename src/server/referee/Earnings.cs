namespace Flickdisc.Server.Referee;

/// <summary>What a settled match changed for one player.</summary>
public sealed record Earnings
{
    public static readonly Earnings None = new();

    /// <summary>The net change of the coin balance, bonuses included: no fee was taken at entry.</summary>
    public int Coins { get; init; }

    /// <summary>The net change of the medal balance, apart from <see cref="SkillMedals"/>.</summary>
    public int Medals { get; init; }

    /// <summary>Medals for filling the skill counter.</summary>
    public int SkillMedals { get; init; }

    /// <summary>The level reached, or 0 when the level did not rise.</summary>
    public int NewLevel { get; init; }

    /// <summary>The coach's share of the winnings.</summary>
    public int CoachBonus { get; init; }

    /// <summary>The share of the winnings that is due to the team's popularity.</summary>
    public int FameBonus { get; init; }

    /// <summary>The event's reward for a run of wins.</summary>
    public int EventCoins { get; init; }

    public bool HasLoserReward { get; init; }

    public bool HasMissionReward { get; init; }

    public bool MissionPointsChanged { get; init; }

    public int MissionCoins { get; init; }

    public int MissionMedals { get; init; }
}

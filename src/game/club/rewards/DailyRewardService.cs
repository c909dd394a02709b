using Flickdisc.Session.Club;

namespace Flickdisc.Club.Rewards;

/// <summary>Lends the other features what the daily reward's page knows of the ladder.</summary>
public sealed class DailyRewardService : IDailyReward
{
    public bool IsReady => DailyRewardController.IsDailyRewardReady;

    public bool IsLadderDone => DailyRewardController.IsLadderDone;

    public bool IsPageShown => DailyRewardController.Instance is { IsActiveAndEnabled: true };
}

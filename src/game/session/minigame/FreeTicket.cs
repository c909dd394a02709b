using Flickdisc.Session.Club;

namespace Flickdisc.Session.Minigame;

/// <summary>The clock of the daily free ticket, whose cool-down each booster level shortens.</summary>
/// <param name="Age">Seconds since the ticket was last used.</param>
public readonly record struct FreeTicket(long Age, int Booster)
{
    public const int HighestBooster = 3;

    const int oneDayDuration = 86400;

    /// <summary>A countdown ends this long after the ticket is back, so that whoever acts on its end finds the ticket.</summary>
    const int CountdownLag = 3;

    static readonly int[] CooldownBoster = [0, 1800, 5400, 10800];

    public static FreeTicket Current => new(
        PublicManager.Instance.NowTime - MyClub.Player.LastTimeTicketUsed.LocalValue,
        MyClub.Player.MinigameTicketCooldownBooster.LocalValue);

    /// <summary>The shots that the player can pay for: the bought tickets, and the free one when it is ready.</summary>
    public static long ShotsLeft => PublicManager.Instance.Sources.VideoAds + (Current.IsReady ? 1 : 0);

    public int Cooldown => oneDayDuration - CooldownBoster[Math.Clamp(Booster, 0, HighestBooster)];

    public bool IsReady => Age > Cooldown;

    public long Countdown => Math.Max(Cooldown - (Age - CountdownLag), 0);

    public bool CanBeBoosted => Booster < HighestBooster;

    public int MinutesSavedByNextBooster => (Cooldown - (this with { Booster = Booster + 1 }).Cooldown) / 60;

    /// <summary>Stages the moment from which the cool-down runs.</summary>
    public static IParameter StageLastUse(long time) =>
        MyClub.Player.LastTimeTicketUsed.SetUpdateValue(time, ParameterOperationEnum.Replace, IParameter.NoEvent);

    public static IParameter StageBooster(int level) =>
        MyClub.Player.MinigameTicketCooldownBooster.SetUpdateValue(level, ParameterOperationEnum.Replace, IParameter.NoEvent);
}

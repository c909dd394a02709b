namespace Flickdisc.Shell.Notices;

/// <summary>Reaches the queue of the menu's popups, which the social pages keep and the game lends the other features.</summary>
public static class Notices
{
    /// <summary>The id of the daily reward's entry. The game's own notices have negative ids, since the backend's are positive.</summary>
    public const int DailyRewardId = -1;

    /// <summary>Gives the queue of the player at hand, which may be a new one since the last call.</summary>
    public static Func<INotices>? Find { get; set; }

    public static INotices Instance =>
        (Find ?? throw new InvalidOperationException("The game has not been given its queue of notices."))();
}

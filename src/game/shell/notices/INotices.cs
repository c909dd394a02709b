namespace Flickdisc.Shell.Notices;

/// <summary>The menu's queue of reward and reminder popups, as the features that raise them see it.</summary>
public interface INotices
{
    /// <summary>Queues the coins given for a lost match.</summary>
    void ShowLooserReward();

    /// <summary>Queues the coins given for registering a guest.</summary>
    void GuestToRegisterdUserReward();

    /// <summary>Queues the suggestion to register, for a guest.</summary>
    void SuggestToregisterNotif();

    /// <summary>Asks the backend for the prizes that it has announced since the last fetch.</summary>
    void FetchNewNotifications();
}

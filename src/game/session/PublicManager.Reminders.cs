using Flickdisc.Platform;

namespace Flickdisc.Session;

public sealed partial class PublicManager
{
    /// <summary>The days on which a waiting daily reward is recalled, and how many wordings each has.</summary>
    static readonly (int Day, int Variants)[] DailyRewardReminders = [(1, 4), (3, 3), (7, 2)];

    static readonly int[] ComeBackReminderDays = [3, 7];

    /// <summary>Replaces all reminders by those for the next daily reward.</summary>
    public void SetDailyRewardNotification(int rewardIndex, string rewardAmount, EconomyType rewardType)
    {
        CancelNotifications();
        foreach (var (day, variants) in DailyRewardReminders)
        {
            string Text(string role) => Localization.Get($"DailyReward_Day{day}_{rewardIndex % variants}_{role}_{rewardType}")
                .Replace("{0}", rewardAmount);

            ScheduleCustomNotification(day * dayLength, Text("Title"), Text("Message"));
        }
    }

    /// <summary>Replaces all reminders by those for a player who has claimed every daily reward.</summary>
    public void SetRemiderNotification()
    {
        CancelNotifications();
        foreach (int day in ComeBackReminderDays)
        {
            ScheduleCustomNotification(
                day * dayLength, Localization.Get($"Reminder_Day{day}_Title"), Localization.Get($"Reminder_Day{day}_Message"));
        }
    }

    public void CancelNotifications() => PlatformServices.Notifications.CancelAll();

    static void ScheduleCustomNotification(int delay, string title, string message) =>
        PlatformServices.Notifications.Schedule(new(delay, title, message));
}

using static System.FormattableString;

namespace Flickdisc.Club.Minigame.Tickets;

/// <summary>The two ways in which the wait for the free ticket is written.</summary>
public static class CountdownText
{
    /// <summary>"1h 2m 5s", without the hours or minutes when there are none.</summary>
    public static string Long(long countdown)
    {
        var (hours, minutes, seconds) = Split(countdown);
        return Unit("Ticket_Hours", hours) + Unit("Ticket_Minutes", minutes) + Localization.Format("Ticket_Seconds", seconds);

        static string Unit(string key, long count) => count > 0 ? $"{Localization.Format(key, count)} " : "";
    }

    /// <summary>Hours and minutes, and in the last hour minutes and seconds.</summary>
    public static string Short(long countdown)
    {
        var (hours, minutes, seconds) = Split(countdown);
        return hours > 0 ? Invariant($"{hours:00}: {minutes:00}'") : Invariant($"{minutes:00}': {seconds:00}\"");
    }

    static (long Hours, long Minutes, long Seconds) Split(long total) => (total / 3600, total % 3600 / 60, total % 60);
}

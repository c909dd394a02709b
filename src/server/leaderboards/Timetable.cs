namespace Flickdisc.Server.Leaderboards;

/// <summary>
/// When recurring content first starts, counted from the server's first start, how often it returns and for how long.
/// </summary>
public sealed record Recurrence(int FirstInHours, int EveryDays, int LastsDays);

/// <summary>One run of recurring content, from its start up to but not including its end; the first cycle is 0.</summary>
public readonly record struct Period(int Cycle, long StartsAt, long EndsAt)
{
    public bool Contains(long time) => time >= StartsAt && time < EndsAt;
}

/// <summary>Places recurring content in time, so that a new server has something running from its first minute.</summary>
public sealed record Timetable(long Origin)
{
    public const int Hour = 60 * 60;
    public const int Day = 24 * Hour;

    /// <summary>The timetable of this database, which begins now if it has none yet.</summary>
    public static Timetable Open(Transaction tx)
    {
        tx.Execute("INSERT OR IGNORE INTO timetable VALUES (1, @Now)", new { tx.Now });
        return new Timetable(tx.First<long>("SELECT origin FROM timetable"));
    }

    public Period Cycle(Recurrence recurrence, int cycle)
    {
        var start = Origin + (long)recurrence.FirstInHours * Hour + (long)cycle * recurrence.EveryDays * Day;
        return new Period(cycle, start, start + (long)recurrence.LastsDays * Day);
    }

    /// <summary>The period that is running, or else the next one.</summary>
    public Period Current(Recurrence recurrence, long now)
    {
        var sinceFirstEnd = now - Cycle(recurrence, 0).EndsAt;
        return Cycle(recurrence, sinceFirstEnd < 0 ? 0 : (int)(sinceFirstEnd / ((long)recurrence.EveryDays * Day)) + 1);
    }
}

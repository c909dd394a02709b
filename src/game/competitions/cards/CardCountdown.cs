namespace Flickdisc.Competitions.Cards;

/// <summary>The countdown on the card of an event or of a prediction event: to its start, and then to its end.</summary>
public static class CardCountdown
{
    static PublicManager Session => PublicManager.Instance;

    static bool MayTakePart => Session is { IsOnlineUser: true, Parameters2.isTutorialDone.LocalValue: true };

    /// <param name="onRunning">Runs once, when the countdown to the end begins.</param>
    public static IEnumerable<Wait> Run(Label eventTimer, long startedAt, long endedAt, Action? onRunning = null)
    {
        while (Session.NowTime < startedAt)
            yield return ShowTimeUntil(startedAt, "EventStart");
        if (IsRunning())
            onRunning?.Invoke();
        while (IsRunning())
            yield return ShowTimeUntil(endedAt, "EvnetEnd");
        eventTimer.Text = Session.NowTime > endedAt ? Localization.Get("EventClosed") : "";

        bool IsRunning() => Session.NowTime <= endedAt && MayTakePart;

        Wait ShowTimeUntil(long moment, string key)
        {
            var left = DateTimeUtility.BeautifulDiff(moment - Session.NowTime, out var refreshSeconds, extended: true);
            eventTimer.Text = Localization.Format(key, left);
            return Wait.Seconds(refreshSeconds);
        }
    }
}

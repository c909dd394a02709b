namespace Flickdisc.Competitions.Cards;

/// <summary>Counts down to the end of the current event, in the first label at or below its node.</summary>
public sealed class EventCountdown : Component
{
    protected override void OnEnable() => StartRoutine(ChangeLeaderBoardTimer(Node.Require<Label>()));

    static long LeaderBoardRemainTime() =>
        PublicManager.Instance is { CurrentEvent: { } current } session ? current.EndedAt - session.NowTime : 0;

    static IEnumerable<Wait> ChangeLeaderBoardTimer(Label timer)
    {
        while (LeaderBoardRemainTime() is > 0 and var left)
        {
            timer.Text = DateTimeUtility.BeautifulDiff(left, out var refreshSeconds, extended: true).Trim();
            yield return Wait.Seconds(refreshSeconds);
        }
        timer.Text = Localization.Get("EventFinishedKick");
    }
}

using Flickdisc.Session.Club;

namespace Flickdisc.Club.Missions;

/// <summary>Counts down to the end of the mission, and then asks for the next.</summary>
static class MissionCountdown
{
    /// <summary>The server's clock may be a moment behind, and would only send the same mission again.</summary>
    const float Grace = 0.5f;

    public static IEnumerable<Wait> Run(MissionInfoRequestHandler holder, Action<string> show, Action onEnded)
    {
        while (holder.SecondsLeft > 0)
        {
            show(DateTimeUtility.BeautifulDiff(holder.SecondsLeft, out var refreshRate, extended: true));
            yield return Wait.Seconds(refreshRate);
        }

        show("");
        yield return Wait.Seconds(Grace);

        holder.FetchMissionData();
        onEnded();
    }
}

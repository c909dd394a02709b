/*
 * Keeps the home page's mission button in step with the cached mission. Enabling it and each
 * change event lead to Refresh, which restarts the countdown; each tick updates the label and
 * tells the attention controller how long is left.
 */
using Flickdisc.Session.Club;
using Flickdisc.Shell.Pages;

namespace Flickdisc.Club.Missions;

/// <summary>The home page's mission button, which is live, and tells the time left, while there is a mission.</summary>
public sealed class MissionMainScreenButton(MissionInfoRequestHandler holder, missionAnimController attention) : Component
{
    public Button Button = null!;
    public Label RemainingTimeLabel = null!;

    /// <summary>Shown while the button is live.</summary>
    public Node container = null!;

    public void OnClick()
    {
        // With no leaderboard or no start date the comparison with null is false, so the page
        // stays shut.
        var hasBegun = holder.GetCachedLeaderboardModel()?.StartDate < PublicManager.Instance.NowTime;
        if (holder.GetCachedMission() is not null && hasBegun && holder.SecondsLeft > 0)
            MainMenu.Instance.MissionPanel.Open();
    }

    protected override void OnEnable()
    {
        holder.OnMissionInfoChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable() => holder.OnMissionInfoChanged -= Refresh;

    void Refresh()
    {
        var isLive = holder.GetCachedMission() is not null;
        Button.Enabled = isLive;
        container.SetActive(isLive);
        // Refresh also runs when a countdown ends, so the old routine is stopped before another
        // starts.
        StopAllRoutines();
        if (isLive)
            StartRoutine(MissionCountdown.Run(holder, ShowTimeLeft, OnMissionEnded));
    }

    void ShowTimeLeft(string left)
    {
        RemainingTimeLabel.Text = left;
        attention.init(holder.SecondsLeft);
    }

    void OnMissionEnded()
    {
        attention.NewMissionArrived();
        Refresh();
    }
}

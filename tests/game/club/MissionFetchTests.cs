/*
 * Drives the mission holder through its fetches: catalogue, leaderboard and, when needed, points.
 * The holder lives on a node in a launched session, and a proxy between it and the server counts,
 * alters, delays or refuses answers by a piece of their address. Tests wait on the holder's status
 * or loaded flag, because answers arrive while the host runs. Some also open the mission page to
 * see how it follows the holder's state.
 */
using Flickdisc.Club;
using Flickdisc.Club.Missions;
using Flickdisc.Session;
using Flickdisc.Session.Club;
using Flickdisc.Shell.Loading;
using Flickdisc.Tests.Shell;

namespace Flickdisc.Tests.Club;

public sealed class MissionFetchTests : IDisposable
{
    /// <summary>
    /// These pieces of address pick out the three kinds of request, both for counting and for
    /// meddling.
    /// </summary>
    const string Catalogue = "Setting-Missions";
    const string Board = "GetByKey";
    const string Points = "getallpoints";

    readonly SessionRig rig = new();
    readonly MissionInfoRequestHandler holder = new();

    public MissionFetchTests()
    {
        rig.LaunchToMenu();
        MyClub.Player.isTutorialDone.LocalValue = true;
        Stage.Scene.Add(new Node("Missions").With(holder));
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Two rounds cost one catalogue and no points request. Marking the leaderboard dirty costs one
    /// points request, though two rounds follow, so the mark is cleared by the fetch. Only when the
    /// mission's time has run out is the catalogue fetched again.
    /// </summary>
    [Fact]
    public void TheCycleChoosesTheMissionAndOnlyWhatIsStaleIsFetchedAgain()
    {
        rig.Proxy.Rewrite(Board, envelope => envelope["data"]!["LeaderBoards"]![0]!["CycleNumber"] = 6);
        FetchAll();
        Assert.Equal("MissionWins", holder.GetCachedMission()?.id);
        FetchAll();
        Assert.Equal((1, 0), (rig.Proxy.Count(Catalogue), rig.Proxy.Count(Points)));

        holder.SetLeaderboardDirty();
        FetchAll();
        FetchAll();
        Assert.Equal((1, 1), (rig.Proxy.Count(Catalogue), rig.Proxy.Count(Points)));

        PublicManager.Instance.NowTime += holder.SecondsLeft;
        FetchAll();
        Assert.Equal(2, rig.Proxy.Count(Catalogue));

        // Calls all three entry points each round, so the counts show that those with nothing
        // stale send nothing.
        void FetchAll()
        {
            holder.FetchMissionDataFirstTime();
            holder.FetchMissionData();
            holder.FetchLeaderboardPoint();
            rig.Until(() => holder.isMissionLoaded);
        }
    }

    [Fact]
    public void AMissionThatEndsWhileItsPointsAreOnTheWayIsFetchedAgainOnce()
    {
        holder.FetchMissionDataFirstTime();
        rig.Until(() => holder.isMissionLoaded);
        // Starts at zero, so the points answer hangs in the proxy until Release. That keeps the
        // holder busy for as long as the test needs.
        using var points = new SemaphoreSlim(0);
        rig.Proxy.Rewrite(Points, _ => points.Wait());
        holder.SetLeaderboardDirty();
        holder.FetchLeaderboardPoint();
        rig.Until(() => holder.status == LoadingStatusEnum.LoadingLeaderboardPoint);

        PublicManager.Instance.NowTime += holder.SecondsLeft;
        // Asked twice during the running fetch: the wish has to be remembered until the points are
        // in, and remembered as one.
        holder.FetchMissionData();
        holder.FetchMissionData();
        points.Release();
        rig.Until(() => rig.Proxy.Count(Catalogue) == 2 && holder.isMissionLoaded);

        // Leaves time for a surplus fetch to show up; without it a third request could slip past
        // the count.
        rig.Host.Run(1);
        Assert.Equal(2, rig.Proxy.Count(Catalogue));
    }

    [Fact]
    public void APageWhoseFetchFailsLiftsTheOverlayAndSaysSoUntilItsRetryLoadsTheMission()
    {
        rig.Proxy.Refuse(Board, 500);
        var page = MissionLayout.Page(holder);
        Stage.Scene.Add(page);
        page.Open();
        rig.Host.Step();
        Assert.True(LoaingPanel.Instance.IsShown);

        rig.Until(() => holder.status == LoadingStatusEnum.None);
        // The button sits below the Failed node, so its being active in the hierarchy also proves
        // that the failure notice is shown.
        var retry = Stage.Find("MissionPanel/Body/Status/Failed/Retry")!;
        Assert.Equal((false, true, false), (LoaingPanel.Instance.IsShown, retry.ActiveInHierarchy, Parts.ActiveSelf));

        rig.Proxy.StopMeddling();
        retry.Click();
        // Checked without running a frame: the overlay must be back as soon as the click returns.
        Assert.True(LoaingPanel.Instance.IsShown);
        rig.Until(() => holder.isMissionLoaded);
        Assert.Equal((false, false, true), (LoaingPanel.Instance.IsShown, retry.ActiveInHierarchy, Parts.ActiveSelf));
    }

    [Fact]
    public void TheBoostIsWrittenWithTheLanguagesPercentSign()
    {
        var before = Localization.Language;
        Localization.Language = "Arabic";
        try
        {
            var page = MissionLayout.Page(holder);
            Stage.Scene.Add(page);
            page.Open();
            rig.Until(() => holder.isMissionLoaded);
            rig.Host.Run(0.5f);

            var mission = page.GetComponentInChildren<MissionController>()!;
            // The boost is written into one of two labels; the description label is used when it
            // is active.
            var boost = mission.BoostDescLabel.Node.ActiveSelf ? mission.BoostDescLabel : mission.BoostAmountLabel;
            Assert.Contains("٪", boost.Text);
            Assert.DoesNotContain("%", boost.Text);
        }
        finally
        {
            // The language is shared by the whole process and would otherwise leak into tests that
            // run later.
            Localization.Language = before;
        }
    }

    /// <summary>
    /// Inactive nodes have to be included, since this one is hidden while the failure is shown.
    /// </summary>
    static Node Parts => Stage.Nodes(includeInactive: true).Single(node => node.Path == "MissionPanel/Body/Parts");

    [Fact]
    public void AFailureRetriesByItselfButASwitchedOffMissionOnlyWhenAskedFiveMinutesLater()
    {
        rig.Proxy.Refuse(Board, 500);
        holder.FetchMissionDataFirstTime();
        rig.Until(() => holder.status == LoadingStatusEnum.None);

        rig.Proxy.StopMeddling();
        rig.Proxy.Rewrite(Catalogue, envelope => envelope["data"]![0]!["value"]!["Missions"]![0]!["Active"] = false);
        // Nothing is asked of the holder between the refusal and this wait, so getting here proves
        // that it retried by itself.
        rig.Until(() => holder.status == LoadingStatusEnum.MissionNotFound);

        rig.Proxy.StopMeddling();
        // After 299 seconds even asking changes nothing; two more pass the limit of 300, and the
        // next ask loads the mission.
        rig.Host.Run(299);
        holder.FetchLeaderboardPoint();
        Assert.Equal(LoadingStatusEnum.MissionNotFound, holder.status);
        rig.Host.Run(2);
        holder.FetchLeaderboardPoint();
        rig.Until(() => holder.isMissionLoaded);
    }
}

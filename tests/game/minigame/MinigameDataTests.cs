/*
 * Follows the minigame's settings and progress through launches, misses, hits, lost updates and
 * the passing of time. SessionRig launches the game against a proxy that can spoil, drop and count
 * requests, and the tests read the outcome from the controller and from the stored tier. Most
 * tests go through Begin, which waits for current settings before Init picks a challenge. The
 * fetch count runs on across launches within one test, so expected counts build on one another.
 */
using Flickdisc.Club.Minigame;
using Flickdisc.Session.Minigame;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Tests.Shell;

namespace Flickdisc.Tests.Minigame;

public sealed class MinigameDataTests : IDisposable
{
    const string Package = "Setting-MiniGame";
    const string Update = "setparameters";

    readonly SessionRig rig = new();

    static MinigameDataController Minigame => MinigameDataController.Instance;

    static int Tier => PublicManager.Instance.Parameters2.LastMinigameChallengeTypeCompleted.LocalValue;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_settings_are_fetched_only_when_missing_damaged_or_outdated()
    {
        // Without its hard challenges the first reply is unusable, so the launch ends in the
        // no-internet prompt. The retry is the second fetch, and the launch after it adds none.
        rig.Proxy.Rewrite(Package, reply => reply["data"]![0]!["value"]!["hardChalenges"] = null);
        rig.Launch();
        var prompt = rig.UntilNoInternet();
        rig.Proxy.StopMeddling();
        prompt.Retry();
        rig.Until(() => Minigame.minigameData is not null);
        Assert.Equal(2, FetchesAfterLaunch());

        // Text cut off in the middle of a name cannot be parsed, so the saved copy has to be
        // replaced by a fetch.
        File.WriteAllText(Path.Combine(rig.Folder, "minigameData.txt"), "{\"easyChal");
        Assert.Equal(3, FetchesAfterLaunch());

        rig.Announce("MiniGameVersion", int.MaxValue);
        Assert.Equal(4, FetchesAfterLaunch());
        // One more launch leaves the count at 4, which shows that the newly announced version was
        // kept.
        Assert.Equal((4, int.MaxValue), (FetchesAfterLaunch(), Minigame.GetMinigameVersion()));
    }

    [Fact]
    public void Settings_that_the_disk_refuses_to_keep_are_played_all_the_same_and_fetched_again_next_time()
    {
        // A folder in the draft's place makes the copy's write fail as a file that the player may not write does.
        Directory.CreateDirectory(Path.Combine(rig.Folder, "minigameData.txt.new"));
        rig.LaunchToMenu();
        rig.Until(() => Minigame.minigameData is not null);
        // Taken before the relaunch, as the wait below needs a later fetch to tell the two
        // launches apart.
        var fetches = rig.Proxy.Count(Package);

        rig.LaunchToMenu();
        rig.Until(() => rig.Proxy.Count(Package) > fetches);
        Assert.NotNull(Minigame.minigameData);
    }

    [Fact]
    public void Three_missed_challenges_are_avoided_until_a_hit_raises_the_tier()
    {
        Begin();
        var offered = Enumerable.Range(0, 40).Select(_ => Miss()).ToList();

        // Each of the first three misses turns up once in all 40 offers. Later misses are not
        // remembered, so those challenges may come back.
        Assert.All(offered.Take(3), missed => Assert.Single(offered, missed));
        Assert.Equal(offered.Take(3).Order(), Remembered());
        Assert.Equal((0, 40), (Tier, Minigame.TodayMinigameShootCount));

        Minigame.OnMinigameChallengeCompleted();
        Assert.Empty(Remembered());
        Assert.Contains(Minigame.ActiveChalenge, Minigame.minigameData!.normalChalenges);
    }

    [Fact]
    public void The_top_tier_keeps_its_misses_and_the_period_until_the_free_ticket_is_back()
    {
        Begin();
        // Marking the ticket as used now keeps the period open, so the first Init below must not
        // reset anything.
        PublicManager.Instance.Parameters2.LastTimeTicketUsed.LocalValue = PublicManager.Instance.NowTime;
        for (var hits = 0; hits < 3; hits++)
            Minigame.OnMinigameChallengeCompleted();
        var missed = Miss();
        Minigame.OnMinigameChallengeCompleted();
        var next = Minigame.ActiveChalenge;

        Minigame.Init();
        Assert.Equal([missed], Remembered());
        // Three hits, one miss and one more hit make five shots, while the tier stays at 3.
        Assert.Equal((3, 5, next), (Tier, Minigame.TodayMinigameShootCount, Minigame.ActiveChalenge));

        // One second more than a day, since the ticket is not yet back at exactly 86400 seconds.
        PublicManager.Instance.NowTime += 86401;
        Minigame.Init();
        Assert.Empty(Remembered());
        Assert.Equal((0, 0), (Tier, Minigame.TodayMinigameShootCount));
    }

    [Fact]
    public void A_list_that_is_too_short_for_the_chosen_index_or_all_missed_still_offers_a_challenge()
    {
        Begin();
        // A missed index 0 is avoided, so this soon moves on to a higher index, which no longer
        // exists once the list is cut to one entry.
        while (Minigame.challengeIndex == 0)
            Miss();
        var data = Minigame.minigameData!;
        data.easyChalenges = data.easyChalenges[..1];

        Minigame.Init();
        // The only challenge left is offered again although it has been missed, as avoiding it
        // would leave nothing to play.
        Assert.Equal([0, 0, 0], [Miss(), Miss(), Miss()]);
    }

    [Fact]
    public void Updates_lost_in_one_outage_all_reach_the_server_after_one_retry_and_a_cancel_keeps_the_servers_tier()
    {
        Begin();
        rig.Proxy.Drop(Update);
        Minigame.OnMinigameChallengeCompleted();
        PublicManager.Instance.UpdateParameter(PublicManager.Instance.Parameters2.isTextTutorialDone.SetUpdateValue(true));
        rig.Until(() => DialogBoxUI.isShown);
        // Leaves time for the second update to be lost too, so that one answer has to cover both.
        rig.Host.Run(3);

        rig.Proxy.StopMeddling();
        rig.AnswerBox("SyncFail", confirm: true);
        rig.Host.Run(3);
        Assert.False(DialogBoxUI.isShown);

        rig.Proxy.Drop(Update);
        Minigame.OnMinigameChallengeCompleted();
        // The local tier rises at once, before the server has agreed; cancelling takes it back to
        // 1.
        Assert.Equal(2, Tier);
        rig.AnswerBox("SyncFail", confirm: false);
        rig.Host.Run(1);
        Assert.Equal(1, Tier);

        rig.Proxy.StopMeddling();
        rig.LaunchToMenu();
        // A new launch shows what the server holds: both updates of the first outage, but not the
        // cancelled one.
        Assert.Equal((1, true), (Tier, PublicManager.Instance.Parameters2.isTextTutorialDone.LocalValue));
    }

    /// <summary>
    /// Looks at indexes 0 to 19 only, so a remembered index beyond them would go unnoticed.
    /// </summary>
    static IEnumerable<int> Remembered() => Enumerable.Range(0, 20).Where(FailedChallenges.Contains);

    static int Miss()
    {
        // Read first, because reporting the failure already chooses the next challenge.
        var index = Minigame.challengeIndex;
        Minigame.OnMinigameChallengeFailed();
        return index;
    }

    void Begin()
    {
        FetchesAfterLaunch();
        Minigame.Init();
    }

    int FetchesAfterLaunch()
    {
        rig.LaunchToMenu();
        // The settings may arrive after the menu does, so the count is taken once they are no
        // older than the announced version.
        rig.Until(() => !Minigame.IsOlderThan(PublicManager.Instance.versionData!.MiniGameVersion));
        return rig.Proxy.Count(Package);
    }
}

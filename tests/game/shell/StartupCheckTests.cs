/*
 * Covers what a start does before the sign-in: the version and ban checks, the download of texts,
 * the server's time, and the choice between retrying and playing offline. The proxy announces
 * settings or spoils replies, and the rig launches and waits for the menu, a dialog or the
 * no-internet prompt. Request counts show which steps were repeated. Menu loads add up over a
 * test, so waits that follow a change of mode name the total they expect.
 */
using Flickdisc.Shell.Dialogs;
using Flickdisc.Startup;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Tests.Shell;

public sealed class StartupCheckTests : IDisposable
{
    readonly SessionRig rig = new();

    static PublicManager Session => PublicManager.Instance;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Only_a_newer_version_forces_the_update()
    {
        // The version is static and outlives the test, so the finally block puts it back even when
        // an assertion fails.
        string shipped = App.Version;
        try
        {
            // As a double, the float nearest to 4.3 is the greater.
            App.Version = "4.3";
            rig.Announce("GameVersion", 4.3);
            rig.LaunchToMenu();

            rig.Announce("GameVersion", 4.31);
            rig.Launch();
            rig.AnswerBox("NewVersionisAviable", confirm: true);

            Assert.True(App.QuitRequested);
            // The first launch had signed in, so a missing profile now shows that the check
            // stopped this one before the sign-in.
            Assert.Null(Session.ProfileData);
        }
        finally
        {
            App.Version = shipped;
        }
    }

    [Fact]
    public void A_ban_message_ends_the_game_before_the_sign_in()
    {
        rig.Announce("BanMessage", "ServerMaintenance");
        rig.Launch();
        rig.AnswerBox("ServerMaintenance", confirm: true);

        Assert.True(App.QuitRequested);
        Assert.Null(Session.ProfileData);
    }

    [Fact]
    public void Texts_are_downloaded_only_when_missing_or_newer_and_are_kept()
    {
        rig.LaunchToMenu();
        rig.LaunchToMenu();
        Assert.Equal(1, rig.Proxy.Count("localization.zip"));

        // The table states the same version as the announcement. Without that row the cached texts
        // would still look outdated at the next launch.
        rig.Announce("LocalizationVersion", int.MaxValue);
        string table = $"KEY,English\nLocalizationVersion,{int.MaxValue}\nOk,Aye";
        rig.Proxy.Rewrite("localization.zip", reply => reply["data"] = Zipper.ZipString(table));
        rig.LaunchToMenu();
        Assert.Equal("Aye", Localization.Get("Ok"));

        rig.LaunchToMenu();
        // One download for the first launch and one for the newer version; the last launch reads
        // the changed text from the cache.
        Assert.Equal(("Aye", 2), (Localization.Get("Ok"), rig.Proxy.Count("localization.zip")));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("link loop")]
    public void Cached_texts_that_cannot_be_read_are_downloaded_and_cached_again(string obstacle)
    {
        rig.LaunchToMenu();
        var path = Path.Combine(rig.Folder, "localization.txt");
        // The file gives way to something that exists under its name but cannot be read as a file:
        // a folder, or a link that points to itself.
        File.Delete(path);
        if (obstacle == "folder")
            Directory.CreateDirectory(path);
        else
            File.CreateSymbolicLink(path, Path.GetFileName(path));

        rig.LaunchToMenu();

        Assert.Equal(2, rig.Proxy.Count("localization.zip"));
        // Reading succeeds only if the obstacle itself was replaced, beyond the texts being
        // downloaded for this run.
        Assert.StartsWith("KEY,", File.ReadAllText(path));
    }

    /// <summary>
    /// The last number counts the time requests over the failed start and its retry. After a failed
    /// time or settings step the retry asks for the time again, which makes two; after a failed
    /// text download it does not, which leaves one.
    /// </summary>
    [Theory]
    [InlineData("currentdate", null, 2)]
    [InlineData("Setting-CafeBazaar", "[]", 2)]
    [InlineData("Setting-CafeBazaar", "[{status:404}]", 2)]
    [InlineData("localization.zip", "'AAAA'", 1)]
    public void A_failed_step_is_offered_again(string step, string? data, int timeRequests)
    {
        rig.Proxy.Rewrite(step, reply => reply["data"] = data is null ? null : JToken.Parse(data));
        rig.Launch();
        var prompt = rig.UntilNoInternet();
        // A start that failed must not leave a cache file for the retry to trust.
        Assert.False(File.Exists(Path.Combine(rig.Folder, "localization.txt")));

        rig.Proxy.StopMeddling();
        prompt.Retry();
        rig.UntilMenu();

        Assert.True(Session.IsOnlineUser);
        Assert.Equal(timeRequests, rig.Proxy.Count("currentdate"));
    }

    [Fact]
    public void Offline_play_has_a_beginners_values_and_going_online_again_leaves_one_clock()
    {
        rig.Proxy.Garble("currentdate");
        rig.Launch();
        rig.UntilNoInternet().DontTry();
        rig.UntilMenu();

        Assert.False(Session.IsOnlineUser);
        // Offline from the very start, no server time has arrived, so the clock reads zero.
        Assert.Equal((-1, 0, 0f), (Session.Parameters2.CoachId.LocalValue, Session.NowTime, Session.GetLevelCounter()));
        Assert.Equal(PlayerTeamData.NoUpgrade, Session.GetPlayerTeamData(37)?.aimLevel);

        rig.Proxy.StopMeddling();
        GoOnline(menuLoads: 2);
        // Leaving and re-entering online play gives an earlier clock the chance to survive beside
        // the new one.
        Session.InitOfflineMode();
        rig.UntilMenu(3);
        GoOnline(menuLoads: 4);

        long before = Session.NowTime;
        rig.Host.Run(60);
        // A single clock gains about 60 in sixty seconds, whereas two running together would gain
        // about 120.
        Assert.InRange(Session.NowTime - before, 60, 61);
        Assert.True(Session.IsToday(Session.NowTime));
        Assert.Equal(1000, Session.Sources.Coin);
    }

    [Theory]
    [InlineData("currentdate")]
    [InlineData("getparameters")]
    [InlineData("TD_0")]
    [InlineData("setparameters")]
    [InlineData("\"DRLG\"")]
    public void Choosing_offline_play_ends_the_sign_in_under_way(string underWay)
    {
        rig.Launch();
        // Waits until the request has gone out, so that the switch to offline happens while the
        // sign-in is at that step.
        rig.Until(() => rig.Proxy.Count(underWay) > 0);

        Session.InitOfflineMode();
        // Ten seconds give late replies time to arrive. They must not load a second menu, fill in
        // the level or open a dialog.
        rig.Host.Run(10);

        Assert.Equal((false, 1, 0), (Session.IsOnlineUser, rig.MenuLoads, Session.Parameters2.Level.LocalValue));
        Assert.False(DialogBoxUI.isShown);
    }

    /// <summary>
    /// Repeats the start checks without a new launch. The flag is set first because the checks
    /// begin in the next call; menuLoads is the total so far, this load included.
    /// </summary>
    void GoOnline(int menuLoads)
    {
        Session.IsOnlineUser = true;
        CheckVersion.Instance.StartCheckVersion();
        rig.UntilMenu(menuLoads);
    }
}

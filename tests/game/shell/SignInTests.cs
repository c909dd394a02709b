/*
 * Drives the sign-in against a test server behind a proxy that refuses, garbles or rewrites chosen
 * requests and counts them. A test owns one SessionRig, released by Dispose, and reaches the
 * session through the static PublicManager.Instance. A second launch in the same test starts from
 * what the first left on the server and in the folder. The usual path is to launch, answer dialogs
 * by their text key, run the host until a state is reached, and compare local values with request
 * counts.
 */
using Flickdisc.Backend;
using Flickdisc.Backend.Secrets;
using Flickdisc.Platform;
using Flickdisc.Server.Accounts;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;

namespace Flickdisc.Tests.Shell;

public sealed class SignInTests : IDisposable
{
    /// <summary>
    /// Name of the request that writes parameters. Its count tells whether a start wrote anything
    /// to the server.
    /// </summary>
    const string Post = "setparameters";

    readonly SessionRig rig = new();

    static PublicManager Session => PublicManager.Instance;
    static ParameterPlayerDataClass Player => Session.Parameters2;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_new_player_is_set_up_once()
    {
        // The recorder has to be in place before the launch, or the reminders scheduled during it
        // would go elsewhere.
        var reminders = new RecordedNotifications();
        PlatformServices.Notifications = reminders;
        rig.LaunchToMenu();

        Assert.Equal((1000, 5, 3), (Session.Sources.Coin, Session.Sources.SkillPoint, Session.Sources.VideoAds));
        Assert.Equal((DeviceIdentity.Fingerprint, App.Version), (Player.DeviceId.LocalValue, Player.GameVersion.LocalValue));
        Assert.Equal([0, 37], Player.TeamsData.LocalValue.Select(team => team.Value.id));
        // The two seconds leave room for the clock moving on between the set-up and this line.
        Assert.InRange(Session.NowTime - Player.DailyRewardLastTimeGot.LocalValue, 0, 2);
        // One, three and seven days, in seconds.
        Assert.Equal([86_400, 259_200, 604_800], reminders.Scheduled.Select(reminder => reminder.DelaySeconds));
        Assert.False(Session.EnterMiniGame);

        // The second launch must leave the count of parameter writes as it was. The three
        // setmyvalue requests are the total over both launches, so a repeated set-up would raise
        // them.
        int posts = rig.Proxy.Count(Post);
        rig.LaunchToMenu();
        Assert.Equal((posts, 3, 1000), (rig.Proxy.Count(Post), rig.Proxy.Count("setmyvalue"), Session.Sources.Coin));
        Assert.True(Session.EnterMiniGame);
    }

    [Theory]
    [InlineData("LVL,LN")]
    [InlineData("getmyvalue/mdal")]
    [InlineData("TD_0")]
    [InlineData("storage/get/")]
    [InlineData("\"GV\"")]
    [InlineData("\"DRLG\"")]
    public void A_failed_step_stops_the_sign_in_until_it_is_retried(string step)
    {
        rig.Proxy.Refuse(step, 500);
        rig.Launch();
        rig.AnswerBox("SyncFail", confirm: true);
        rig.Host.Run(5);
        // One request comes from the launch and one from the confirmed retry. Five more seconds
        // without an answer add none, and the menu stays unloaded.
        Assert.Equal((0, 2), (rig.MenuLoads, rig.Proxy.Count(step)));

        rig.Proxy.StopMeddling();
        rig.AnswerBox("SyncFail", confirm: true);
        rig.UntilMenu();
        Assert.Equal((true, 1, 1000), (Session.IsOnlineUser, Player.Level.LocalValue, Session.Sources.Coin));
    }

    [Fact]
    public void Giving_up_on_a_refused_parameter_writes_nothing_and_plays_offline()
    {
        // The reply itself still arrives in order; its fourth entry alone carries the refusal, so
        // success of the whole request is not enough to go on.
        rig.Proxy.Rewrite("LVL,LN", reply => reply["data"]![3]!["Status"] = 400);
        rig.Launch();
        rig.AnswerBox("SyncFail", confirm: false);

        // The back key closes the box, which must not leave the session online with empty values.
        rig.Until(() => DialogBoxUI.ShownText is not null);
        DialogBoxUI.Instance.HidePanel();
        rig.UntilMenu();

        Assert.Equal((false, 0), (Session.IsOnlineUser, rig.Proxy.Count(Post)));
    }

    [Fact]
    public void A_revoked_token_is_wiped_with_its_files()
    {
        rig.LaunchToMenu();
        int id = Session.ProfileData!.Id;
        rig.Server.Database.Write(transaction => transaction.RevokeTokens(id));
        // A file in the events folder lets the test see that the wipe reaches cached files as well
        // as the token.
        string cached = Path.Combine(rig.Folder, "events", "1.json");
        AtomicFile.Write(cached, "{}");

        rig.Launch();
        rig.Until(() => !NimbraKit.Instance.isAuthenticated);

        Assert.False(File.Exists(cached));
    }

    [Fact]
    public void A_profile_that_did_not_arrive_keeps_the_token()
    {
        rig.Proxy.Garble("user/");
        rig.Launch();
        // This answer retries while the replies are still garbled, the next one retries into the
        // 503, and the last gives up. None of these says that the token was refused.
        rig.AnswerBox("SyncFail", confirm: true);
        rig.Host.Run(1);
        rig.Proxy.Refuse("user/", 503);
        rig.AnswerBox("SyncFail", confirm: true);
        rig.AnswerBox("SyncFail", confirm: false);
        rig.UntilMenu();

        Assert.True(NimbraKit.Instance.isAuthenticated);
    }

    [Theory]
    [InlineData(400)]
    [InlineData(403)]
    [InlineData(404)]
    public void Only_a_refused_token_is_wiped(int status)
    {
        // The first start obtains the token that the failing second start must keep.
        rig.LaunchToMenu();
        rig.Proxy.Refuse("user/", status);
        rig.Launch();
        rig.AnswerBox("SyncFail", confirm: false);
        rig.UntilMenu();

        Assert.True(NimbraKit.Instance.isAuthenticated);
    }

    [Fact]
    public void A_legacy_save_moves_into_the_parameters()
    {
        var save = new PlayerData { Level = 7, LastTimeChecked = 50, DailyRewardLastTimeGot = 60, FormationData = [0, 5] };
        save.TeamsData.Add(new() { id = 12, totalWin = 9 });
        bool saved = false;
        // The save is posted before any launch, so that the sign-in finds it on the server. The
        // callback comes later, hence the wait for the flag.
        NimbraKit.Instance.SaveAndPostLocalDataWithRemote(save, (success, _, _, _) => saved = success);
        rig.Until(() => saved);

        // The second pass proves that the move happens once: the values still hold and the count
        // of writes is still 1.
        for (int start = 0; start < 2; start++)
        {
            rig.LaunchToMenu();
            Assert.Equal((7, 50), (Player.Level.LocalValue, Player.LastTimeGetVideoSource.LocalValue));
            Assert.Equal(9, Session.GetPlayerTeamData(12)?.totalWin);
            Assert.True(Player.FormationData.Contains(5));
            Assert.Equal(1, rig.Proxy.Count(Post));
        }
    }

    [Fact]
    public void The_account_picture_is_fetched_once_and_then_read_from_its_file()
    {
        rig.LaunchToMenu();
        byte[] png = Picture.Record("face", new(6, 6), canvas => canvas.Clear(Color.White)).ToPng();
        Session.UpdateParameter(Player.GoogleImage.SetUpdateValue(Convert.ToBase64String(png)));
        rig.Until(() => Player.GoogleImage.LocalValue is { Length: > 0 });

        // The baseline is taken after this launch, so a fetch made to fill the file is already
        // counted. The next launch must add nothing to it.
        rig.LaunchToMenu();
        int fetches = rig.Proxy.Count("XP,GI");
        rig.LaunchToMenu();

        Assert.Equal((fetches, new Vector2(6)), (rig.Proxy.Count("XP,GI"), Session.GoogleAvatar?.Size));

        // Twenty bytes are too few for a whole picture. Of the two launches that follow, one has
        // to fetch and rewrite the file and the other has to read it, which makes one fetch more.
        File.WriteAllBytes(AvatarCache.GoogleImagePath, png[..20]);
        rig.LaunchToMenu();
        rig.LaunchToMenu();
        Assert.Equal((fetches + 1, new Vector2(6)), (rig.Proxy.Count("XP,GI"), Session.GoogleAvatar?.Size));
        Assert.Equal(png, File.ReadAllBytes(AvatarCache.GoogleImagePath));
    }

    [Fact]
    public void A_forced_update_is_sent_again_until_it_is_confirmed()
    {
        rig.LaunchToMenu();
        int successes = 0;
        // The reply to the write becomes unreadable, so the client has no confirmation and must
        // keep the old local value.
        rig.Proxy.Garble(Post);
        Session.UpdateParameter(Player.AvatarId.SetUpdateValue(3), () => successes++);
        rig.AnswerBox("SyncFail", confirm: true);
        rig.Host.Run(1);
        Assert.Equal(0, Player.AvatarId.LocalValue);

        rig.Proxy.StopMeddling();
        rig.AnswerBox("SyncFail", confirm: true);
        rig.Host.Run(1);

        // Two garbled replies and one good one still run the success callback a single time, and
        // the loading panel is gone.
        Assert.Equal((3, 1, false), (Player.AvatarId.LocalValue, successes, LoaingPanel.Instance.IsShown));
    }

    [Fact]
    public void The_refresh_after_a_match_takes_only_the_selected_team_and_the_asked_balances()
    {
        rig.LaunchToMenu();
        (Session.Sources.Coin, Session.Sources.SkillPoint, Player.TotalWin.LocalValue) = (1, 1, 1);
        // The ones are markers that differ from the server's values: whatever still reads 1
        // afterwards was not refreshed.
        Session.GetPlayerTeamData(0)!.totalWin = Session.GetPlayerTeamData(37)!.totalWin = 1;

        bool refreshed = false;
        Session.GetPlayerDataAfterMatch(getCoin: true, getMedal: false, false, false, success => refreshed = success);
        rig.Until(() => refreshed);

        // Coins were asked for and return to 1000, skill points were not and keep the marker, and
        // the total of wins is refreshed without being asked for.
        Assert.Equal((1000, 1, 0), (Session.Sources.Coin, Session.Sources.SkillPoint, Player.TotalWin.LocalValue));
        // Team 0 takes the server's 0 while team 37 keeps its marker.
        Assert.Equal([0, 1], Player.TeamsData.LocalValue.Select(team => team.Value.totalWin));
    }
}

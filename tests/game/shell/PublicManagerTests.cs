/*
 * Tests the session object and its helpers mostly without any screens: level and popularity sums,
 * the pay after a match, reminders, stored settings, balances, the local database and the captured
 * log. Each test gets its own temporary data folder and a fresh headless host, and the session
 * joins the persistent stage only once host and texts are ready. Player values are set through
 * LocalValue and read back the same way.
 */
using Flickdisc.Editions;
using Flickdisc.Platform;
using Flickdisc.Session.Match;
using Flickdisc.Session.Settings;

namespace Flickdisc.Tests.Shell;

public sealed class PublicManagerTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("flickdisc-").FullName;
    readonly HeadlessHost host;
    /// <summary>
    /// Field initialisers run before the constructor body, so this object is created before the
    /// host exists.
    /// </summary>
    readonly PublicManager session = new();

    public PublicManagerTests()
    {
        host = new HeadlessHost(Path.Combine(ContentFolder.Root, "assets"), folder);
        Market.Configure("http://127.0.0.1:1/");
        Localization.LoadFolder(ContentFolder.Data("localization"));
        Localization.Language = Language.English;
        Stage.Persistent.Add(new Node("Session").With(session));
    }

    ParameterPlayerDataClass Player => session.Parameters2;

    public void Dispose()
    {
        // The host goes first, since it was started on the folder that is deleted next.
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The table gives the experience a level needs: 300 of 1200 at level 2 fills 0.25. A level
    /// without an entry, or a missing or damaged table, gives an empty bar. An experience of -1
    /// switches to popularity, where 75,314 is about halfway through level 2.
    /// </summary>
    [Theory]
    [InlineData("{'2':1200}", 2, 300, 0, 0.25f)]
    [InlineData("{'2':1200}", 3, 300, 0, 0)]
    [InlineData(null, 2, 300, 0, 0)]
    [InlineData("damaged", 2, 300, 0, 0)]
    [InlineData(null, 1, -1, 0, 0)]
    [InlineData(null, 2, -1, 75_314, 0.5f)]
    public void The_level_bar_follows_experience_or_else_popularity(string? table, int level, int xp, int popularity, float fill)
    {
        session.LoadLevelXPTable(table);
        (Player.Level.LocalValue, Player.Experience.LocalValue, Player.popularityParameter.LocalValue) = (level, xp, popularity);
        Assert.Equal(fill, session.GetLevelCounter(), 0.001f);
    }

    /// <summary>
    /// Team levels come far more slowly: 100,000 popularity is worth one player level but no team
    /// level.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(100_000, 1, 0)]
    [InlineData(10_000_000, 126, 6)]
    public void Popularity_earns_levels(int popularity, int player, int team) =>
        Assert.Equal(
            (player, team), (PublicManager.GetPlayerLevel(popularity), PublicManager.GetTeamPopularityLevel(popularity)));

    [Theory]
    [InlineData(MatchType.Offline, true)]
    [InlineData(MatchType.Event, false)]
    public void Only_an_offline_match_takes_the_default_opponent(MatchType type, bool replaced)
    {
        var before = new OpponentDataClass { NickName = "Sara", Level = 7 };
        (session.matchType, session.AwayData) = (type, before);

        session.LoadPlayerLocalData();

        // Compares the object itself, so an event match must keep the very opponent it was given.
        Assert.Equal(replaced, session.AwayData != before);
        Assert.Equal(replaced ? (null, 0) : ("Sara", 7), (session.AwayData.NickName, session.AwayData.Level));
    }

    [Fact]
    public void A_win_pays_the_coachs_bonus_and_uses_up_the_coach()
    {
        // The team has to exist first, because the win raises its popularity, which is read back
        // at the end.
        Player.TeamsData.SetLocalValue(PlayerTeamData.Starter(0));
        (Player.CoachId.LocalValue, Player.CoachMatchesUsed.LocalValue, Player.SkillPointCounter.LocalValue) = (1, 1, 9.5f);
        session.matchData = new(0, 2, entryFee: 50_000, isTimeBase: false);

        // Of these three results two count as matches and just one pays a prize. The cancelled
        // loss comes last, and the win cycle ends at 0.
        session.UpdatePlayerData(isWinner: true, goalCount: 2, isGameCanceled: true);
        session.UpdatePlayerData(isWinner: true, goalCount: 2, isGameCanceled: false);
        session.UpdatePlayerData(isWinner: false, goalCount: 1, isGameCanceled: true);

        // The prize with its popularity factor, 5% for the win, and the goal bonus at its cap.
        Assert.Equal(50_029 + 2500 + 2000, Player.TotalCoin.LocalValue);
        // The skill counter goes from 9.5 to 2.5 with one skill won, so points beyond the
        // threshold carry over. A CoachId of -1 means no coach is left.
        Assert.Equal(
            (2.5f, 1, -1), (Player.SkillPointCounter.LocalValue, Player.TotalSkillsWon.LocalValue, Player.CoachId.LocalValue));
        Assert.Equal((2, 0), (Player.TotalMatch.LocalValue, Player.WinCycle.LocalValue));
        Assert.Equal(7500, Player.TeamsData.Find(0)!.popularityParameter);
    }

    [Fact]
    public void Every_reminder_has_its_text_and_replaces_the_earlier_ones()
    {
        var reminders = new RecordedNotifications();
        PlatformServices.Notifications = reminders;
        // Dividing and taking the remainder of 0 to 7 pairs each index from 0 to 3 with two
        // currencies, Coin and the one after it.
        foreach (var (index, currency) in Enumerable.Range(0, 8).Select(n => (n / 2, EconomyType.Coin + n % 2)))
        {
            session.SetDailyRewardNotification(index, "777", currency);
            // Exactly three in every round: if the earlier reminders stayed, the second round
            // would already count six.
            Assert.Equal(3, reminders.Scheduled.Count(reminder => (reminder.Title + reminder.Message).Contains("777")));
        }

        session.SetRemiderNotification();
        // The delays are 3 and 7 days, and no daily reward reminder is left beside them.
        Assert.Equal([259_200, 604_800], reminders.Scheduled.Select(reminder => reminder.DelaySeconds));
    }

    /// <summary>
    /// Readable settings replace the whole state, so MusicMute, absent from the text, falls from
    /// true to false and the unknown member is ignored. Text that is cut short or empty changes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("{'SFXMute':true,'Unknown':1}", false, true)]
    [InlineData("{'SFXMute':true,", true, false)]
    [InlineData("", true, false)]
    public void Unreadable_settings_keep_the_current_ones(string stored, bool music, bool effects)
    {
        SettingsStore.SetString("CafeBazaar_Setting", stored);
        var settings = new UserSettings { MusicMute = true }.Load();
        Assert.Equal((music, effects), (settings.MusicMute, settings.SFXMute));
    }

    [Fact]
    public void Every_write_of_a_balance_is_announced_after_it_is_stored()
    {
        List<(EconomyType, long, long)> heard = [];
        // Reads the balance inside the handler, so the third value shows that the new amount was
        // stored before the event was raised.
        void Hear(EconomyType currency, long previous) => heard.Add((currency, previous, session.Sources[currency]));

        SourcesStruct.Written += Hear;
        session.Sources.Coin = 7;
        // Writing the same amount is still announced, with 7 as both the previous and the new
        // value.
        session.Sources.Coin = 7;
        session.Sources[EconomyType.Medal] += 2;
        // The event is static, so a handler left on it would go on hearing writes from later
        // tests.
        SourcesStruct.Written -= Hear;

        Assert.Equal([(EconomyType.Coin, 0, 7), (EconomyType.Coin, 7, 7), (EconomyType.Medal, 0, 2)], heard);
    }

    [Fact]
    public void A_database_that_cannot_be_read_leaves_no_empty_copy()
    {
        DataService.CreateConnection("missing");
        Assert.False(File.Exists(Path.Combine(folder, "missing")));
    }

    [Fact]
    public void The_captured_log_keeps_errors_apart_and_stays_bounded()
    {
        var log = new logReceiver();
        log.HandleLog(new("careful", "ignored", LogKind.Warning));
        log.HandleLog(new("broken", "trace", LogKind.Error));
        // A warning goes only into the full log and loses its trace; an error goes into both,
        // trace included.
        Assert.Equal(("Warning\ncareful\nError\nbroken\ntrace\n", "Error\nbroken\ntrace\n"), (log.All, log.error));

        // This one message is longer than the whole log may be, so text must be cut from the front
        // for the newest words to survive.
        log.HandleLog(new(new string('x', logReceiver.Capacity) + "latest", "", LogKind.Info));
        Assert.True(log.All is { Length: <= logReceiver.Capacity } all && all.EndsWith("latest\n"));
    }
}

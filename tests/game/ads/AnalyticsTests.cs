/*
 * Sends reports through AnalyticController and reads back what the file-backed analytics services
 * wrote. Lines strips the JSON punctuation from the stored events, so that expectations stay
 * readable. Play time goes through SettingsStore as well, where one run leaves its seconds for the
 * next to report.
 */
using Flickdisc.Engine.Tests;
using Flickdisc.Platform;
using Flickdisc.Platform.Analytics;

namespace Flickdisc.Tests.Ads;

public sealed class AnalyticsTests : EngineTest
{
    static string PlayTimeKey => MarketKeys.GetKeyByMarket("TimePassedOnGame");

    static string[] Events => Lines(PlatformServices.EventAnalytics);

    static string[] GameEvents => Lines(PlatformServices.GameAnalytics);

    [Fact]
    public void The_first_report_only_opens_the_event_service()
    {
        // This first call is spent on opening the event service, so SkipTutorial is missing from
        // its lines though the game service gets it. The match start leaves no line in either.
        AnalyticController.SkipTutorial();
        AnalyticController.LevelUp("0", inTutorial: true);
        AnalyticController.VideoRewardreport("VideoRewardPanel ");
        AnalyticController.StartMatchSuccessFull("OneByOne", "3");

        Assert.Equal(
            ["name:LevelUp,parameter:Level_0_Tutorial,value:0_Tutorial", "name:Ad_Video,parameter:Ad_Video,value:0"], Events);
        Assert.Equal(
            ["kind:design,name:SkipTutorial", "kind:design,name:Level_0_Tutorial", "kind:design,name:Ad_Video"], GameEvents);
    }

    [Fact]
    public void A_match_start_tells_the_engines_service_its_id_even_on_a_pc()
    {
        AnalyticController.MatchEngineEvent(matchId: 3);

        Assert.Equal(["kind:custom,name:Match,entries:{ID:3"], Lines(PlatformServices.EngineAnalytics));
    }

    [Fact]
    public void Only_a_store_good_is_a_sale_and_it_counts_what_it_delivers()
    {
        AnalyticController.BuyGoodReport(new Economy("coach", null, EconomyType.Medal, 7));
        // The store pack is reported with its currency of 500, not the 2 given to the constructor,
        // and gains a business line; the medal coach has a resource line alone.
        AnalyticController.BuyGoodReport(new Economy("pack", null, EconomyType.Store, 2) { currency = 500 });

        Assert.Equal(
            [
                "kind:resource,flow:Source,currency:Medal,amount:7,itemType:coach,itemId:coach",
                "kind:resource,flow:Source,currency:Store,amount:500,itemType:pack,itemId:pack",
                "kind:business,currency:IRR,amount:500,itemType:pack,itemId:pack,cartType:SHOP",
            ],
            GameEvents);
    }

    [Fact]
    public void A_failed_request_is_keyed_without_its_query_and_names_no_device_id()
    {
        AnalyticController.SendHttpRequestFailed("http://host/api?page=2", "body", "GET", 120, "id");

        var report = Assert.Single(GameEvents);
        // The URL is cut at the question mark, and the separator follows DeviceId directly because
        // its value is empty.
        Assert.Contains("HttpReqFailed;GET|http://host/api;ResponseTime|120ms<$>DeviceId|<$>", report);
        Assert.EndsWith("<$>Type|GET<$>Version|sdk_1.0<$>UniqueIdentify|id<$>body", report);
    }

    [Fact]
    public void Earlier_play_time_is_reported_once_and_this_runs_is_stored()
    {
        SettingsStore.SetFloat(PlayTimeKey, 95.9f);
        AnalyticController.init();

        // The 95.9 left by the earlier run is reported as 95 and the store goes back to 0. By 52
        // seconds about 50 are stored, and the change of focus brings that up to 52.
        Host.Run(39);
        Assert.Equal(0, SettingsStore.GetFloat(PlayTimeKey));
        Host.Run(13);
        Assert.Equal(50, SettingsStore.GetFloat(PlayTimeKey), 0.2f);
        App.HasFocus = false;
        App.HasFocus = true;

        Assert.Equal(52, SettingsStore.GetFloat(PlayTimeKey), 0.2f);
        Assert.Equal(["name:TimeOfPlay,parameter:TimeOfPlay,value:95"], Events);
    }

    [Fact]
    public void The_files_stay_bounded_and_keep_the_latest_events()
    {
        var service = new FileAnalytics("small.jsonl", maxBytes: 200);

        for (var i = 0; i < 100; i++)
            service.LogEvent($"event{i}");

        // The hundred lines come to about 1,900 bytes, so older ones must have been dropped to
        // stay within 450.
        Assert.InRange(new FileInfo(service.FilePath).Directory!.GetFiles().Sum(file => file.Length), 200, 450);
        Assert.Equal("name:event99", Lines(service)[^1]);
    }

    /// <summary>
    /// Trim takes all closing braces at the end, so a nested object loses its own too: hence the
    /// expected entries:{ID:3.
    /// </summary>
    static string[] Lines(object service) =>
        [.. File.ReadLines(((FileAnalytics)service).FilePath).Select(line => line.Trim('{', '}').Replace("\"", ""))];
}

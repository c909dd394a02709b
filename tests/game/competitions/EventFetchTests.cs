/*
 * Starts whole sessions to check what is kept of events, banners and prize notices. A launch
 * merges the events cached on disk with the server's list and fetches the pictures that are
 * missing. The proxy counts requests and swaps answers for damaged or odd ones. Rewrites that
 * concern the launch have to be in place before it.
 */
using Flickdisc.Competitions.Prizes;
using Flickdisc.Protocol.Social;
using Flickdisc.Session.Events;
using Flickdisc.Social.Notifications;
using Flickdisc.Tests.Shell;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Tests.Competitions;

public sealed class EventFetchTests : IDisposable
{
    readonly SessionRig rig = new();

    static PublicManager Session => PublicManager.Instance;

    static List<EventResponseBase> Events => Session.eventManager.events;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_second_start_merges_the_cache_with_the_list_and_forgets_what_has_gone()
    {
        rig.LaunchToMenu();
        var downloads = rig.Proxy.Count(".jpg");
        // Known to the cache but not to the server's list. It is still shown once, with a false
        // status, while its folder is already removed.
        var ended = new EventResponseBase { Id = 77 };
        ended.SaveIntoCache();
        // A damaged cache file must cost only this event's cached copy. Event 2 then comes from
        // the server's list, which puts it behind the cached ones.
        File.WriteAllText(Path.Combine(EventManager.EventDataDir, "event_2", EventManager.CacheFile), "{ damaged");

        rig.LaunchToMenu();

        Assert.Equal(
            [(1, true), (3, true), (77, false), (2, true)], Events.Select(soccerEvent => (soccerEvent.Id, soccerEvent.status)));
        Assert.False(Directory.Exists(Path.Combine(EventManager.EventDataDir, "event_77")));
        // Without this, the comparison below would also hold if no picture had ever been fetched.
        Assert.NotEqual(0, downloads);
        Assert.Equal(downloads, rig.Proxy.Count(".jpg"));
        Assert.Equal("", Events[0].Banner(EventImageType.EventActive)!.Name);
        var match = Events[0].fullInfo!.Matchs[0];
        // The key is put together from the event's and the match's ids, so it can be told apart
        // between events.
        Assert.Equal(
            ($"e1_m{match.Id}", EconomyType.Coin, 100), (match.economy.goodKey, match.economy.sourceType, match.economy.price));
    }

    [Fact]
    public void Own_art_stands_in_for_a_damaged_picture_and_for_a_name_that_is_a_path()
    {
        var victim = Path.Combine(rig.Folder, "victim.jpg");
        rig.Proxy.Rewrite("ClubCup-open.jpg", envelope => envelope["data"] = "not packed");
        rig.Proxy.Rewrite("event/get?", envelope =>
            envelope["data"]![1]!["BannerImage"] = $"{rig.Proxy.Root}panel/Content/Banner/lists/event/2");
        // The first name leads out of the event's folder, and the second entry names a full path
        // elsewhere. Neither may decide where a file is written.
        rig.Proxy.Rewrite("lists/event/2", envelope => envelope["data"] = Zipper.ZipString(new JArray(
            new JObject { ["type"] = 0, ["defaultImage"] = 1000, ["fileName"] = "../../victim.jpg" },
            new JObject { ["type"] = 1, ["fileName"] = "BeatTheClock-soon.jpg", ["fullPath"] = victim }).ToString()));

        rig.LaunchToMenu();

        // Unpacking the picture fails, so the event falls back on art that ships with the game.
        Assert.Equal("Events/EventChampionCupActiveBanner", Events[0].Banner(EventImageType.EventActive)!.Name);
        Assert.Equal("Events/EventWorldCupActiveBanner", Events[1].Banner(EventImageType.EventActive)!.Name);
        // The second banner still arrives despite its foreign path; one bad entry does not stop
        // the rest of the list.
        Assert.True(Events[1].banners[1].isBannerDownloaded);
        Assert.Equal((0, false), (rig.Proxy.Count("victim"), File.Exists(victim)));
    }

    [Fact]
    public void Only_readable_prizes_are_kept_and_a_notice_only_once()
    {
        rig.LaunchToMenu();
        const string Prize = "{'EventTitle':'ClubCup','PrizeValue':'20','PrizeSourceKey':'mdal'}";
        // Four notices, one of them usable: 1 has the same prize but another type, 2 has no
        // content and 3 cannot be parsed.
        rig.Proxy.Rewrite("pushnotification/get", envelope => envelope["data"] = JObject.FromObject(new NotificationGetModel
        {
            lastNotificationId = 4,
            notifications =
            [
                new() { Id = 1, TypeId = 1, JsonValue = Prize },
                new() { Id = 2, TypeId = 2 },
                new() { Id = 3, TypeId = 2, JsonValue = "[damaged" },
                new() { Id = 4, TypeId = 2, JsonValue = Prize },
            ],
        }));

        // Called twice before any answer can be handled, to show that overlapping requests do not
        // store the prize twice.
        NotificationController.Instance.ShowLooserReward();
        NotificationController.Instance.ShowLooserReward();
        rig.Until(() => Session.Parameters2.LastGotNotification.LocalValue == 4);

        // The entry with id -2 is not among the four sent above; of those only number 4 remains,
        // with "mdal" read as medals.
        Assert.Equal(
            [(-2, SourceType.Coin), (4, SourceType.Medal)],
            PendingNotices.Read().Select(notice => (notice.Id, notice.PrizeSourceId)));
    }
}

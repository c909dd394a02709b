/*
 * Checks rewarded videos, the banner and the billboards beside the pitch on a client with its own
 * temporary folder. The video tests install a network, start the controller and compare the
 * callbacks noted in one shared list, so their order counts as well as their number. The billboard
 * tests write the advert data file into the folder before the boards are filled, and the banner
 * test puts obstacles in its way and removes them again.
 */
using Flickdisc.Ads.Banners;
using Flickdisc.Ads.Video;
using Flickdisc.Platform;
using Flickdisc.Platform.Video;
using Flickdisc.Session.Ads;
using Flickdisc.Shell.Banner;
using Flickdisc.Tests.Backend;
using Newtonsoft.Json;

namespace Flickdisc.Tests.Store;

public sealed class AdsTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("flickdisc-");
    readonly GameClient client;
    readonly List<string> heard = [];

    public AdsTests() => client = new GameClient(folder.FullName, new Uri("http://game.test/"));

    public void Dispose()
    {
        // The client is closed before its data folder is deleted from under it.
        client.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void OnlyAFinishedVideoRewardsAndOnlyOneShowsAtATime()
    {
        StartVideos(new HouseVideoNetwork());
        Show("a");
        Show("b");
        // One second more than the video lasts lets it finish, which earns the reward before the
        // close is heard.
        client.Host.Run(HouseVideo.Seconds + 1);

        // These two wait for the same load.
        Show("c");
        Show("d");
        client.Host.Run(1);
        // Escape closes this video before its end, so "c closed" comes with no "c rewarded".
        Input.FeedKey(Key.Escape, isDown: true);
        client.Host.Run(HouseVideo.Seconds);

        Assert.Equal(["a shown", "b failed", "a rewarded", "a closed", "c shown", "d failed", "c closed"], heard);
    }

    [Fact]
    public void AFailedLoadFailsItsOwnCallerAndNoLaterOne()
    {
        var network = new HouseVideoNetwork { Fails = true };
        StartVideos(network);
        Show("a");
        client.Host.Run(1);

        // The network recovers between the two requests. A callback left over from the first would
        // show up as a second "a failed".
        network.Fails = false;
        Show("b");
        client.Host.Run(1);

        Assert.Equal(["a failed", "b shown"], heard);
    }

    [Fact]
    public void ANetworkThatNeverStartedFailsAtOnce()
    {
        StartVideos(new HouseVideoNetwork { IsInitialized = false });
        Show("a");
        // The host does not run after the request, so the failure has to be heard within the call
        // itself.
        Assert.Equal(["a failed"], heard);
    }

    [Fact]
    public void TheBannerComesBackWhenNothingIsInItsWay()
    {
        var banner = new BannerDisplayer();
        // The page starts inactive, so its obstacle does not hide the banner until the last pair
        // switches it on.
        var page = new Node("Page").With(new BannerObstacle()).Inactive();
        Stage.Register("Empty", () => new Node("Empty"));
        // The banner goes among the persistent nodes because two of the pairs end by loading
        // another scene.
        Stage.Persistent.Add(new Node("Banner").With(banner), page);
        (Action Begin, Action End)[] obstacles =
        [
            (banner.BottomPanelShown, banner.BottomPanelHided),
            (banner.BottomPanelShown, () => Stage.Load("Empty")),
            (banner.MatchStarted, banner.MatchEnded),
            (banner.LoadingSceneStarted, () => Stage.Load("Empty")),
            (() => page.SetActive(true), () => page.SetActive(false)),
        ];

        // The tuple is evaluated from left to right, so each obstacle begins before it ends. All
        // pairs share one banner, and each must leave it shown for the next.
        Assert.All(obstacles, obstacle => Assert.Equal((false, true), (ShownAfter(obstacle.Begin), ShownAfter(obstacle.End))));

        bool ShownAfter(Action change)
        {
            change();
            client.Host.Run(0.6f);
            return banner.isShown;
        }
    }

    [Fact]
    public void TheFirstAssignmentFillsTheBoardsAndBadDataGivesTheDefaultPicture()
    {
        // Loaded before the folder has a file of its own, this is the data shipped with the game,
        // and it supplies one good picture for the third row.
        var shipped = ADSData.Load()!;
        Assert.DoesNotContain(null, shipped.AdsSprites);
        File.WriteAllText(Path.Combine(folder.FullName, ADSData.FileName), JsonConvert.SerializeObject(new ADSData
        {
            AdsRowData = ["not Base64", "bm90IGEgcGljdHVyZQ==", shipped.AdsRowData[0]],
            AdsInMatch =
                [new() { MatchId = [7], AdsId = [2, 0, 1, 9], AdsUrl = "first" }, new() { MatchId = [7], AdsUrl = "second" }],
        }));
        var session = PublicManager.Instance;
        (session.matchType, session.matchData.id) = (MatchType.OneByOne, 7);
        Stage.Scene.Add(BillboardLayout.Build(out var ads));

        ads.ActiveAds();

        var fallback = Art.Find(AdsManager.DefaultAds)!;
        Assert.Equal(
            [session.AdsData!.AdsSprites[2]!, fallback, fallback, fallback],
            ads.AdsSpritesRendrer.Select(board => board.Picture));
        Assert.Equal("first", ads.AdsUrlRight.Text);
    }

    [Fact]
    public void Explicit_nulls_in_the_data_folders_billboards_read_as_empty()
    {
        // Nulls stand in each place a list or text is expected: an entry, the match ids, the
        // advert ids, the address and the rows. The last entry does match 7, so its null fields
        // are really read.
        File.WriteAllText(Path.Combine(folder.FullName, ADSData.FileName), """
            {"AdsInMatch": [null, {"MatchId": null, "AdsId": null, "AdsUrl": null}, {"MatchId": [7], "AdsId": null, "AdsUrl": null}],
             "version": 3, "AdsRowData": null}
            """);
        var session = PublicManager.Instance;
        (session.matchType, session.matchData.id) = (MatchType.OneByOne, 7);
        Stage.Scene.Add(BillboardLayout.Build(out var ads));

        ads.ActiveAds();

        var fallback = Art.Find(AdsManager.DefaultAds)!;
        Assert.All(ads.AdsSpritesRendrer, board => Assert.Same(fallback, board.Picture));
        Assert.Equal("", ads.AdsUrlRight.Text);
    }

    void StartVideos(HouseVideoNetwork network)
    {
        // The network is set before the controller joins the stage, and the short run lets the
        // controller start with it.
        PlatformServices.VideoAds = network;
        Stage.Persistent.Add(new Node("Videos").With(new VideoAdController()));
        client.Host.Run(0.1f);
    }

    void Show(string caller)
    {
        // Each callback adds the caller's name and the event to the list, so "a" yields entries
        // such as "a shown".
        VideoAdController.ShowRewarded(Note("shown"), Note("closed"), Note("failed"), Note("rewarded"));

        Action Note(string what) => () => heard.Add($"{caller} {what}");
    }
}

/*
 * Checks how a ShowAdsPackage goes through its advertising units when networks fail, and which
 * callbacks the caller hears. FailingNetwork records the unit names asked of it and reports either
 * an error, which sends the package to its next unit, or a successful show. The last test runs a
 * whole session instead, with two house networks bound as mediated ads. The tests gather their
 * trace in heard and compare its order.
 */
using Flickdisc.Ads.Mediation;
using Flickdisc.Platform;
using Flickdisc.Platform.Video;
using Flickdisc.Shell.Loading;
using Flickdisc.Tests.Shell;
using static Flickdisc.Platform.Video.AdsNetworkType;

namespace Flickdisc.Tests.Ads;

public sealed class MediationTests
{
    readonly List<string> heard = [];

    /// <summary>
    /// NetworkC has no bound network, so its unit is passed over. With the order F, C, D the units
    /// of F come first, y and z, then x; naming D twice tries x once, and without a server order
    /// the show ends at once.
    /// </summary>
    [Theory]
    [InlineData(ShowOrderType.packageOrder, null, "x y z end")]
    [InlineData(ShowOrderType.networkOrder, new[] { NetworkF, NetworkC, NetworkD }, "y z x end")]
    [InlineData(ShowOrderType.networkOrder, new[] { NetworkD, NetworkD }, "x end")]
    [InlineData(ShowOrderType.networkOrder, null, "end")]
    public void AFailingShowTriesEachUnitOfTheRingOnce(ShowOrderType order, AdsNetworkType[]? serverOrder, string tried)
    {
        var package = new ShowAdsPackage("test") { showType = order, ErrorAction = () => heard.Add("end") };
        package.advertisingUnitShowConfigs.AddRange(
            [new("NetworkC", "unbound"), new("NetworkD", "x"), new("NetworkF", "y"), new("NetworkF", "z")]);
        package.InitNextAdvertisingUnit([new FailingNetwork(NetworkD, heard), new FailingNetwork(NetworkF, heard)], serverOrder);

        package.Show(isRetry: false, ShowLoading: true);

        Assert.Equal(tried, string.Join(' ', heard));
    }

    [Fact]
    public void AShowWhoseNetworkFailsGoesBackToTheOneThatFailedBeforeIt()
    {
        var package = new ShowAdsPackage("test") { showType = ShowOrderType.packageOrder, ErrorAction = () => heard.Add("end") };
        package.advertisingUnitShowConfigs.AddRange([new("NetworkD", "x"), new("NetworkF", "y")]);
        var (first, second) = (new FailingNetwork(NetworkD, heard), new FailingNetwork(NetworkF, heard) { Fails = false });
        package.InitNextAdvertisingUnit([first, second], serverOrder: null);

        package.Show(isRetry: false, ShowLoading: true);
        (first.Fails, second.Fails) = (false, true);
        package.Show(isRetry: false, ShowLoading: true);

        // The first show fails at x and plays y. After the switch the second show starts at y,
        // fails, and returns to x, so y is there twice.
        Assert.Equal("x y y x", string.Join(' ', heard));
    }

    [Fact]
    public void TheSecondNetworkPlaysWhenTheFirstFailsAndOnlyAWholeVideoRewards()
    {
        using var rig = new SessionRig();
        rig.LaunchToMenu();
        var (first, second) = (new HouseVideoNetwork { Fails = true }, new HouseVideoNetwork());
        (PlatformServices.MediatedAds[NetworkA], PlatformServices.MediatedAds[NetworkB]) = (first, second);
        Stage.Scene.Add(MediationLayout.Build());
        rig.Host.Step();

        // The first network fails throughout. A whole video gives shown, rewarded, closed; one
        // dismissed early lacks the reward; with the second network failing too, only failed is
        // heard.
        Watch();
        Watch(closeEarly: true);
        second.Fails = true;
        Watch();

        Assert.Equal(["shown", "rewarded", "closed", "shown", "closed", "failed"], heard);
        Assert.False(LoaingPanel.Instance.IsShown);

        void Watch(bool closeEarly = false)
        {
            NetworkAdsAction.SetActions(Hears("shown"), Hears("closed"), Hears("failed"), Hears("rewarded"));
            ADSController.Instance.Show(ADSController.InMenu, ShowLoading: true);
            // One second lets the video come up before it can be dismissed; the later run lasts as
            // long as a video, so that an undisturbed one ends by itself.
            rig.Host.Run(1);
            if (closeEarly)
                Stage.Find<HouseVideo>()!.Dismiss();
            rig.Host.Run(HouseVideo.Seconds);
        }
    }

    Action Hears(string what) => () => heard.Add(what);

    sealed class FailingNetwork(AdsNetworkType type, List<string> tried) : IAdvertisingNetwork
    {
        public IReadOnlyList<string> AdvertisingUnitNames => [];

        public bool DebugMode { get; set; }

        public AdsNetworkType NetworkType { get; set; } = type;

        public ShowState ShowState { get; set; }

        public bool Fails { get; set; } = true;

        public string GetVersion() => "";

        public void Init() => ShowState = ShowState.Ready;

        public bool isInitialized() => true;

        /// <summary>
        /// The error is reported inside the call, so the package can pass through its units before
        /// Show returns and the direct tests need no frames.
        /// </summary>
        public void ShowAdvertisingUnitByName(ShowAdsPackage showPackage, string name, Action onShown)
        {
            tried.Add(name);
            if (Fails)
                showPackage.OnError();
            else
                onShown();
        }

        public void HideAdvertisingUnitByName(ShowAdsPackage showPackage, string name) => ShowState = ShowState.OnHide;
    }
}

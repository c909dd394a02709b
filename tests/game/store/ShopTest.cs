using Flickdisc.Ads.Video;
using Flickdisc.Backend;
using Flickdisc.Editions.Store;
using Flickdisc.Platform;
using Flickdisc.Platform.Store;
using Flickdisc.Platform.Video;
using Flickdisc.Server.Storage;
using Flickdisc.Session.Editions;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;
using Flickdisc.Tests.Backend;

namespace Flickdisc.Tests.Store;

/// <summary>The base of tests in which a signed-in guest buys from the real server through the real dialogs.</summary>
public abstract class ShopTest : ClientAndServerTest
{
    protected ShopTest()
    {
        SignInAsGuest();
        OpenShop();
    }

    protected static PublicManager Session => PublicManager.Instance;

    protected PracticeStore Store { get; private set; } = null!;

    protected HouseVideoNetwork Videos { get; private set; } = null!;

    /// <summary>What the purchases' callbacks were told, in order.</summary>
    protected List<string> Heard { get; } = [];

    protected void OpenShop()
    {
        StartShop();
        Client.Settle();
    }

    /// <summary>Sets the store up and lets it deliver what it holds, without waiting for the backend.</summary>
    protected void StartShop()
    {
        PlatformServices.Store = Store = new PracticeStore();
        PlatformServices.VideoAds = Videos = new HouseVideoNetwork();
        Stage.Persistent.Add(
            LoadingLayout.Overlay(out var overlay), new Node("Shop").With(new IapEventHandler(), new VideoAdController()));
        LoaingPanel.Instance = overlay;
        Session.InitStore();
        Client.Host.Step();
    }

    protected void Give(EconomyType currency, long balance)
    {
        Server.Database.Write(tx => tx.Wallet(Backend.getLocalProfileData()!.Id).Set(Currency.Of(currency)!, balance));
        Session.Sources[currency] = balance;
    }

    protected void Buy(
        Economy good, EconomyMessageBoxType box = EconomyMessageBoxType.Purchase, IParameter[]? get = null,
        IParameter[]? set = null, string tag = "") => PurchaseController.Instance.BuyItem(
        good, NimbraKit.NoClub, get, set, box,
        bought => Heard.Add($"{tag}bought {bought}"), agreed => Heard.Add($"{tag}agreed {agreed}"),
        ok => Heard.Add($"{tag}error {ok}"));

    protected void Click(params string[] paths)
    {
        foreach (var path in paths)
        {
            Client.Settle();
            (Stage.Find(path) ?? throw new InvalidOperationException($"{path} is not shown.")).Click();
        }

        Client.Settle();
    }

    protected static void AssertMessage(string key)
    {
        Assert.True(DialogBoxUI.isShown);
        Assert.Contains(
            Localization.Get(key), Stage.Find(nameof(DialogBoxUI))!.GetComponentsInChildren<Label>().Select(label => label.Text));
    }

    /// <summary>However a purchase ends, the overlay has gone and the callbacks have said exactly this.</summary>
    protected void AssertEnded(params string[] heard)
    {
        Client.Settle();
        Assert.Equal(heard, Heard);
        Assert.False(LoaingPanel.Instance.IsShown);
    }
}

/*
 * Plays purchases through the practice store and the real server, and checks what the callbacks
 * heard, what the store still holds as pending and what the wallet shows. The base class has
 * signed a guest in and opened the shop before each test body runs. A purchase goes from Buy
 * through an optional message box to the store sheet, then to a credit on the server, and only
 * then leaves Store.Pending. Two plain checks of price text and email addresses follow.
 */
using Flickdisc.Backend;
using Flickdisc.Editions;
using Flickdisc.Engine.Tests;
using Flickdisc.Platform.Store;
using Flickdisc.Session.Editions;
using Flickdisc.Shell.Dialogs;

namespace Flickdisc.Tests.Store;

public sealed class StoreTests : ShopTest
{
    /// <summary>
    /// Read anew on each use, so the banks data must have been loaded by the time a test asks for
    /// it.
    /// </summary>
    static Economy SmallCoinPack => Session.BanksData!.MoneyPacksData[0].economy;

    [Fact]
    public void APackIsCreditedWithItsBonusAndOnlyThenCompleted()
    {
        Give(EconomyType.Coin, 0);
        Buy(SmallCoinPack);
        Click("Buttons/Ok");

        // Clicked directly because the Click helper settles the client afterwards, which would let
        // the credit finish before the pending receipt could be seen.
        Stage.Find("StoreSheetConfirm")!.Click();
        Assert.Single(Store.Pending);

        AssertEnded("agreed True", "bought True");
        Assert.Empty(Store.Pending);
        // The wallet started at 0, so 5100 is the pack and its bonus together, credited once.
        Assert.Equal(5100, Session.Sources.Coin);
    }

    /// <summary>
    /// The second purchase fails while the first still has its sheet open, so its error is heard
    /// first. Cancelling then ends the first, and the unknown product ends with an error of its
    /// own.
    /// </summary>
    [Fact]
    public void CancellingTheSheetEndsThePurchaseAndFreesTheStore()
    {
        Buy(SmallCoinPack, EconomyMessageBoxType.Silence);
        Buy(SmallCoinPack, EconomyMessageBoxType.Silence, tag: "second ");
        Click("Store sheet/Panel/Buttons/Cancel");
        Buy(new Economy("no such product", null, EconomyType.Store, 1), EconomyMessageBoxType.Silence, tag: "unknown ");

        AssertEnded("second error False", "error False", "unknown error False");
        Assert.Empty(Store.Pending);
    }

    [Fact]
    public void EveryProductPaidButNotCreditedIsDeliveredExactlyOnceAtTheNextStart()
    {
        EconomyType[] currencies = [EconomyType.Coin, EconomyType.Medal, EconomyType.VideoAds];
        Array.ForEach(currencies, currency => Give(currency, 0));
        var bank = Session.BanksData!;
        // With the link cut no credit reaches the server, so each confirmed payment stays in the
        // ledger.
        NetworkLink.IsCut = true;
        foreach (var product in bank.Packs.Select(pack => pack.economy).Append(MinigameGoods.Loaded.ticket))
        {
            Buy(product, EconomyMessageBoxType.Silence);
            Click("StoreSheetConfirm");
        }

        Assert.Equal(12, Store.Pending.Count);
        var ledger = Path.Combine(App.DataFolder, "store-pending.json");
        var receipts = File.ReadAllText(ledger);

        // The second start has the same receipts again, as after a crash between the credit and its completion.
        for (var start = 0; start < 2; start++)
        {
            // Putting the same receipts back before both starts means the second one presents
            // receipts that were already credited. The totals must not grow, so a repeated receipt
            // has to be completed without being paid out again.
            File.WriteAllText(ledger, receipts);
            RestartBoth();
            Client.Settle();
            StartShop();

            // Credited side by side, a reply that came back late would leave the total of an earlier credit on show.
            var mostAtOnce = 0;
            // The condition also samples the credit requests in flight each time it is evaluated.
            // A final maximum of 1 proves that credits were sent and that no two were seen
            // together.
            Assert.True(Client.Host.RunUntil(() =>
            {
                var credits = ServerAccess.BundleRequests.Count(
                    bundle => bundle.Requests.Any(request => request is RequestClass<GoodBuyResult>));
                mostAtOnce = Math.Max(mostAtOnce, credits);
                return Store.Pending.Count == 0;
            }));
            Client.Settle();
            Assert.Equal(1, mostAtOnce);

            Assert.Empty(Store.Pending);
            Assert.False(DialogBoxUI.isShown);
            Assert.Equal([840_100, 4410, 3], currencies.Select(currency => Session.Sources[currency]));
        }
    }

    [LinuxFact]
    public void APurchaseWhoseReceiptCannotBeKeptIsRefusedBeforePayment()
    {
        // Every write of the ledger goes through its draft, which this sends to a device that is always full.
        var draft = Path.Combine(App.DataFolder, "store-pending.json.new");
        File.CreateSymbolicLink(draft, "/dev/full");
        Give(EconomyType.Coin, 0);
        Buy(SmallCoinPack, EconomyMessageBoxType.Silence);

        Click("StoreSheetConfirm");
        var sheet = Stage.FindAll<StoreSheet>().Single();
        Assert.Equal(StoreSheet.NoRoom, sheet.Notice.Key);
        Assert.Empty(Store.Pending);
        // The refused write must take the draft link away with it, or the next write would go to
        // the full device again.
        Assert.False(Path.Exists(draft));

        // With the space free again, the sheet takes one payment however often it is confirmed.
        sheet.Confirm();
        // A second payment would show as another "bought True" and as 10200 coins.
        sheet.Confirm();
        AssertEnded("bought True");
        Assert.Equal(5100, Session.Sources.Coin);
    }

    /// <summary>
    /// The factor turns the stored price into shown money: 99 times 0.01 gives 0.99, while a factor
    /// of 1 leaves 99 without decimals.
    /// </summary>
    [Theory]
    [InlineData(99, 0.01f, "0.99")]
    [InlineData(2999, 0.01f, "29.99")]
    [InlineData(99, 1f, "99")]
    public void APriceIsShownInTheEditionsMoney(int price, float factor, string shown) =>
        Assert.Equal(shown, BankText.Money(price, factor));

    [Fact]
    public void AnEmailAddressNeedsADottedDomain()
    {
        Assert.True(ValidatorHelper.IsValidEmail("first.last@example.co.uk"));
        Assert.True(ValidatorHelper.IsValidEmail("me@bücher.test"));
        // The last address is valid but for its line break, which a .NET pattern ending in $ would
        // let through.
        Assert.All(
            [null, "", "me", "me@", "me@example", "me@a..b", "me@example.com\n"],
            text => Assert.False(ValidatorHelper.IsValidEmail(text)));
    }
}

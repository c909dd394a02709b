using Flickdisc.Backend;
using Flickdisc.Editions;
using Flickdisc.Editions.Store;
using Flickdisc.Platform.Video;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;

namespace Flickdisc.Tests.Store;

public sealed class PurchaseTests : ShopTest
{
    const EconomyMessageBoxType Silence = EconomyMessageBoxType.Silence;

    static readonly Economy Unknown = new("no such good", null, EconomyType.Free, 0);

    /// <summary>It costs 25 medals, or 23 after a video.</summary>
    static Economy Coach => Session.CoachesData.First(coach => coach.economy.price == 25).economy;

    static IParameter[] Hire => [Session.Parameters2.CoachId.SetUpdateValue(3)];

    [Theory]
    [InlineData(EconomyType.Coin, 5, 4)]
    [InlineData(EconomyType.Coin, 25_000, 24_000)]
    [InlineData(EconomyType.Medal, 20, 18)]
    [InlineData(EconomyType.Medal, 120, 117)]
    public void AVideoTakesATenthOffWithinLimits(EconomyType currency, int price, int discounted) =>
        Assert.Equal(discounted, VideoDiscount.PriceOf(new Economy(currency, price)));

    [Fact]
    public void AConfirmedPurchaseTakesItsBalanceAndParametersFromTheReply()
    {
        Give(EconomyType.Medal, 30);
        Buy(Coach, get: [Session.Parameters2.Level], set: Hire);

        Click("Buttons/Ok");

        AssertEnded("agreed True", "bought True");
        AssertMessage("SuccessBuy");
        Assert.Equal(
            (5, 3, 1),
            (Session.Sources.SkillPoint, Session.Parameters2.CoachId.LocalValue, Session.Parameters2.Level.LocalValue));
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(30, false)]
    [InlineData(23, true)]
    [InlineData(23, false)]
    [InlineData(22, true)]
    [InlineData(22, false)]
    public void CancellingOrDismissingAnyQuestionChangesNothing(int medals, bool byButton)
    {
        Give(EconomyType.Medal, medals);
        LoaingPanel.Instance.ShowLoading();
        Buy(Coach, set: Hire);
        if (medals < 25)
            AssertMessage(medals == 23 ? "NotEnoughSourceButVideoAd" : "NotEnoughSkill");

        if (byButton)
            Click("Buttons/Cancel");
        else
            DialogBoxUI.Instance.HidePanel();

        AssertEnded("agreed False");
        Assert.Equal(medals, Balance(CurrencyKey.Medal));
    }

    [Fact]
    public void AnEditionWithoutABankDoesNotOfferIt()
    {
        Market.CreateMarket(MarketName.Pelorin, DoInit: false);
        Buy(Coach);
        AssertMessage("NotEnoughSkillWithoutBank");
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndBuysAtTheDiscount()
    {
        Give(EconomyType.Medal, 23);
        Buy(Coach, Silence, set: Hire);

        Click("Buttons/Video", "Close video");
        Assert.Empty(Heard);

        Click("Buttons/Video");
        Client.Host.Run(HouseVideo.Seconds);

        AssertEnded("agreed True", "bought True");
        Assert.False(DialogBoxUI.isShown);
        Assert.Equal(0, Balance(CurrencyKey.Medal));
    }

    [Theory]
    [InlineData("Buttons/Ok", "error False")]
    [InlineData("Buttons/Cancel", "bought False")]
    public void APurchaseThatWasNeverSentFailsWhateverTheOneBeforeDid(string button, string outcome)
    {
        Give(EconomyType.Medal, 50);
        Buy(Coach, Silence);
        Client.Settle();

        NetworkLink.IsCut = true;
        Buy(Coach, Silence, get: [Session.Parameters2.Level]);
        Client.Settle();
        AssertMessage("HaveProblem");
        Click(button);

        AssertEnded("bought True", outcome);
        Assert.Equal(25, Session.Sources.SkillPoint);
    }

    [Fact]
    public void OverlappingPurchasesKeepTheirOwnCallbacks()
    {
        Give(EconomyType.Medal, 25);
        Buy(Unknown, tag: "first ");
        Buy(Coach, Silence, set: Hire, tag: "second ");

        Click("Buttons/Cancel");

        AssertEnded("second bought True", "first bought False");
    }
}

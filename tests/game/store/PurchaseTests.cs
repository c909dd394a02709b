/*
 * Follows purchases from the question put to the player, through the request, to the server's
 * reply. ShopTest supplies the client, the server and the helpers, and the callbacks arrive in
 * Heard as "agreed" for the player's answer and "bought" for the outcome. Failures are made by
 * cutting the network link or by placing a scripted proxy before the real server. Most checks
 * compare the balance with the price of 25 medals, to show whether a sale was made once, twice or
 * not at all.
 */
using Flickdisc.Backend;
using Flickdisc.Backend.Requests;
using Flickdisc.Editions;
using Flickdisc.Platform.Video;
using Flickdisc.Session.Editions;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;
using Flickdisc.Tests.Backend;
using Microsoft.AspNetCore.Http;

namespace Flickdisc.Tests.Store;

public sealed class PurchaseTests : ShopTest
{
    /// <summary>
    /// With enough medals this skips the question, so only "bought" is heard. With too few, the
    /// player is still asked.
    /// </summary>
    const EconomyMessageBoxType Silence = EconomyMessageBoxType.Silence;

    /// <summary>
    /// It is free, so money cannot be the reason when the purchase is refused.
    /// </summary>
    static readonly Economy Unknown = new("no such good", null, EconomyType.Free, 0);

    /// <summary>It costs 25 medals, or 23 after a video.</summary>
    static Economy Coach => Session.CoachesData.First(coach => coach.economy.price == 25).economy;

    /// <summary>
    /// Each use builds a new array, whose one update sets the coach to 3.
    /// </summary>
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
        // 30 medals less 25 leaves 5, the coach comes from the update sent along, and the level is
        // the value asked for with the purchase.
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
        Buy(Coach, set: Hire);
        if (medals < 25)
            AssertMessage(medals == 23 ? "NotEnoughSourceButVideoAd" : "NotEnoughSkill");

        if (byButton)
            Click("Buttons/Cancel");
        else
            DialogBoxUI.Instance.HidePanel();

        // Only the refusal is heard; "bought" does not follow, because nothing was sent.
        AssertEnded("agreed False");
        Assert.Equal(medals, Balance(CurrencyKey.Medal));
    }

    [Fact]
    public void AnEditionWithoutABankDoesNotOfferIt()
    {
        Market.CreateMarket(MarketName.Pelorin, DoInit: false);
        // No medals are given here, so the purchase runs into the shortage message, in its wording
        // without a bank.
        Buy(Coach);
        AssertMessage("NotEnoughSkillWithoutBank");
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndBuysAtTheDiscount()
    {
        // This is exactly the discounted price, so a sale at 25 could not go through, and the
        // right one leaves 0.
        Give(EconomyType.Medal, 23);
        Buy(Coach, Silence, set: Hire);

        // The video is closed early. Nothing may be heard yet, and the question must still be open
        // for the second try.
        Click("Buttons/Video", "Close video");
        Assert.Empty(Heard);

        Click("Buttons/Video");
        Client.Host.Run(HouseVideo.Seconds);

        AssertEnded("agreed True", "bought True");
        Assert.False(DialogBoxUI.isShown);
        Assert.Equal(0, Balance(CurrencyKey.Medal));
    }

    [Fact]
    public void APurchaseThatWasNeverSentFailsWhateverTheOneBeforeDid()
    {
        Give(EconomyType.Medal, 50);
        Buy(Coach, Silence);
        // The first purchase has to be finished before the link is cut, so that its success is
        // there to be mistaken for the second one's.
        Client.Settle();

        NetworkLink.IsCut = true;
        // The level is fetched before the sale, so the cut link stops the purchase ahead of its
        // own request.
        Buy(Coach, Silence, get: [Session.Parameters2.Level]);
        Client.Settle();
        AssertMessage("HaveProblem");
        Click("Buttons/Cancel");

        AssertEnded("bought True", "bought False");
        // Only the first sale was paid for: 50 - 25 = 25.
        Assert.Equal(25, Session.Sources.SkillPoint);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APurchaseThatCouldNotReachTheServerIsOfferedAgainUntilItDoes(bool fetchesFirst)
    {
        Give(EconomyType.Medal, 30);
        NetworkLink.IsCut = true;
        // With a parameter to fetch, the fetch is what fails first; without one, it is the
        // purchase itself. Both must lead to the same offer.
        Buy(Coach, Silence, get: fetchesFirst ? [Session.Parameters2.Level] : null, set: Hire);
        Click();
        AssertMessage("HaveProblem");

        Click("Buttons/Ok");
        AssertMessage("HaveProblem");
        NetworkLink.IsCut = false;
        Click("Buttons/Ok");

        // The failed tries report nothing to the caller; the single outcome comes when the offer
        // is finally accepted with the link restored.
        AssertEnded("bought True");
        Assert.Equal((5, 3), (Balance(CurrencyKey.Medal), Session.Parameters2.CoachId.LocalValue));
    }

    [Theory]
    [InlineData("Buttons/Ok", "bought True", 2)]
    [InlineData("Buttons/Cancel", "bought False", 1)]
    public void ASaleWhoseReplyWasLostIsNeitherMadeAgainNorShownAsUnmade(string button, string outcome, int sends)
    {
        // 60 medals would pay for two coaches, so a repeated sale would succeed and show as 10
        // instead of 35.
        Give(EconomyType.Medal, 60);
        using var proxy = new ScriptedServer();
        var dropped = 0;
        // The counter rises with each purchase request, but only the first finds it at 0 and loses
        // its reply. Other requests pass and are not counted.
        proxy.Answer = http => Forward(http, drop: http.Request.Path.Value!.Contains("good/buy") && dropped++ == 0);
        Market.Configure(proxy.Address.ToString());

        Buy(Coach, Silence, set: Hire);
        Click();
        AssertMessage("HaveProblem");
        Click(button);
        // The extra seconds let the client catch up with the server. Even after Cancel, which
        // reports "bought False", it must show the 35 medals and the coach of the sale that was
        // made.
        Client.Host.Run(5);

        AssertEnded(outcome);
        Assert.Equal((sends, 35, 3), (dropped, Session.Sources.SkillPoint, Session.Parameters2.CoachId.LocalValue));
        Assert.Equal(35, Balance(CurrencyKey.Medal));
    }

    [Theory]
    [InlineData(507, "SRV-StorageFull")]
    [InlineData(400, "SRV-EventAlreadyJoined")]
    public void APurchaseThatTheServerTurnsDownSaysWhyOnceAndIsNotOfferedAgain(int status, string reason)
    {
        Give(EconomyType.Medal, 30);
        using var proxy = new ScriptedServer();
        // The proxy answers the purchase itself, so the real server never sees it and the 30
        // medals stay. The refusal is in the body's status field, not in the HTTP status.
        proxy.Answer = http => http.Request.Path.Value!.Contains("good/buy")
            ? http.Response.WriteAsync($$"""{"status":{{status}},"data":null,"message":"{{reason}}"}""")
            : Forward(http, drop: false);
        Market.Configure(proxy.Address.ToString());

        Buy(Coach, Silence, set: Hire);
        Click();
        AssertMessage(reason);
        // A box without Cancel only informs; the offers to try again have both buttons.
        Assert.Null(Stage.Find("Buttons/Cancel"));
        Click("Buttons/Ok");

        AssertEnded("bought False");
        Assert.False(DialogBoxUI.isShown);
        Assert.Equal((30, 30), (Session.Sources.SkillPoint, Balance(CurrencyKey.Medal)));
    }

    /// <summary>Passes a request on to the server, and its reply back unless the connection is to break instead.</summary>
    async Task Forward(HttpContext http, bool drop)
    {
        using var request = new HttpRequestMessage(
            new HttpMethod(http.Request.Method), new Uri(Server.BaseUri, $"{http.Request.Path}{http.Request.QueryString}"));
        if (HttpMethods.IsPost(http.Request.Method))
        {
            using var body = new MemoryStream();
            await http.Request.Body.CopyToAsync(body);
            request.Content = new ByteArrayContent(body.ToArray());
        }

        // The request id goes on unchanged, so the server sees the same id the client sent.
        foreach (var name in new[] { HeaderName.SecretKey, HeaderName.RequestId })
            request.Headers.Add(name, $"{http.Request.Headers[name]}");

        using var reply = await NetworkLink.Http.SendAsync(request);
        // The reply is read in full before the connection is broken, so the server has already
        // dealt with the request when the client loses its answer.
        var answer = await reply.Content.ReadAsByteArrayAsync();
        if (drop)
        {
            http.Abort();
            return;
        }

        // Only the body is passed back, without the server's HTTP status or headers.
        await http.Response.Body.WriteAsync(answer);
    }

    [Fact]
    public void OverlappingPurchasesKeepTheirOwnCallbacks()
    {
        // This pays for exactly one coach, and the tags show which purchase each callback belongs
        // to.
        Give(EconomyType.Medal, 25);
        Buy(Unknown, tag: "first ");
        Buy(Coach, Silence, set: Hire, tag: "second ");

        Click("Buttons/Ok");

        // The two replies race each other, and the refusal needs no answer to be heard.
        Assert.Equal(["first bought False", "second bought True"], Heard.Order());
        Assert.False(DialogBoxUI.isShown);
    }
}

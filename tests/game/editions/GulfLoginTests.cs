/*
 * Starts the game against a scripted operator backend and checks what the phone login shows and
 * posts. The constructor installs a handler that records request bodies in posted and answers from
 * codeAnswer or confirmationAnswer, which a test sets before it acts. SendNumber then starts the
 * game and submits a phone number, Settle lets the pending requests finish, and Bodies picks the
 * recorded requests of one route. Links that return from a web registration go in through
 * OnAppLink or, at launch, through PlatformServices.AppLinks.
 */
using System.Collections.Concurrent;
using Flickdisc.Backend;
using Flickdisc.Devtools;
using Flickdisc.Editions;
using Flickdisc.Editions.Login;
using Flickdisc.Editions.Phone;
using Flickdisc.Editions.Referral;
using Flickdisc.Platform;
using Flickdisc.Platform.Apps;
using Flickdisc.Session;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;
using Flickdisc.Tests.Backend;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Tests.Editions;

/// <summary>The answers that only an operator's own backend gives, and what the requests to it carry.</summary>
public sealed class GulfLoginTests : IDisposable
{
    const string CodeRequest = "otp/requestcode";
    const string Confirmation = "otp/confrimcode";

    readonly EditionRig rig = new(MarketName.UAESorvane);
    /// <summary>
    /// The handler adds from the server's side while the test reads, hence a concurrent queue. It
    /// keeps the order of arrival, on which the comparisons of first request and resend rely.
    /// </summary>
    readonly ConcurrentQueue<(string Path, JObject Body)> posted = [];

    /// <summary>
    /// The handler reads both fields anew for each request, so a test can replace them after the
    /// constructor has run.
    /// </summary>
    object codeAnswer = new { status = 200, data = "request-1" };
    object confirmationAnswer = new { status = 500, message = "No." };

    public GulfLoginTests()
    {
        rig.Server.Answer = async http =>
        {
            var path = http.Request.Path.Value!.TrimEnd('/');
            // The body is recorded before the answer goes out, so a request that the game has seen
            // answered is already in the queue. A body that is not a JSON object makes the parse
            // throw.
            posted.Enqueue((path, JObject.Parse(await new StreamReader(http.Request.Body).ReadToEndAsync())));
            var answer = path.EndsWith(CodeRequest) ? codeAnswer
                : path.EndsWith(Confirmation) ? confirmationAnswer
                : new { status = 500, message = "No." };
            await http.Response.WriteAsync(JsonConvert.SerializeObject(answer));
        };
    }

    static LoginByPhoneCode Pages => LoginAgentController.Instance.loginByPhone;

    public void Dispose()
    {
        rig.Dispose();
        // The link source is static. Putting back one without a link keeps a launch link from
        // reaching later tests.
        PlatformServices.AppLinks = new LaunchLink();
    }

    /// <summary>
    /// Without a referrer the first request says "Original", the resend "original" and the
    /// confirmation nothing; with one, the three carry the same "desktop|" text.
    /// </summary>
    [Theory]
    [InlineData(null, "Original", "original", null)]
    [InlineData("a=1&b=2", "desktop|a=1&b=2", "desktop|a=1&b=2", "desktop|a=1&b=2")]
    public void TheRequestsNameTheChannelThatThePlayerCameThrough(
        string? referrer, string first, string resend, string? confirmation)
    {
        Deployment.Current.InstallReferrer = referrer;
        SendNumber();
        Settle(Pages.ResendActiveCode);
        Settle(Pages.Sub_VerifyCode);

        var requests = Bodies(CodeRequest);
        // Concat puts the two code requests before the confirmation, whatever the routes' order in
        // the queue, to match the three expected channels.
        Assert.Equal(
            [first, resend, confirmation], requests.Concat(Bodies(Confirmation)).Select(body => (string?)body["SourceChannel"]));
        // The first request has no id yet; the resend carries "request-1", the data of the first
        // answer.
        Assert.Equal(["", "request-1"], requests.Select(body => (string?)body["RequestId"]));
        Assert.All(requests, body => Assert.Equal(("0097433123456", "2"), ((string?)body["Phone"], (string?)body["LanguageId"])));

        // SingleOrDefault gives null when nothing was reported, which matches a null referrer, and
        // throws if the referrer was reported twice.
        var reports = Bodies("/0/flickdisc/referral");
        Assert.Equal(referrer, (string?)reports.SingleOrDefault()?["referral"]);
        Assert.Equal(
            referrer is null ? "" : """{"a":"1","b":"2"}""",
            SettingsStore.GetString(MarketKeys.GetKeyByMarket(InstallReferrer.StoreKey)));
    }

    [Fact]
    public void EveryThirdResendIsSwallowed()
    {
        SendNumber();

        // The query is lazy, so the resends happen in ToList below. One is subtracted for the
        // request that SendNumber made: the counts 1, 2, 2, 3 show that the third resend posted
        // nothing.
        var sent = Enumerable.Range(0, 4).Select(_ =>
        {
            Settle(Pages.ResendActiveCode);
            return Bodies(CodeRequest).Count - 1;
        });

        Assert.Equal([1, 2, 2, 3], sent.ToList());
    }

    [Fact]
    public void AWebRegistrationComesBackThroughTheLoginLink()
    {
        // Status 205 carries the address of a web page instead of a request id, so the browser
        // opens and the code panel stays hidden.
        codeAnswer = new { status = 205, data = "https://operator.example/join" };
        var link = new Uri("flickdisc://login?phone=0097455000000&code=4711");
        SendNumber(before: () => LoginAgentController.Instance.OnAppLink(link));
        Assert.Equal([new Uri("https://operator.example/join")], rig.Host.OpenedUrls);
        Assert.False(Pages.VerifyPanel.ActiveSelf);

        Settle(() => LoginAgentController.Instance.OnAppLink(new Uri("flickdisc://other?phone=1&code=2")));
        Settle(() => LoginAgentController.Instance.OnAppLink(link));

        // Three links were given: one before the number was sent, one for "other" and the last.
        // Single demands that they led to one confirmation in all, with the link's phone and not
        // the one typed.
        var body = Assert.Single(Bodies(Confirmation));
        Assert.Equal(("0097455000000", "4711"), ((string?)body["Phone"], (string?)body["Code"]));
    }

    [Fact]
    public void WithoutABrowserTheWindowSaysWhereThePageIsAndALinkCutAtItsAmpersandSaysSo()
    {
        const string page = "https://operator.example/join";
        codeAnswer = new { status = 205, data = page };
        rig.Host.HasBrowser = false;

        SendNumber();
        Assert.True(rig.Host.RunUntil(() => DialogBoxUI.ShownText is not null));
        Assert.Equal((Localization.Format("RegistrationPageAddress", page), page), (DialogBoxUI.ShownText, App.Clipboard));
        DialogBoxUI.Instance.OkButtonClick();

        // The link has lost everything from its ampersand on, so it holds a phone but no code. The
        // player is told so and nothing is posted.
        Settle(() => LoginAgentController.Instance.OnAppLink(new Uri("flickdisc://login?phone=0097455000000")));
        Assert.True(rig.Host.RunUntil(() => DialogBoxUI.ShownText == Localization.Get("RegistrationLinkIncomplete")));
        Assert.Empty(Bodies(Confirmation));
    }

    [Fact]
    public void ALinkGivenAtLaunchWaitsForTheWebRegistration()
    {
        codeAnswer = new { status = 205, data = "https://operator.example/join" };
        // The link must be in place before SendNumber, which starts the game. Its third parameter
        // checks that the code is read as 4711 and not with the rest attached.
        PlatformServices.AppLinks = new LaunchLink(new Uri("flickdisc://login?phone=0097455000000&code=4711&extra=9"));

        SendNumber();
        Settle(() => rig.Host.Run(1));
        // The second press asks for a code again, which makes two code requests, yet the launch
        // link is still confirmed just once.
        Settle(Pages.LoginButton.Node.Click);
        Settle(() => rig.Host.Run(1));

        var body = Assert.Single(Bodies(Confirmation));
        Assert.Equal(("0097455000000", "4711"), ((string?)body["Phone"], (string?)body["Code"]));
        Assert.Equal(2, Bodies(CodeRequest).Count);
    }

    [Theory]
    [InlineData("NoCredit", true)]
    [InlineData("Other", false)]
    public void OnlyAListedRefusalTurnsIntoAGuestLogin(string message, bool becomesGuest)
    {
        codeAnswer = new { status = 400, message };

        // The list is set after the start and before the number goes out, so it is known when the
        // refusal arrives.
        SendNumber(before: () => PublicManager.Instance.versionData = new() { ErrorToGuest = ["NoCredit"] });

        Assert.Equal((becomesGuest, !becomesGuest), (Bodies("user/recoverguest").Count == 1, DialogBoxUI.isShown));
    }

    /// <summary>
    /// A null key means that the operator's message is shown word for word. Pelorin words the same
    /// invalid-code message differently by step: as a support text when the request is refused, as
    /// its own text when the confirmation is.
    /// </summary>
    [Theory]
    [InlineData(MarketName.Pelorin, "09121234567", true, "NoCredit", "HaveProblemSupport")]
    [InlineData(MarketName.Pelorin, "09121234567", true, "SRV-UserActivationCodeIsNotValid", "HaveProblemSupport")]
    [InlineData(MarketName.Pelorin, "09121234567", false, "Your line is barred.", null)]
    [InlineData(MarketName.Pelorin, "09121234567", false, "SRV-UserActivationCodeIsNotValid", "SRV-UserActivationCodeIsNotValid")]
    [InlineData(MarketName.UAESorvane, "۳۳۱۲۳۴۵۶", false, "Your line is barred.", "HaveProblemSupport")]
    public void EachOperatorEditionWordsItsRefusalsItsOwnWay(
        MarketName edition, string number, bool refuseTheRequest, string message, string? key)
    {
        rig.Configure(edition);
        if (refuseTheRequest)
            codeAnswer = new { status = 400, message };
        confirmationAnswer = new { status = 400, message };

        SendNumber(number: number);
        // When the request is not refused, codeAnswer keeps its default success, so the refusal
        // comes from the confirmation.
        if (!refuseTheRequest)
            Settle(Pages.Sub_VerifyCode);

        Assert.True(DialogBoxUI.isShown);
        var shown = key is null ? message : Localization.Get(key);
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text == shown);
    }

    /// <summary>
    /// With LoginSimulator on, no code request is posted. The code panel still appears, except for
    /// Pelorin, and the operator name is filled in for the Gulf edition alone.
    /// </summary>
    [Theory]
    [InlineData(MarketName.UAESorvane, "۳۳۱۲۳۴۵۶", true)]
    [InlineData(MarketName.CafeBazaar, "09121234567", true)]
    [InlineData(MarketName.Pelorin, "09121234567", false)]
    public void TheSimulatorPretendsThatACodeWasSentWhereTheEditionSendsOne(MarketName edition, string number, bool showsCode)
    {
        rig.Configure(edition);

        SendNumber(before: () => Pages.LoginSimulator = true, number: number, press: () => Pages.Continue());

        Assert.Equal((showsCode, false), (Pages.VerifyPanel.ActiveSelf, LoaingPanel.Instance.IsShown));
        Assert.Empty(Bodies(CodeRequest));
        Assert.Equal(edition == MarketName.UAESorvane ? GulfNumbers.Of("QA").OperatorCode : "", Pages.OperatorName);
    }

    /// <summary>
    /// The order matters: the game starts, before changes the running state, the market opens its
    /// login, and only then is the number entered and sent. Scripted answers and the edition have
    /// to be set before this call.
    /// </summary>
    void SendNumber(Action? before = null, string number = "۳۳۱۲۳۴۵۶", Action? press = null)
    {
        FlickdiscGame.Start("Gallery", Language.English, DeveloperTools.Scenes);
        rig.Host.Run(1);
        Settle(() => before?.Invoke());
        Market.mymarket.LoginByMarket();
        IntegratedLogin.Instance.LoginPanel.Input.Value = number;
        Settle(press ?? Pages.LoginButton.Node.Click);
    }

    /// <summary>
    /// Runs the host until no bundle request is pending, so that what follows sees the answers
    /// handled. Requests that stay pending fail here and not in a later, less telling assertion.
    /// </summary>
    void Settle(Action action)
    {
        action();
        Assert.True(rig.Host.RunUntil(() => ServerAccess.BundleRequests.Count == 0));
    }

    List<JObject> Bodies(string route) => [.. posted.Where(post => post.Path.EndsWith(route)).Select(post => post.Body)];
}

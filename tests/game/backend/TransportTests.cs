/*
 * Tests how bundles of requests are sent, timed out, retried and reported, with a GameClient that
 * talks to a ScriptedServer. Get and Bundle build requests and bundles whose callbacks write to
 * heard, and Send runs a bundle to its end, so heard shows both the order and the number of
 * reports. Further tests look at what goes into logs and headers, and at the settings, push token
 * and avatar that the client keeps.
 */
using Flickdisc.Backend;
using Flickdisc.Backend.Requests;
using Flickdisc.Backend.Secrets;
using Flickdisc.Platform;
using Flickdisc.Protocol.Accounts;
using Microsoft.AspNetCore.Http;
using SkiaSharp;

namespace Flickdisc.Tests.Backend;

public sealed class TransportTests : IDisposable
{
    // The shortest limit there is: one second for either verb.
    const float ShortLimit = 0.6f;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("flickdisc-");
    readonly ScriptedServer server = new();
    readonly GameClient client;
    readonly List<string> heard = [];

    public TransportTests() => client = new GameClient(folder.FullName, server.Address);

    static NimbraKit Backend => NimbraKit.Instance;

    /// <summary>
    /// The client goes first, since it still uses the server and the folder.
    /// </summary>
    public void Dispose()
    {
        client.Dispose();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Two codes decide. The reply must have HTTP code 200 and a body that can be read; then the
    /// body's own status counts, where 299 succeeds and 300 fails. Anything else, such as a 201
    /// with a good body, data of the wrong type or a status too large for its number, becomes http
    /// error with -1. An unknown field is ignored, and a null message becomes empty text.
    /// </summary>
    [Theory]
    [InlineData(200, """{"status":299,"data":"x","message":"m","unknown":1}""", true, "m", 299)]
    [InlineData(200, """{"status":300,"data":"x","message":"m"}""", false, "m", 300)]
    [InlineData(200, """{"status":500,"message":null}""", false, "", 500)]
    [InlineData(201, ScriptedServer.Success, false, "http error", -1)]
    [InlineData(302, "", false, "http error", -1)]
    [InlineData(200, "<html>a captive portal</html>", false, "http error", -1)]
    [InlineData(200, """{"status":200,"data":{"not":"text"}}""", false, "http error", -1)]
    [InlineData(200, """{"status":99999999999999999999}""", false, "http error", -1)]
    [InlineData(200, "", false, "http error", -1)]
    [InlineData(200, "null", false, "http error", -1)]
    public void EveryKindOfReplyReachesTheCallbackOnce(int httpCode, string body, bool status, string message, int code)
    {
        server.Answer = http =>
        {
            http.Response.StatusCode = httpCode;
            return http.Response.WriteAsync(body);
        };

        // A failure hands over no data, even when the body holds some, as the one with status 300
        // does.
        Assert.Equal(new(status, status ? "x" : null, message, code), client.Call<string>(done => Backend.OtpRequest("1", done)));
    }

    /// <summary>
    /// A refused connection, a scheme other than HTTP and text that is no address must all be
    /// reported, not thrown.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:1/refused")]
    [InlineData("file:///etc/hostname")]
    [InlineData("no address")]
    public void AnAddressThatCannotBeFetchedIsAnHttpError(string url) =>
        Assert.Equal(
            new(false, null, "http error", -1), client.Call<byte[]>(done => Backend.GetFile(url, done, isVirtual: true)));

    [Fact]
    public void RepliesAreReadInListOrderAndCallbacksRunFromTheInnermostBundleOut()
    {
        var root = Bundle("root");
        root.ChildRBC.Callback = (succeeded, _) => heard.Add($"child {succeeded}");
        // While the replies of root are still being read, the callback of b adds a request to the
        // child bundle. It is heard after f, so the child waits for the whole list of its parent.
        foreach (var name in "abcdef")
            root.Put(Get($"{name}", then: name == 'b' ? () => root.PutIntoChild(Get("follow-up")) : null));

        Send(root);

        Assert.Equal(["a 200", "b 200", "c 200", "d 200", "e 200", "f 200", "follow-up 200", "child True", "root True"], heard);
    }

    [Fact]
    public void AForcedTimeoutFailsTheWholeBundleWhichCanBeSentAgain()
    {
        HangOn("slow");
        var bundle = Bundle("bundle", Get("quick"), Get("slow", ShortLimit));

        Send(bundle);
        // The server answered quick, but its callback stays silent: a forced timeout fails the
        // bundle before any of its requests reports.
        Assert.Equal(["bundle False"], heard);

        HangOn("nothing");
        // The same request objects are sent again, so the short limit has to be lifted first.
        bundle.Requests[1].timeOut = 25;
        Send(bundle);
        Assert.Equal(["bundle False", "quick 200", "slow 200", "bundle True"], heard);
        // Grouped by the id in the header, each path has two sends: a retry repeats the answered
        // request as well and keeps the ids, by which a server can recognise the repeat.
        Assert.Equal(
            [("/quick", 2), ("/slow", 2)],
            server.Requests.GroupBy(request => request.Headers[HeaderName.RequestId])
                .Select(sends => (sends.Select(send => send.Path).Distinct().Single(), sends.Count())).Order());
    }

    [Fact]
    public void AnUnforcedGetAndAnyPostTimeOutAloneAndAreReportedWithoutCredentials()
    {
        server.Answer = ScriptedServer.Hang;
        var get = Get("get", ShortLimit);
        // With this off, the timeout goes to the request's own callback and the bundle still
        // succeeds. The post below behaves so without the setting.
        get.forceRetry = false;
        var post = Backend.Login(
            "0912", "hunter2", (_, _, message, code) => heard.Add($"post {code} {message}"), autoFire: false)!;
        post.timeOut = ShortLimit;

        Send(Bundle("bundle", get, post));

        Assert.Equal(["get -1", "post -1 http error", "bundle True"], heard);
        // The log must keep the user name but not the password, so the parameters are masked
        // singly and not dropped as a whole.
        Assert.Contains(client.Logged, entry => entry.Message.Contains("Http Request Failed") && entry.Message.Contains("0912"));
        Assert.DoesNotContain(client.Logged,
            entry => entry.Message.Contains("hunter2") || entry.Message.Contains($"{Backend.GameID}"));
    }

    [Fact]
    public void NoSignInOrPurchaseReportsItsProof()
    {
        const string Secret = "hunter2";
        // One marker fills the place of each proof, so a single search covers all the calls. With
        // autoFire off nothing is sent, and only the masked parameters are examined.
        IRequest?[] requests =
        [
            Backend.VarnokLogin("ada", Secret, "Guest", null, autoFire: false),
            Backend.LoginWithGoogle("a@b.c", Secret, "Ada", null, false),
            Backend.ConfirmOTPCode("0912", Secret, null, autoFire: false),
            Backend.VerifyGuest(Secret, "0912", null, false),
            Backend.UpdateProfile(null, Secret, Secret, null, false),
            Backend.BuyGood("pack", false, null, skuToken: Secret, autoFire: false),
            Backend.SendInAppLog("1", "pack", 99, 1, "order", Secret, autoFire: false),
        ];

        Assert.All(requests, request => Assert.DoesNotContain(Secret, Redaction.Body(request!.parameters)));
    }

    [Fact]
    public void AFailedChildTellsItsAncestorsAndARetryRepeatsOnlyTheChild()
    {
        HangOn("child");
        var root = Bundle("root");
        // The child request exists only once the parent has succeeded. Its timeout makes root
        // report False, and the second send must not run the parent's callback again, which would
        // add another child.
        root.Put(Get("parent", then: () => root.PutIntoChild(Get("child", ShortLimit))));

        Send(root);
        HangOn("nothing");
        root.ChildRBC.Requests[0].timeOut = 25;
        Send(root);
        // A bundle without requests still has to report, as succeeded.
        Send(Bundle("empty"));

        Assert.Equal(["parent 200", "root False", "child 200", "root True", "empty True"], heard);
    }

    [Fact]
    public void OnlyTheEditionsOwnServersSeeTheTokenAndTheDeviceId()
    {
        Backend.UpdateUserToken("secret");
        client.Succeed<string>(done => Backend.GetFile(Edition.Current.CoreBaseUrl + "file", done));
        client.Succeed<string>(done => Backend.PredictionAuthenticate(done));
        client.Succeed<string>(done => Backend.GetFile(server.Address + "elsewhere", done));

        var seen = server.Requests.Select(request => request.Headers).ToArray();
        // Each call above ends before the next begins, so the queue holds them in this order.
        var (own, prediction, outside) = (seen[0], seen[1], seen[2]);
        // All three addresses lead to the same scripted server, so the host alone cannot decide
        // who gets the token; the rest of the address has to count.
        Assert.Equal(("secret", DeviceIdentity.Id), (own["SecretKey"], own["DeviceId"]));
        Assert.Equal(
            ("secret", "null", "application/json"), (prediction["Token"], prediction["Browser"], prediction["Content-Type"]));
        Assert.Empty(prediction.Keys.Intersect(["SecretKey", "UniqueIdentify"]));
        Assert.Empty(outside.Keys.Intersect(["SecretKey", "DeviceId"]));
    }

    [Fact]
    public void APushTokenThatArrivesWhileSignedOutIsSentAfterTheSignIn()
    {
        client.Host.Step();
        ((LocalPushService)PlatformServices.Push).IssueToken("push");
        client.Settle();
        Assert.Empty(server.Requests);

        // The profile is set directly, without a login request, so the push token's request is the
        // only one that the server sees.
        Backend.UpdateProfileData(new UserModel { Id = 4, SecretKey = "secret" });
        client.Settle();

        Assert.EndsWith("/pushnotification/UpdateUserFcmId/", Assert.Single(server.Requests).Path);
    }

    [Fact]
    public void LegacySettingsAreMovedOnceOnly()
    {
        SettingsStore.SetString("Pelorin_ListOfPrefs", "ListOfPrefs,game_secret_key");
        SettingsStore.SetString("Pelorin_game_secret_key", AES.Encrypt("old"));
        // Adding another RequestHelper plays the part of a new start, which moves the listed,
        // encrypted settings to their present place.
        Stage.Scene.Add(new Node("Next start").With(new RequestHelper()));
        Assert.Equal("old", Backend.GetAuthToken());

        Backend.UpdateUserToken("new");
        // The second start must not bring the old token back over the newer one.
        Stage.Scene.Add(new Node("A later start").With(new RequestHelper()));
        Assert.Equal("new", Backend.GetAuthToken());
    }

    [Fact]
    public void AnAvatarIsCutRoundAndComesFromItsCopyWhenTheDownloadFails()
    {
        var path = Path.Combine(folder.FullName, "avatar.png");
        // There is no copy yet, and the server's default answer is not a picture, so the
        // placeholder itself is shown.
        Assert.Same(Backend.ProfileAvatarPlaceholder, Reload());

        var red = Picture.Record("red", new Vector2(200), canvas => canvas.DrawColor(SKColors.Red)).ToPng();
        server.Answer = http => http.Response.Body.WriteAsync(red).AsTask();
        Reload();
        using var crop = SKBitmap.Decode(path + "circle.png");
        // The picture is plain red to its edges, so a transparent corner proves the round cut, and
        // the red centre that the picture is still there.
        Assert.Equal((0, SKColors.Red), (crop.GetPixel(0, 0).Alpha, crop.GetPixel(100, 100)));

        NetworkLink.IsCut = true;
        // With the network cut, a picture of this size can only be the copy that the earlier load
        // saved.
        Assert.Equal(new Vector2(200), Reload()?.Size);

        // Runs the routine to its end and returns the last picture that it showed, or null if it
        // showed none.
        Picture? Reload()
        {
            Picture? shown = null;
            var routine = Backend.StartRoutine(
                Backend.ReloadAvatarImage($"{server.Address}a", path, true, avatar => shown = avatar));
            client.Host.RunUntil(() => !routine.IsRunning);
            return shown;
        }
    }

    /// <summary>
    /// Matches the end of the path, so a name that no request bears, such as nothing, lets all of
    /// them through.
    /// </summary>
    void HangOn(string name) => server.Answer = http =>
        http.Request.Path.Value!.EndsWith(name) ? ScriptedServer.Hang(http) : http.Response.WriteAsync(ScriptedServer.Success);

    RequestBundleClass Bundle(string name, params List<IRequest> requests) =>
        new(requests, (succeeded, _) => heard.Add($"{name} {succeeded}"));

    /// <summary>
    /// Records the status from the reply's body, or -1, before it runs the follow-up. With autoFire
    /// off the request waits for Send, so its limit can still be changed.
    /// </summary>
    RequestClass<string> Get(string name, float timeOut = 25, Action? then = null)
    {
        var request = Backend.GetFile<string>(
            server.Address + name,
            (_, _, _, code) =>
            {
                heard.Add($"{name} {code}");
                then?.Invoke();
            },
            autoFire: false)!;
        request.timeOut = timeOut;
        return request;
    }

    void Send(RequestBundleClass bundle)
    {
        ServerAccess.Instance.SendBatchRequest(bundle);
        client.Settle();
    }
}

/*
 * Takes a player through sign-in, purchase, restart, logout, cloud save and loss of the network or
 * the server, with the real client and server. Client.Call and Client.Succeed run a request to its
 * end, while changes of the hub's connection are awaited with Client.AwaitPush, as they come in
 * their own time. AssertHubDelivers is the shared probe of the hub: it connects, pushes from the
 * server and checks what arrives.
 */
using System.Text;
using Flickdisc.Backend;
using Flickdisc.Backend.Hub;
using Flickdisc.Backend.Secrets;
using Flickdisc.Protocol.Accounts;
using Flickdisc.Protocol.Social;
using Flickdisc.Server;
using Flickdisc.Server.Hub;
using Microsoft.Extensions.DependencyInjection;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Tests.Backend;

public sealed class RealServerTests : ClientAndServerTest
{
    /// <summary>
    /// Looked up on each use, because a restart replaces the server and its services.
    /// </summary>
    PlayerHub Hub => Server.Services.GetRequiredService<PlayerHub>();

    [Fact]
    public void AGuestsProgressSurvivesARestartOfBothEndsAndNoSecretLiesInTheClear()
    {
        var guest = SignInAsGuest();
        var token = Backend.GetAuthToken();
        var player = new ParameterPlayerDataClass();
        // The cheapest coach, so that the five medals granted below can pay for it.
        var coach = PublicManager.Instance.CoachesData.MinBy(each => each.economy.price)!;

        // A currency that the guest was never given answers 404, not a balance of zero.
        Assert.Equal(404, Client.Call<long>(done => Backend.GetSourceValue(CurrencyKey.Medal, done)).Code);
        Client.Succeed<string>(done => Backend.SourceReplace(CurrencyKey.Medal, 5, "start", done));
        Client.Succeed<ParameterResponseClass[]>(done => Backend.PostParameters(done, [player.AvatarId.SetUpdateValue(7)]));
        // The purchase carries the change of CoachId with it, so one request both pays and stores
        // the 3 that is read back after the restart.
        var bought = Client.Succeed<GoodBuyResult>(
            done => Backend.BuyGood(coach.economy.goodKey!, useDiscount: false, done, [player.CoachId.SetUpdateValue(3)]));
        Assert.Equal(5 - coach.economy.price, bought.sourceCash);
        AssertHubDelivers(guest.Id);
        // Checked before the restart, which replaces the client and its log.
        Assert.DoesNotContain(Client.Logged, entry => entry.Message.Contains(token) || entry.Message.Contains(DeviceIdentity.Id));

        RestartBoth();

        // The first check reads the profile kept on the device, the second asks the server, which
        // works only if the sign-in was kept as well.
        Assert.Equal(guest.Id, Backend.getLocalProfileData()?.Id);
        Assert.Equal(guest.Id, Client.Succeed<UserModel>(done => Backend.FetchProfileData(done)).Id);
        Assert.Equal(bought.sourceCash, Balance(CurrencyKey.Medal));
        var names = ParameterHelper.ConvertParamsToString(player.AvatarId, player.CoachId);
        ParameterHelper.UpdateLocal(
            Client.Succeed<ParameterResponseClass[]>(done => Backend.GetParameters(done, null, names)),
            [player.AvatarId, player.CoachId]);
        Assert.Equal((7, 3), (player.AvatarId.LocalValue, player.CoachId.LocalValue));
        AssertHubDelivers(guest.Id);
        // The lock is empty, and cannot be opened while the server holds it.
        var files = Folder.GetFiles("*", SearchOption.AllDirectories).Where(file => file.Name != FolderLock.FileName);
        Assert.All(files, file => Assert.DoesNotContain(token, Contents(file)));
    }

    [Fact]
    public void LogoutKeepsOnlyTheLanguageAndTheDeviceStillRecoversItsGuest()
    {
        // Before any sign-in the server knows no guest for this device.
        Assert.Equal(404, Client.Call<string>(done => Backend.RecoverAnonymous(done)).Code);
        var guest = SignInAsGuest();
        SettingsStore.SetString(MarketKeys.GetKeyByMarket("Language"), "Farsi");
        // Stands in for files that a player's events leave behind; the logout must remove them,
        // though it keeps the language.
        var events = Directory.CreateDirectory(Path.Combine(App.DataFolder, "events", "7"));
        AssertHubDelivers(guest.Id);

        Backend.LogOut();

        // The server notices the closed connection some time after the logout, so this is awaited
        // rather than asserted.
        Client.AwaitPush(() => !Hub.IsConnected(guest.Id));
        Assert.Null(Backend.getLocalProfileData());
        Assert.Equal("Farsi", SettingsStore.GetString(MarketKeys.GetKeyByMarket("Language")));
        Assert.False(Directory.Exists(events.FullName));
        Assert.Equal(new(false, null, "not authenticated", 401), Client.Call<UserModel>(done => Backend.FetchProfileData(done)));
        Assert.Equal(401, Client.Call<long>(done => Backend.GetSourceValue(CurrencyKey.Coin, done)).Code);

        var token = Client.Succeed<string>(done => Backend.RecoverAnonymous(done));
        // RecoverGuest must accept a token with white space around it.
        Assert.Equal(guest.Id, Client.Succeed<UserModel>(done => Backend.RecoverGuest($" {token}\n", done)).Id);
    }

    [Fact]
    public void ACloudSaveWithEscapedTextComesBackAsItWas()
    {
        // Quotes, a backslash, a line break and Persian letters would come back changed if a step
        // of the escaping were missed or done twice.
        const string Awkward = "a \"quoted\" back\\slash\nو فارسی";
        SignInAsGuest();
        Assert.Equal(404, Client.Call<PlayerData>(done => Backend.FetchCloudModel(done)).Code);
        // With no local save yet, posting must report this message instead of sending an empty
        // one.
        Assert.Equal("Save cloud before", Client.Call<string>(done => Backend.PostLocalCloudModel(done)).Message);

        Client.Succeed<string>(done => Backend.SaveAndPostLocalDataWithRemote(new PlayerData { LevelName = Awkward }, done));

        Assert.Equal(Awkward, Client.Succeed<PlayerData>(done => Backend.FetchCloudModel(done)).LevelName);
        Assert.Equal(Awkward, Backend.getLocalCloudModel<PlayerData>()?.LevelName);
    }

    [Fact]
    public void WhatStartUpReadsNeedsNoToken()
    {
        // Nobody signs in during this test, so each request below succeeds without a token.
        Dictionary<string, object> package = new() { ["packageName"] = "Setting-CafeBazaar" };

        Assert.True(Client.Succeed<ServerDateTime>(done => Backend.GetTimeByLocalServer(done)).CurrentDate.UnixTimestamp > 0);
        Assert.NotEmpty(Client.Succeed<IpClass>(done => Backend.GetIP(done)).countryCode);
        Assert.NotEmpty(Client.Succeed<string>(done => Backend.GetFile(Edition.Current.localizationUrl, done)));
        // The same package is asked for twice and must be answered twice: duplicates are not
        // merged.
        Assert.Equal([200, 200], Client.Succeed<List<MongoData<JObject>>>(done => Backend.GetSettings([package, package], done))
            .Select(each => each.status));
    }

    [Fact]
    public void CuttingTheNetworkStopsRequestsAndTheHubUntilItIsBack()
    {
        var guest = SignInAsGuest();
        AssertHubDelivers(guest.Id);

        NetworkLink.IsCut = true;
        // Code -1 marks a failure without a usable reply, unlike the 401 and 404 that the server
        // itself sends.
        Assert.Equal(new(false, null, "http error", -1), Client.Call<UserModel>(done => Backend.FetchProfileData(done)));
        Client.AwaitPush(() => !SignalRController.Instance!.IsConnected);

        NetworkLink.IsCut = false;
        Client.Succeed<UserModel>(done => Backend.FetchProfileData(done));
        // Nothing here calls Init again, so the controller has to reconnect by itself.
        Client.AwaitPush(() => SignalRController.Instance!.IsConnected);
    }

    [Fact]
    public void AServerThatStopsInMidBundleFailsTheRestOnceEach()
    {
        SignInAsGuest();
        List<string> heard = [];
        var bundle = new RequestBundleClass { Callback = (succeeded, _) => heard.Add($"bundle {succeeded}") };
        // The server dies inside the first callback, and the two requests added there go to the
        // child bundle, so they are sent when nobody listens any more.
        bundle.Put(Backend.FetchProfileData(
            (status, _, _, _) =>
            {
                heard.Add($"profile {status}");
                // Dispose stops the same server once more, so stopping it twice has to work.
                StopServer();
                bundle.PutIntoChild(Backend.GetSourceValue("coin", (_, _, text, code) => heard.Add($"get {text} {code}"), false));
                bundle.PutIntoChild(Backend.OtpRequest("0", (_, _, text, code) => heard.Add($"post {text} {code}"), false));
            },
            autoFire: false));

        ServerAccess.Instance.SendBatchRequest(bundle);
        Client.Settle();

        // A lost connection goes to the request's own callback, once, and the bundle still ends as
        // succeeded.
        Assert.Equal(["profile True", "get http error -1", "post http error -1", "bundle True"], heard);
    }

    void AssertHubDelivers(int userId)
    {
        var hub = SignalRController.Instance!;
        // Handlers must run on the thread that drives the host, not on one of the connection's
        // own, so the thread is recorded with the arguments.
        var mainThread = Environment.CurrentManagedThreadId;
        List<(int Thread, string Arguments)> heard = [];
        hub.FriendRequestReceived += arguments => heard.Add((Environment.CurrentManagedThreadId, string.Join('|', arguments)));
        hub.Init();
        // Both ends must know of the connection before the push, and they learn of it at different
        // moments.
        Client.AwaitPush(() => hub.IsConnected && Hub.IsConnected(userId));

        Hub.Push(userId, FriendHub.FriendRequestReceived, "first", 2);

        Client.AwaitPush(() => heard.Count > 0);
        Assert.Equal([(mainThread, "first|2")], heard);
    }

    static string Contents(FileInfo file)
    {
        // Latin1 turns each byte into one character, so a token in plain letters is found in
        // binary files too. Sharing for writing lets files be read that the running server still
        // holds open.
        using var reader = new StreamReader(file.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite), Encoding.Latin1);
        return reader.ReadToEnd();
    }
}

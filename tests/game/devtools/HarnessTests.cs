/*
 * Presses the harness's buttons against a running server and judges the outcome by the lines that
 * the client logs. A test fills the fields of sdk, then calls Succeed where the answer must be
 * "True", or Press where it looks for a certain text. The steps of a test build on each other,
 * since the signed-in account, the server's data and the fields carry over from one button to the
 * next.
 */
using Flickdisc.Devtools.Harness;
using Flickdisc.Server.SignIn;
using Flickdisc.Tests.Backend;

namespace Flickdisc.Tests.Devtools;

/// <summary>The harness's buttons against the real server.</summary>
public sealed class HarnessTests : ClientAndServerTest
{
    /// <summary>
    /// Both accounts are registered with it, and it must not turn up in the log.
    /// </summary>
    const string Password = "open sesame";

    readonly TestSdk sdk;

    /// <summary>
    /// The harness joins the client's scene, and one step lets it start before a button is pressed.
    /// </summary>
    public HarnessTests()
    {
        Stage.Scene.Add(HarnessLayout.Build().Get(out sdk));
        Client.Host.Step();
    }

    protected override bool Development => true;

    [Fact]
    public void AccountsAreMadeAndBefriended()
    {
        Succeed("GuestLogin");
        Succeed("RecoverAnnonymous");
        // The log is searched for the token while the guest is still signed in.
        Assert.DoesNotContain(Client.Logged, entry => entry.Message.Contains(Backend.GetAuthToken()));
        Succeed("GuestLogin");
        (sdk.GuestUpgradeEmailOrPhone.Value, sdk.GuestUpgradePass.Value) = ("09120000001", Password);
        Succeed("GuestUpgrade", "ReSendVerifyGuestUpgrade");
        // The code was sent twice, by the upgrade and by the resend, and the newest message is the
        // one read.
        sdk.GuestUpgradeVerifyCode.Value = LastCodeFor("0001");
        sdk.NewNickName.Value = "Ada";
        Succeed("GuestVerify", "UpdateProfile");

        Press("LogOut");
        // Shows that the sign-out took effect before the second account is made.
        Assert.Contains("Not authenticated", Press("GetLocalProfileData"));
        (sdk.EmailOrPhone.Value, sdk.Pass.Value, sdk.UserName.Value) = ("09120000002", Password, "Bob");
        Succeed("Register", "ReSendVerifyRegister");
        sdk.VerifyCode.Value = LastCodeFor("0002");
        Succeed("Verify");
        (sdk.NewNickName.Value, sdk.FindFriendQuery.Value, sdk.ForgotEmailOrPhone.Value) = ("Bobby", "Ada", "09120000001");
        // ForgotPass is pressed as Bobby but names Ada's number, so the message goes to her.
        Succeed("UpdateProfile", "FindFriend", "SendFriendRequest", "GetMyFriendRequest", "ForgotPass");

        (sdk.LoginEmail.Value, sdk.LoginPass.Value, sdk.AnswerFriendReqState.Value) = ("09120000001", LastCodeFor("0001"), true);
        // Signs in as Ada with the last word of that message in place of her password, and accepts
        // Bobby's request.
        Succeed("Login", "GetFriendRequest", "AnswerFriendRequest");
        Assert.Contains(Press("GetFriendList"), line => line.Contains("NickName:Bobby - FriendState:1"));
        sdk.PushReciverUserId.Value = sdk.FriendUserId.Value;
        // These two are answered with a refusal, as the other player is not connected, so Succeed
        // would not do.
        Assert.All(["SendMatchRequest", "SendPush"], push => Assert.Contains("The player cannot be reached.", Press(push)));
        Succeed("UnfriendUser", "BlockUser", "GetBlockList");
        Assert.DoesNotContain(Client.Logged, entry => entry.Message.Contains(Password));
    }

    [Fact]
    public void BalancesSavesScoresAndGoodsAreAnswered()
    {
        Succeed("GuestLogin");
        (sdk.SourceKey.Value, sdk.SourceValue.Value, sdk.GoodKey.Value) = (CurrencyKey.Coin, "700", "onematch0000v00");
        Succeed("SourceReplace", "GetAllGood", "PurchaseGood");
        sdk.SourceValue.Value = "-50";
        Succeed("SourceIncrement");
        // 700 coins, less 100 for the good and 50 for the negative increment, leave 550.
        Assert.Contains("Key value:550", Press("GetSourceValue"));

        // Before a save has been exchanged with the server, the client has none of its own.
        Assert.Contains("Not cloudData exist", Press("GetLocalCloudData"));
        Succeed("UpdateOnlineCloudData", "UpdateOnlineBadCloudData", "GetOnlineCloudData");
        Assert.Contains("\"LTC\":1502294545", sdk.NewData.Value);
        // With a save present the button logs nothing, where it complained before.
        Assert.Empty(Press("GetLocalCloudData"));

        // The first line with separators is a board; its first two columns are the id and the key
        // that PostScore needs.
        var board = Press("GetLeaderboard").First(line => line.Contains(" | ")).Split(" | ");
        (sdk.LeaderboardId.Value, sdk.ParamKey.Value, sdk.Value.Value) = (board[0], board[1], "7");
        Succeed("PostScore");
        Assert.Contains(Press("GetLeaderboardPoints"), line => line.StartsWith("7 | "));

        (sdk.PurPriceCur.Value, sdk.PurCurrency.Value) = ("99", "1");
        Succeed("SendInAppLog", "GetAllEvents", "Getinvitedusercount");

        sdk.JoinEventId.Value = sdk.EventMatchTakePartId.Value = "0";
        // From here on the server must refuse: neither id exists, and no invite code of another
        // player was entered.
        Assert.Contains("There is no such club.", Press("JoinToEvent"));
        Assert.Contains("There is no such match.", Press("MatchTakePart"));
        Assert.Contains("The code is not another player's.", Press("SetInviteCode"));
    }

    [Fact]
    public void AFieldThatDoesNotParseSendsNothing()
    {
        (sdk.SourceValue.Value, sdk.NewData.Value) = ("3000000000", "{ broken");

        // 3000000000 is above 2147483647, the largest 32-bit number. A single logged line means
        // that the press ended with the complaint and no answer followed.
        Assert.Contains("not a 32-bit number", Assert.Single(Press("SourceIncrement")));
        Assert.Contains("not a cloud save", Assert.Single(Press("UpdateOnlineCloudData")));
        Assert.Null(Backend.getLocalCloudData());
    }

    [Fact]
    public void WipingTheSettingsSignsOut()
    {
        // Signing in first gives the wipe something to undo.
        SignInAsGuest();

        Stage.Scene.Add(HarnessLayout.Build(deletePrefs: true));
        Client.Host.Step();

        // The log is read directly, because with two harnesses in the scene Press would find two
        // buttons of each name and throw.
        Assert.Equal(
            ["Pref deleted", "IsAuthenticated: False", "False"], Client.Logged.TakeLast(3).Select(entry => entry.Message));
    }

    /// <summary>Presses a button and gives the lines logged until its answer has come.</summary>
    List<string> Press(string operation)
    {
        // The count marks where this button's lines begin, so earlier lines cannot satisfy a
        // check.
        var before = Client.Logged.Count;
        // Hidden panels are searched too. Single throws if a button is missing or its name occurs
        // twice.
        Stage.Nodes(includeInactive: true).Single(node => node.Name == $"Sub_{operation}").Require<Button>().Clicked!();
        // The answer comes later than the click, so the log is read only after the client has
        // settled.
        Client.Settle();
        return [.. Client.Logged.Skip(before).Select(entry => entry.Message)];
    }

    /// <summary>
    /// One line must be exactly "True". The first button that fails ends the test and shows what it
    /// logged.
    /// </summary>
    void Succeed(params string[] operations)
    {
        foreach (var operation in operations)
        {
            var lines = Press(operation);
            Assert.True(lines.Contains("True"), $"{operation}: {string.Join('\n', lines)}");
        }
    }

    /// <summary>
    /// The code is the last word of the newest message to a number with this ending; with no such
    /// message, Last throws.
    /// </summary>
    string LastCodeFor(string numberEnd) =>
        Server.Database.Read(SmsOutbox.Read).Last(message => message.Recipient.EndsWith(numberEnd)).Text.Split(' ')[^1];
}

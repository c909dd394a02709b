/*
 * Tests friendly challenges from the waiting side and the challenged side. Messages enter by two
 * routes: Push delivers a notification through the local push service, and DeclineOverHub hands a
 * decline to the hub's controller. The constructor opens the menu and picks a match and a friend,
 * which the waiting panel needs.
 */
using Flickdisc.Online.Friendly;
using Flickdisc.Platform;
using Flickdisc.Shell.Dialogs;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Tests.Social;

public sealed class ChallengeTests : MenuRig
{
    const int Friend = 12;

    public ChallengeTests()
    {
        // The menu comes first, because the lines below use the session and tabs it brings up.
        OpenMenu();
        Session.matchData = Session.OneMatcheData[0];
        Menu.FriendTab.CurFriendUserId = Friend;
    }

    [Fact]
    public void ADeclineEndsOnlyTheWaitForThatFriend()
    {
        // In a search for a stranger, neither route of declining may close the panel.
        Menu.ShowMatchMaking(isFriendlyMatch: false);
        DeclineOverHub(Friend);
        Push("1");
        Assert.True(Menu.IsMatchMakingShown);

        Menu.ShowMatchMaking(isFriendlyMatch: true);
        // A decline from user 13 must not end the wait for user 12.
        DeclineOverHub(Friend + 1);
        Assert.True(Menu.IsMatchMakingShown);
        Assert.False(DialogBoxUI.isShown);

        // The pushed "1" is a decline without a sender, and it ends the friendly wait.
        Push("1");
        Assert.False(Menu.IsMatchMakingShown);
        Rig.AnswerBox("FriRejMsg", confirm: true);
    }

    [Fact]
    public void TheBackButtonEndsTheWaitWithoutAMessage()
    {
        Menu.ShowMatchMaking(isFriendlyMatch: true);
        Rig.Host.Step();
        Assert.Equal(["29"], Texts("Countdown/Seconds"));

        Click("MatchMaking Panel/Back button");
        Assert.False(Menu.IsMatchMakingShown || Menu.FriendTimer.IsShown || DialogBoxUI.isShown);
    }

    [Fact]
    public void APushedChallengeIsAskedAcknowledgedAndDeclinedByPushUnlessThePlayerIsBusy()
    {
        const string challenge = """{ "UserId": 12, "UserName": "Sara#12", "matchId": 0 }""";
        // The open panel makes the player busy, so the first challenge raises no question.
        Menu.ShowMatchMaking();
        Push(challenge, id: "41");
        Assert.False(DialogBoxUI.isShown);
        Menu.HideMatchMaking();

        Push(challenge, id: "42");
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text.Contains("Sara#12 challenges you to a match at Golden Dunes"));
        DialogBoxUI.Instance.CancelButtonClick();
        Rig.Until(() => Rig.Proxy.Count("pushnotification/Send") > 0 && Rig.Proxy.Count("pushnotification/ChangeState") > 0);
        // Leaves time for the refused push to raise a dialog, if it were going to.
        Rig.Host.Run(1);

        // The two are no friends, and a 403 is answered with silence.
        Assert.False(DialogBoxUI.isShown);
        // One state change over both pushes, though two were delivered.
        Assert.Equal(1, Rig.Proxy.Count("pushnotification/ChangeState"));
    }

    [Fact]
    public void UnreadableRequestListsLeaveTheLastGoodOne()
    {
        Push("""[{ "Id": 7 }, { "Id": 8 }]""", type: "1");
        // A cut-off list, then a hub message whose second argument is an empty array. Both must
        // leave 7 and 8 in place, including the readable 9.
        Push("[{", type: "1");
        FriendsRequestsSignalRController.OnFriendRequestReceived([JToken.Parse("""[{ "Id": 9 }]"""), new JArray()]);

        Assert.Equal([7, 8], Session.FriendRequests.Select(request => request.Id));
    }

    static void Push(string content, string type = "0", string id = "") => ((LocalPushService)PlatformServices.Push)
        .Deliver(new Dictionary<string, string> { ["content"] = content, ["notificationTypeId"] = type, ["Id"] = id });

    static void DeclineOverHub(int userId) => Stage.Find<FriendsRequestsSignalRController>()!
        .OnFriendDataReceived([JObject.FromObject(new FrindlyMatch(new(FriendlyMatchData.Decline, userId, "", 0)))]);
}

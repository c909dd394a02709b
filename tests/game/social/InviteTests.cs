/*
 * Plays invite codes through the real menu while the rig's proxy stands between client and server.
 * Each test opens the menu first, since that step creates the session and points the client at the
 * proxy. It then drives the popups by node path, telling outcomes apart by the message box that
 * appears and payments by the coins before and after.
 */
using Flickdisc.Social.Invites;

namespace Flickdisc.Tests.Social;

public sealed class InviteTests : MenuRig
{
    [Fact]
    public void ACodeIsTakenOnceAndARejectionIsToldFromANetworkFailure()
    {
        OpenMenu();
        AddPlayer("Inviter", (tx, id) => tx.Execute("INSERT INTO invite_codes VALUES (@id, 'BCDFGH')", new { id }));
        Menu.InvitePanel.Open();
        Rig.Until(() => Menu.invitePanel.CodeLabel.Text != "");
        var ownCode = Menu.invitePanel.CodeLabel.Text;
        Click("InviteShare");
        Assert.Contains(ownCode, App.Clipboard);

        Click("InviteHaveCode");
        Enter("");
        Rig.AnswerBox("EnterInviteCode", confirm: true);
        Enter(ownCode);
        Rig.AnswerBox("InviteCodeIsInvalid", confirm: true);
        // The refusal is set before the code is entered, so an unknown code that meets a 503 must
        // raise the connection box and not the invalid-code one.
        Rig.Proxy.Refuse("setinvitedcode", 503);
        Enter("NOBODY");
        Rig.AnswerBox("ConnectionLost", confirm: false);
        Rig.Proxy.StopMeddling();

        var coins = Session.Sources.Coin;
        // The stored code is BCDFGH, so a leading space and small letters must make no difference.
        Enter(" bcdfgh");
        Rig.AnswerBox("InviteCodeAccepted", confirm: true);
        Assert.Equal(coins + 500, Session.Sources.Coin);
        Assert.Empty(All("InviteHaveCode"));

        OpenMenu();
        Menu.ShowFriendsPanel();
        Click("Tabs/FriTabInvite");
        Assert.Empty(All("InviteSection"));
        Click("InviteBySms");
        Assert.Equal(Localization.Format("InvShareMsg", ownCode), App.Clipboard);
    }

    [Fact]
    public void AnEntryWhoseReplyWasLostIsSentAgainAndTakenOnce()
    {
        OpenMenu();
        AddPlayer("Inviter", (tx, id) => tx.Execute("INSERT INTO invite_codes VALUES (@id, 'BCDFGH')", new { id }));
        Menu.InvitePanel.Open();
        var coins = Session.Sources.Coin;

        Click("InviteHaveCode");
        Rig.Proxy.Garble("setinvitedcode");
        Enter("BCDFGH");
        // The proxy must have counted the first entry before the garbling ends, or that entry
        // could pass unharmed.
        Rig.Until(() => Rig.Proxy.Count("setinvitedcode") == 1);
        Rig.Proxy.StopMeddling();
        Rig.AnswerBox("ConnectionLost", confirm: true);

        Rig.AnswerBox("InviteCodeAccepted", confirm: true);
        Assert.Equal(coins + 500, Session.Sources.Coin);
        // The code went out twice, yet the coins rose by 500 and not by 1000.
        Assert.Equal(2, Rig.Proxy.Count("setinvitedcode"));
    }

    [Fact]
    public void ProgressAndPackagesFollowTheRecord()
    {
        OpenMenu();
        Rig.Proxy.Rewrite("gamification/get", envelope => (envelope["data"]!["Mutual"], envelope["data"]!["Gained"]) = (3, 3000));
        Menu.InvitePanel.Open();
        Rig.Until(() => Menu.invitePanel.rankingForground.Width == 811);

        Assert.Equal((3, 2), (All("Reached").Count, All("Ahead").Count));
        // Three awards are reached and two lie ahead, so the fourth card, the next to be earned,
        // stands at full size.
        Assert.Equal(
            [0.65f, 0.65f, 0.65f, 1, 0.65f],
            All("Awards/Cards")[0].Children.Select(card => MathF.Round(card.Scale.X, 2)));
        // At -150 a card is halfway between the two sizes: (0.65 + 1) / 2 = 0.825.
        Assert.Equal(0.825f, InviteController.CardScale(-150), precision: 3);
    }

    void Enter(string code)
    {
        All("SetInviteCodePopup/Invite code")[0].Require<TextInput>().Value = code;
        Click("InviteSubmit");
    }
}

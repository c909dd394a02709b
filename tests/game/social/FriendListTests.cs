/*
 * Plays through the friend lists, the request popup and the in-match friend button against the
 * test server. AddPlayer creates the other players, with Ask or Befriend writing their relation to
 * the player straight into the database, and the test then clicks as the player would. The proxy
 * causes failures, and direct database writes change relations behind the client's back to provoke
 * refusals. Outcomes are read from the rows on screen, from Session.friends and from the database.
 */
using Flickdisc.Protocol.Social;
using Flickdisc.Protocol.Storage;
using Flickdisc.Server.Friends;
using Flickdisc.Server.Sqlite;
using Flickdisc.Server.Storage;
using Flickdisc.Session.Editions;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Prompts;
using Flickdisc.Social.Friends;
using Flickdisc.Theming;

namespace Flickdisc.Tests.Social;

public sealed class FriendListTests : MenuRig
{
    /// <summary>
    /// Path to the name inside a row. Its matches are counted to know how many rows are shown.
    /// </summary>
    const string Names = "Line/Name";

    public FriendListTests() => OpenMenu();

    [Fact]
    public void PagesAreAddedAtTheEndAndOneThatFailedIsAskedForAgainInsteadOfSkipped()
    {
        // Twenty-three friends make two pages of ten and one of three.
        var friends = Enumerable.Range(0, 23).Select(n => $"Friend{n}#{AddPlayer($"Friend{n}", Befriend)}").ToList();
        Menu.ShowFriendsPanel();
        Rig.Until(() => All(Names).Count == 10);
        var list = All("FriTabFriends/List")[0].Require<ScrollView>();

        // Just short of the end, which must not ask for the next page.
        list.Value = 0.99f;
        Rig.Host.Run(1);
        Assert.Equal(10, All(Names).Count);

        // The second page fails while the list is at its end. After the retry it must be this page
        // that is added, giving 20 rows in the original order.
        Rig.Proxy.Refuse("friend/getall", 404);
        list.Value = 1;
        Rig.Host.Run(3);
        Rig.Proxy.StopMeddling();
        Rig.AnswerBox("ConnectionLost", confirm: true);
        Rig.Until(() => All(Names).Count == 20);

        // Three seconds at the end bring in the last page. The second after that must send no
        // request, as there is nothing left to ask for.
        ScrollFor(seconds: 3);
        var asked = Rig.Proxy.Count("friend/getall");
        ScrollFor(seconds: 1);

        Assert.Equal(friends, Texts(Names));
        Assert.Equal(friends, Session.friends);
        Assert.Equal(asked, Rig.Proxy.Count("friend/getall"));

        // The assignment yields 1, so the condition is not met and the host runs for the full
        // time, with the list pushed back to its end at each check.
        void ScrollFor(float seconds) => Rig.Host.RunUntil(() => (list.Value = 1) == 0, seconds);
    }

    [Fact]
    public void AnsweringRequestsSkipsNoneOfTheLaterPages()
    {
        var askers = Enumerable.Range(0, 12).Select(n => $"Asker{n}#{AddPlayer($"Asker{n}", Ask)}").ToList();
        Menu.ShowFriendsPanel();
        Click("Tabs/FriTabReceived");

        for (var answered = 1; answered <= 3; answered++)
        {
            Click("FriAccept");
            Rig.Host.Run(1);
            // Each accepted row leaves and the rows behind it move up. Of twelve askers, ten
            // follow after the first and second answers and nine after the third. Counting pages
            // from the shortened list on the server would skip some.
            Assert.Equal(askers.Skip(answered).Take(10), Texts(Names));
        }
    }

    [Fact]
    public void ABlockIsMadeOnlyOnceThePlayerHasSaidYes()
    {
        var asker = AddPlayer("Asker", Ask);
        Menu.ShowFriendsPanel();
        Click("Tabs/FriTabReceived");
        Rig.Until(() => All(Names).Count == 1);

        Click("FriBlock");
        // Saying no must leave the row, so that the same button can be used for the second
        // attempt.
        Rig.AnswerBox("BlockQuestion", confirm: false);
        Rig.Host.Run(1);
        Assert.Single(All(Names));
        Click("FriBlock");
        Rig.AnswerBox("BlockQuestion", confirm: true);
        Rig.Until(() => All(Names).Count == 0);
        // Read from the server, because an empty list on screen would not show that a block was
        // stored.
        Assert.Equal([asker], Rig.Server.Database.Read(tx => tx.Friends(MyId).Outgoing(FriendState.Blocked)).Select(player => player.Id));
    }

    [Fact]
    public void AnyNicknameStaysPlainTextInsideItsRow()
    {
        // Right-to-left text with a joiner mark, a very wide name, and a name full of colour
        // markup and a format placeholder.
        string[] nicknames = ["شاهین آبی‌پوش", new('W', 64), "[FF0000]<color=#F00>{0}</color>"];
        var names = nicknames.Select(nickname => $"{nickname}#{AddPlayer(nickname, Ask)}").ToList();
        Menu.ShowFriendsPanel();
        Click("Tabs/FriTabReceived");
        Rig.Until(() => All(Names).Count == 3);
        Rig.Host.Run(0.5f);

        Assert.Equal(names, Texts(Names));
        // One shared position shows that a long name does not push its row's buttons aside.
        Assert.Single(All("Line/FriBlock").Select(button => button.WorldPosition.X).Distinct());
        Assert.All(All(Names).Select(name => name.Require<Label>()), label =>
        {
            Assert.False(label.UsesMarkup);
            Assert.InRange(label.Block.Width, 1, label.Node.Width);
        });
    }

    [Fact]
    public void AServerErrorIsNoSentRequestAndAFailedAcceptIsRetriedAsAnAccept()
    {
        var stranger = AddPlayer("Stranger");
        var asker = AddPlayer("Asker", Ask);
        Menu.ShowFriendsPanel();
        Click("Tabs/FriTabSearch");
        // Types the id as a single Persian digit, so the search has to read those digits. This
        // works for ids below ten.
        All("FriTabSearch/Search")[0].Require<TextInput>().Value = $"{(char)('۰' + stranger)}";
        Click("FriFind");
        Rig.Proxy.Refuse("friend/request", 500);
        Click("FriAdd");
        Rig.AnswerBox("ConnectionLost", confirm: false);
        // The label would change if the failed request counted as sent.
        Assert.Equal(["Add friend"], Texts("FriAdd"));

        Click("Tabs/FriTabReceived");
        Rig.Proxy.Refuse("friend/ChangeState", 500);
        Click("FriAccept");
        // The row stays until the accept succeeds. Confirming the dialog must then repeat the
        // accept, which the friendship in the database proves.
        Assert.Single(All(Names));
        Rig.Proxy.StopMeddling();
        Rig.AnswerBox("ConnectionLost", confirm: true);
        Rig.Until(() => All(Names).Count == 0);

        Assert.True(Rig.Server.Database.Read(tx => tx.Friends(MyId).IsFriend(asker)));
        Assert.Equal([$"Asker#{asker}"], Session.friends);
    }

    [Fact]
    public void InAMatchAServerErrorIsNoSentRequestAndAFailedAcceptIsRetriedAsAnAccept()
    {
        var rival = AddPlayer("Rival");
        Session.AwayData = new() { UserId = $"{rival}", UserName = $"Rival#{rival}", FriendActive = true };
        var hud = Kit.Group("Match");
        // The layout receives the same group twice and returns the handler, which is attached to
        // that group before it joins the scene.
        var handler = InGameFriendReqLayout.AddTo(hud, hud);
        Stage.Scene.Add(hud.With(handler));

        // The status is changed inside the reply's envelope, and for all friend requests, so that
        // both the sending and the accepting below fail.
        Rig.Proxy.Rewrite("friend/", envelope => envelope["status"] = 500);
        Click("FriReqInGameBtn");
        Rig.AnswerBox("ConnectionLost", confirm: false);
        Assert.Equal(["Add friend", "Add friend"], Texts("FriReqInGameBtn"));

        Rig.Server.Database.Write(tx => Ask(tx, rival));
        // The request is already in the database when the room property tells the client about it.
        // From then on the button offers to accept.
        handler.OnRelayRoomPropertiesChanged(new() { ["friendReq"] = 2 });
        Click("FriReqInGameBtn");
        Rig.Until(() => DialogBoxUI.isShown);
        Assert.Equal(["Accept", "Accept"], Texts("FriReqInGameBtn"));
        Rig.Proxy.StopMeddling();
        Rig.AnswerBox("ConnectionLost", confirm: true);
        Rig.Until(() => Session.friends.Contains($"Rival#{rival}"));

        Assert.Equal(["Sent", "Sent"], Texts("FriReqInGameBtn"));
    }

    [Fact]
    public void ARefusalShowsItsReasonWithOnlyOkAndListsTheRowsAgain()
    {
        var asker = AddPlayer("Asker", Ask);
        var blocker = AddPlayer("Blocker");
        Menu.ShowFriendsPanel();
        Click("Tabs/FriTabReceived");
        Rig.Until(() => All(Names).Count == 1);
        // The request vanishes on the server while its row is still shown, so accepting it is
        // refused.
        Rig.Server.Database.Write(tx => tx.Friends(asker).Remove(MyId));
        Click("FriAccept");
        Refused("SRV-UserFriendNotRequested");
        Rig.Until(() => All(Names).Count == 0);
        Assert.Empty(Session.friends);

        Click("Tabs/FriTabSearch");
        All("FriTabSearch/Search")[0].Require<TextInput>().Value = "Blocker";
        Click("FriFind");
        Rig.Until(() => All(Names).Count == 1);
        // The block falls between the search and the click, so the found row is out of date when
        // it is used.
        Rig.Server.Database.Write(tx => tx.Friends(blocker).Block(MyId));
        Click("FriAdd");
        Refused("SRV-UserFriendBlocked");
        Rig.Until(() => All(Names).Count == 0);
    }

    [Fact]
    public void InAMatchARefusalShowsItsReasonAndAsksNoMore()
    {
        // The rival has blocked the player beforehand, so the first click already meets the
        // refusal.
        var rival = AddPlayer("Rival", (tx, id) => tx.Friends(id).Block(MyId));
        Session.AwayData = new() { UserId = $"{rival}", UserName = $"Rival#{rival}", FriendActive = true };
        var hud = Kit.Group("Match");
        Stage.Scene.Add(hud.With(InGameFriendReqLayout.AddTo(hud, hud)));

        Click("FriReqInGameBtn");
        Refused("SRV-UserFriendBlocked");

        // The refusal leaves the buttons disabled, so the player cannot ask again.
        Assert.All(All("FriReqInGameBtn"), button => Assert.False(button.Require<Button>().Interactable));
    }

    [Fact]
    public void StatisticsAreFetchedOnceAndARemovedFriendIsGone()
    {
        AddPlayer("Veteran", (tx, id) =>
        {
            Befriend(tx, id);
            // Nine matches and seven wins give 77.8 percent, shown cut off as 77%.
            tx.Parameters(id).Set(ParameterNameEnum.TM, 9);
            tx.Parameters(id).Set(ParameterNameEnum.TW, 7);
        });
        Menu.ShowFriendsPanel();
        Click("Details");
        Assert.Equal(["1", "9", "77%", "0", "0", "0"], All("Statistics")[0].Children.Select(tile => tile.Require<Label>().Text));

        Click("Details");
        Assert.Empty(All("Statistics"));
        // Counted after the second click, which closes the statistics and must not fetch them
        // again.
        Assert.Equal(1, Rig.Proxy.Count("getcompetitor"));

        Click("Delete");
        Rig.AnswerBox("DelFriendQuestion", confirm: true);
        Rig.Until(() => All(Names).Count == 0);
        Assert.Empty(Session.friends);
    }

    [Fact]
    public void ThePopupClosesWithItsLastAnswerAndTheListBeneathShowsTheNewFriends()
    {
        LoginState.loginType = LoginType.Phone;
        // The panel is open before the requests arrive, so the popup lies above a list that was
        // loaded while empty.
        Menu.ShowFriendsPanel();
        Rig.Host.Run(1);
        Session.FriendRequests = [new() { Id = AddPlayer("First", Ask) }, new() { Id = AddPlayer("Second", Ask) }];

        Click("FriAccept");
        Rig.Host.Run(1);
        // One request is still unanswered, so the popup has to stay for it.
        Assert.True(PromptContorller.Instance.InProgress);
        Click("FriAccept");
        Rig.Host.Run(1);

        Assert.False(PromptContorller.Instance.InProgress);
        // The part before the number sign is the nickname; the id behind it depends on the order
        // of creation.
        Assert.Equal(["First", "Second"], Texts(Names).Select(name => name.Split('#')[0]));
    }

    [Fact]
    public void AGuestIsAskedAsARegisteredPlayerIs()
    {
        LoginState.loginType = LoginType.Guest;
        Session.FriendRequests = [new() { Id = AddPlayer("Asker", Ask) }];
        Rig.Host.Run(0.5f);

        Assert.False(Session.showFriendRequest);
        Assert.Equal(PromptContorller.PanelNamesEnum.FriendRequest, PromptContorller.Instance.CurrentActivePannel);
        Click("FriAccept");
        Rig.Host.Run(1);
        Assert.False(PromptContorller.Instance.InProgress);
    }

    /// <summary>
    /// The other player is the one who asks, so the request appears among the player's received
    /// ones.
    /// </summary>
    static void Ask(Transaction tx, int id) => tx.Friends(id).Ask(MyId);

    /// <summary>Waits for the reason of a refusal, which only tells and offers no retry, and closes it.</summary>
    void Refused(string key)
    {
        Rig.Until(() => DialogBoxUI.isShown);
        Assert.Equal([Localization.Get(key)], Texts("Container/Text"));
        // Without a cancel button the dialog cannot offer a choice between retrying and giving up.
        Assert.Empty(All("Container/Buttons/Cancel"));
        Rig.AnswerBox(key, confirm: true);
    }

    /// <summary>
    /// Asking comes first, because accepting answers an existing request.
    /// </summary>
    static void Befriend(Transaction tx, int id)
    {
        Ask(tx, id);
        tx.Friends(MyId).Accept(id);
    }
}

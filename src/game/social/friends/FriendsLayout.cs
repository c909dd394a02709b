/*
 * Builds the friends page and the prompt of requests from the same kind of list. List creates the
 * widgets as a FriendList, and the panel attached to the list's node or around it fills them. On
 * the page Tab ties each sheet to a toggle, so that opening a tab activates its sheet and with it
 * the panel's OnEnable. FriendPanel holds the first toggle and the search, which it resets
 * whenever the page is shown.
 */
using Flickdisc.Shell.Prompts;
using Flickdisc.Social.Invites;

namespace Flickdisc.Social.Friends;

/// <summary>Builds the friends page, with its tabs down one side, and the prompt of new requests.</summary>
public static class FriendsLayout
{
    const float TabsWidth = 380;
    const float SearchHeight = 88;

    public static Node Page()
    {
        // The order here is the order of the tabs, and the first sheet is the one on which the
        // page opens.
        Node[] sheets =
        [
            List("FriTabFriends", "FriEmpty", out var friends).With(new FriendMenu(friends)),
            Search(out var search),
            List("FriTabReceived", "FriNoRequests", out var received).With(new RequestPanel(received)),
            List("FriTabSent", "FriNoSent", out var sent).With(new RequestPanel(sent, IsPendingRequest: true)),
            List("FriTabBlocked", "FriNoBlocked", out var blocked).With(new BlackListPanel(blocked)),
            InvitationLayout.Section().Named("FriTabInvite"),
        ];
        // Six tabs of 96 with five gaps of 14 take 646 in height, and the box with the player's
        // name needs another 140 below them.
        var tabs = Kit.Column("Tabs", [.. sheets.Select(Tab)]).Spaced(14).Wide(TabsWidth).Left().Top();
        var panel = new FriendPanel(tabs.Require<Toggle>(), search);

        return Kit.Page("Friends Panel", "HomeFriends", null,
                tabs,
                Kit.Column("You",
                        Kit.Caption("FriYourName").OneLine().FillX(Theme.Gap),
                        Kit.Text(out panel.OwnName, bold: true).Tinted(Theme.Gold).OneLine().FillX(Theme.Gap))
                    .Spaced(4).Boxed(Look.Well).Sized(TabsWidth, 140).Left().Bottom(),
                Kit.Box("Sheet", Look.Panel, Kit.Group("Content", sheets).Fill(Theme.Gap))
                    .FillX(TabsWidth + Theme.Margin, 0).FillY())
            .With(panel);
    }

    public static Node Popup(PromptContorller prompts) => Kit.Card("FriendRequestPanel", new(1340, 580),
            Kit.Title("FriNewRequests").OneLine().FillX(80).Tall(84).Top(Theme.Margin),
            List("Requests", "FriNoRequests", out var list).FillX(Theme.Margin, Theme.Gap).FillY(130, Theme.Margin),
            Kit.CloseButton(prompts.Hide))
        .Popping().With(new RequestPopup(list));

    static Node Tab(Node sheet)
    {
        // Sheets start inactive, so a list is not fetched until its tab is opened.
        sheet.Fading().Inactive();
        // The tab is made from the sheet's name, so renaming a sheet changes its tab too.
        var tab = Kit.Tab(sheet.Name, out var toggle).Sized(TabsWidth, 96);
        toggle.Changed = sheet.SetActive;
        return tab;
    }

    static Node Search(out AddFriendMenu search)
    {
        var results = List("Results", "FriSearchEmpty", out var list).FillY(SearchHeight + Theme.Gap, 0);
        // The lambda below cannot capture the out parameter, hence the second variable for the
        // same menu.
        var menu = search = new AddFriendMenu(list);
        // The field's right inset of 304 clears the button, which takes 24 + 260 = 284, and leaves
        // a gap of 20.
        return Kit.Group("FriTabSearch",
                Kit.Field("Search", out menu.SearchBar, "FriSearchHint").FillX(8, 304).Top(8)
                    .Set<TextInput>(field => field.Submitted = _ => menu.FindClick()),
                Kit.Button("FriFind", "search", menu.FindClick, Look.Blue).Sized(260, SearchHeight).Right(24).Top(8),
                results)
            .With(menu);
    }

    static Node List(string name, string emptyKey, out FriendList list)
    {
        list = new FriendList();
        // The spinner goes into the list itself, because BaseFriendPanel moves it behind the last
        // row by its sibling index.
        return Kit.Group(name,
            Kit.List("List", out list.ScrollBar, Kit.Spinner(64).Inactive().As(out list.LoadingRow)),
            Kit.Status(out list.Status, emptyKey));
    }
}

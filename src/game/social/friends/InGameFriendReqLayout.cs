namespace Flickdisc.Social.Friends;

/// <summary>Hangs the friend request buttons into a match's profile card and game-over panel.</summary>
public static class InGameFriendReqLayout
{
    static readonly Vector2 ButtonSize = new(320, 80);

    // Narrow enough to clear the winner's crown.
    static readonly Vector2 MessageSize = new(260, 72);

    public static InGameFriendReqHandler AddTo(Node profileSlot, Node finishPanel)
    {
        var handler = new InGameFriendReqHandler();
        profileSlot.Add(Button(handler));

        // The opponent's card is on the right in every language.
        finishPanel.Add(Kit.Point("Friend",
                Kit.Column("Request",
                        Button(handler),
                        Kit.Text(out handler.FriendPanel_Message, Theme.TypeSmall).Named("Message").Sized(MessageSize).Right())
                    .Spaced(4).Right().Top(Theme.Margin))
            .Wide(Theme.PageWidth + 2 * Theme.Margin).FillY().Unmirrored());
        return handler;
    }

    static Node Button(InGameFriendReqHandler handler) =>
        Kit.Button("FriReqInGameBtn", "add-friend", handler.OnFriendRequestClick, Look.Violet)
            .Sized(ButtonSize).Set<Button>(handler.Buttons.Add);
}

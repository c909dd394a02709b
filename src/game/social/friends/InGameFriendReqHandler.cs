/*
 * Runs the friend request between two opponents in a match. A click leads to Ask or, if the
 * opponent was first, to Accept, and both end in OnReply, which settles the buttons or offers a
 * retry. A request that the backend took is announced through a room property holding the asker's
 * actor number; the handler on the other side sees it and turns its buttons to accepting. Buttons
 * and FriendPanel_Message must be filled before the component wakes, as OnWake already sets them.
 */
using System.Globalization;
using Flickdisc.Backend;
using Flickdisc.Protocol.Relay;
using Flickdisc.Session.Matches;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;
using Flickdisc.Shell.Prompts;

namespace Flickdisc.Social.Friends;

/// <summary>Asks the opponent for friendship, or accepts theirs, from the buttons on their card and on the result.</summary>
public sealed class InGameFriendReqHandler : Component
{
    /// <summary>
    /// Looked for inside the error message, and only when the status is BadRequest.
    /// </summary>
    const string AlreadyRequested = "SRV-UserFriendAlreadyRequested";
    const int ToastSeconds = 3;

    /// <summary>
    /// They stand for one and the same request, so their text and state are always set together.
    /// </summary>
    public readonly List<Button> Buttons = [];

    /// <summary>Names the opponent who has asked.</summary>
    public Label FriendPanel_Message = null!;

    /// <summary>The opponent has asked first.</summary>
    bool IsAcceptState;

    /// <summary>
    /// True from a click until its reply, so that a second click, perhaps on the other button,
    /// sends nothing.
    /// </summary>
    bool Sending;

    static IRelayRoom Relay => OnlineMatch.Room;

    static PublicManager Session => PublicManager.Instance;

    static string OpponentName => Session.AwayData.UserName ?? "";

    public void OnFriendRequestClick()
    {
        if (Sending)
            return;

        // Checked at the click as well, since the list of friends may have changed after the
        // buttons were set up.
        if (Session.friends.Contains(OpponentName))
        {
            DialogBoxUI.Show(Localization.Get("FriAlreadyFriend"));
            return;
        }

        Sending = true;
        DisableBtns("FriCheck");
        if (IsAcceptState)
            Accept(int.Parse(Session.AwayData.UserId!, CultureInfo.InvariantCulture));
        else
            Ask();
    }

    public void OnRelayRoomPropertiesChanged(RelayTable changes)
    {
        // Skips changes that do not carry the key, and the player's own request coming back. If
        // actor 1 asks, the property holds 1: actor 1 ignores it, and actor 2 goes on to the
        // accept state.
        if (IsAcceptState || changes.Int(RoomKeys.FriendRequest) is not { } actor || actor == Relay.ActorNumber)
            return;

        Log.Info("OnFriendRequestRecive");
        IsAcceptState = true;
        // Comes before the prompt, which shows the text that this call writes.
        ActiveAcceptStateBtns();
        PopupController.Instance.ShowGamePrompt(FriendPanel_Message.Text, ToastSeconds);
    }

    // The field wakes after the opponent's data have come, and perhaps after the opponent has asked.
    protected override void OnWake()
    {
        // Has to precede the look at the room's properties below, or it would overwrite the accept
        // buttons that these may bring.
        Prepare(Session.AwayData.FriendActive);
        Relay.RoomPropertiesChanged += OnRelayRoomPropertiesChanged;

        // A rematch keeps the room, and with it a request that has been accepted since.
        if (Relay.Room is { } room && !Session.friends.Contains(OpponentName))
            OnRelayRoomPropertiesChanged(room.Properties);
    }

    protected override void OnDestroy() => Relay.RoomPropertiesChanged -= OnRelayRoomPropertiesChanged;

    void Prepare(bool active) => SetActiveFriendButton("FriReqInGameBtn", active);

    void Ask() => NimbraKit.Instance.SendFriendRequest(OpponentName, (success, _, message, status) =>
    {
        if (!success && status == ServerCall.BadRequest && message.Contains(AlreadyRequested))
        {
            // This branch does not reach OnReply, so it must release the buttons' guard itself.
            Sending = false;
            Prepare(active: false);
            DialogBoxUI.Show(Localization.Get("FriAlreadyFriend"));
            return;
        }

        // The opponent is told only after the backend has taken the request, so that there is
        // something to accept.
        if (success && !IsDestroyed)
            Relay.SetRoomProperties(new RelayTable { [RoomKeys.FriendRequest] = Relay.ActorNumber });
        OnReply(success, message, status);
    });

    void Accept(int opponentId)
    {
        // Taken before the call, because the opponent's data in the session may have changed by
        // the time of the reply.
        var name = OpponentName;
        NimbraKit.Instance.AnswerFriendRequest(opponentId, accept: true, (success, _, message, status) =>
        {
            // The session is updated even if this component has been destroyed meanwhile; only
            // OnReply, which touches widgets, stops for that.
            if (success)
            {
                Session.friends.Add(name);
                Session.ForgetFriendRequest(opponentId);
            }

            OnReply(success, message, status);
        });
    }

    void OnReply(bool success, string message, int status)
    {
        // Must be cleared before a retry is offered, since OnFriendRequestClick returns at once
        // while it is set.
        Sending = false;
        if (IsDestroyed)
            return;

        if (success)
        {
            DisableBtns("FriReqSent");
            return;
        }

        // Asking again would only be turned down again.
        if (ServerCall.IsRefusal(status))
        {
            Prepare(active: false);
            ServerCall.ShowRefusal(message);
            return;
        }

        // The state is read afresh: if the opponent asked while this request was under way, the
        // buttons offer accepting, and the retry accepts too.
        if (IsAcceptState)
            ActiveAcceptStateBtns();
        else
            Prepare(active: true);
        ServerCall.OfferRetry(message, OnFriendRequestClick);
    }

    void ActiveAcceptStateBtns()
    {
        SetActiveFriendButton("FriAccept", enabled: true);
        // The message is filled and shown after the buttons are set, because setting them hides
        // it.
        FriendPanel_Message.Text = Localization.Format("FriPanelReqMsg", OpponentName);
        FriendPanel_Message.SetActive(true);
    }

    void DisableBtns(string key) => SetActiveFriendButton(key, enabled: false);

    void SetActiveFriendButton(string key, bool enabled)
    {
        FriendPanel_Message.SetActive(false);
        foreach (var button in Buttons)
            (button.Node.Require<Label>().Key, button.Interactable) = (key, enabled);
    }
}

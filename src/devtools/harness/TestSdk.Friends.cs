/*
 * Sends the harness's friend, block, invite and notification requests. The list requests share
 * GetFriendListCallback, which logs the users and copies the last one into FriendReqUserName and
 * three id fields, where the next request finds its target. PushReciverUserId is not filled this
 * way. Ids are kept as text and go through WithNumber, which logs an error and sends nothing if
 * they do not parse.
 */
using Flickdisc.Online.Friendly;
using Flickdisc.Protocol.Accounts;
using Flickdisc.Protocol.Social;

namespace Flickdisc.Devtools.Harness;

public sealed partial class TestSdk
{
    const string TestInviteCode = "test";

    public void Sub_GetFriendList() => Backend.GetFriendList(0, GetFriendListCallback);

    public void Sub_GetMyFriendRequest() => Backend.GetSentRequest(0, GetFriendListCallback);

    public void Sub_GetFriendRequest() => Backend.GetRecievedRequest(0, GetFriendListCallback);

    public void Sub_GetBlockList() => Backend.GetBlockUsers(0, GetFriendListCallback);

    public void Sub_FindFriend() => Backend.SearchUser(FindFriendQuery.Value, 0, GetFriendListCallback);

    public void Sub_SendFriendRequest() => Backend.SendFriendRequest(FriendReqUserName.Value, PrintMessageThenReply);

    public void Sub_AnswerFriendRequest() => WithNumber(
        AnswerFriendReqUserId, id => Backend.AnswerFriendRequest(id, AnswerFriendReqState.Value, PrintMessageThenReply));

    public void Sub_BlockUser() => WithNumber(BlockUserId, id => Backend.BlockUser(id, PrintMessageThenReply));

    public void Sub_UnfriendUser() => WithNumber(BlockUserId, id => Backend.Unfriend(id, PrintMessageThenReply));

    /// <summary>
    /// A match request carries the sender's id and name, so without a local profile it only logs
    /// and nothing is sent.
    /// </summary>
    public void Sub_SendMatchRequest() => WithNumber(FriendUserId, id =>
    {
        if (Backend.getLocalProfileData() is { } profile)
            Backend.SendNotification(id, BuildMatchReqNotificationModel(profile), SendNotificationCallback);
        else
            Log.Info("Not authenticated");
    });

    public void Sub_SendPush() => WithNumber(PushReciverUserId, id =>
    {
        var test = new NotificationModel { Title = "Test", Body = "Hello" };
        var push = new FCMModel<NotificationModel> { notification = test, data = test };
        Backend.SendNotification(id, push, SendNotificationCallback);
    });

    public static void Sub_SetInviteCode() => Backend.SetMyInviteCode(TestInviteCode, PrintReplyThenMessage);

    public static void Sub_Getinvitedusercount() => Backend.Getinvitedusercount(PrintReplyThenMessage);

    /// <summary>
    /// The name is appended to the localized body with no separator, so a space between them has to
    /// come from that text.
    /// </summary>
    static FCMModel<FrindlyMatchMessage> BuildMatchReqNotificationModel(UserModel profile) => new()
    {
        notification = new()
        {
            Title = Localization.Get("FriNotTitle"),
            Body = Localization.Get("FriNotBody") + profile.Username,
        },
        data = new(profile.Id, profile.Username, matchId: 0),
    };

    static void SendNotificationCallback(bool ok, NotificationModel? sent, string message, int _) =>
        Print(ok, message, sent?.Title);

    void GetFriendListCallback(bool ok, List<FriendModel>? friends, string message, int _)
    {
        Print(ok, message);
        // Stops on a null or an empty list, which leaves the target fields as they were.
        if (friends is not [.., var last])
            return;

        // Print takes this sequence itself as its lines, so each friend is logged on a separate
        // line.
        Print(friends.Select(friend => $"Id:{friend.Id} - UserName:{friend.Username} - NickName:{friend.Nickname}"
            + $" - FriendState:{friend.State} - YouReqed:{friend.YouRequest}"));

        // The next action addresses the user listed last.
        FriendReqUserName.Value = last.Username;
        FriendUserId.Value = BlockUserId.Value = AnswerFriendReqUserId.Value = $"{last.Id}";
    }
}

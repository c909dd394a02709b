using Flickdisc.Backend.Requests;
using Flickdisc.Protocol.Social;

namespace Flickdisc.Backend;

public sealed partial class NimbraKit
{
    const int Delivered = 1;
    const int Seen = 2;

    public RequestClass<List<FriendModel>>? GetFriendList(
        int page, NimbraGenericCallback<List<FriendModel>>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Relations(FriendState.Friends, page).Build(autoFire, forceRetry, isVirtual, callback);

    public RequestClass<List<FriendModel>>? GetSentRequest(
        int page, NimbraGenericCallback<List<FriendModel>>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Relations(FriendState.Pending, page).AddParam("YouRequested", true).Build(autoFire, forceRetry, isVirtual, callback);

    public RequestClass<List<FriendModel>>? GetRecievedRequest(
        int page, NimbraGenericCallback<List<FriendModel>>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Relations(FriendState.Pending, page).AddParam("YouRequested", false).Build(autoFire, forceRetry, isVirtual, callback);

    public RequestClass<List<FriendModel>>? GetBlockUsers(
        int page, NimbraGenericCallback<List<FriendModel>>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Relations(FriendState.Blocked, page).Build(autoFire, forceRetry, isVirtual, callback);

    public RequestClass<List<FriendModel>>? SearchUser(
        string query, int page, NimbraGenericCallback<List<FriendModel>>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Get("friend/getall").AddParam("search", query).Page(page).Build(autoFire, forceRetry, isVirtual, callback);

    public RequestClass<string>? SendFriendRequest(
        string userName, NimbraGenericCallback<string>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("friend/request", NimbraServer.SignalR)
            .AddParam("Username", userName)
            .Build(autoFire, forceRetry, isVirtual, callback);

    public RequestClass<string>? AnswerFriendRequest(
        int userId, bool accept, NimbraGenericCallback<string>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        ChangeRelation(userId, accept ? FriendState.Friends : FriendState.Removed)
            .Build(autoFire, forceRetry, isVirtual, callback);

    public RequestClass<string>? BlockUser(
        int userId, NimbraGenericCallback<string>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        ChangeRelation(userId, FriendState.Blocked).Build(autoFire, forceRetry, isVirtual, callback);

    /// <summary>Removes a friend, withdraws a request or lifts a block.</summary>
    public RequestClass<string>? Unfriend(
        int userId, NimbraGenericCallback<string>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        ChangeRelation(userId, FriendState.Removed).Build(autoFire, forceRetry, isVirtual, callback);

    /// <summary>Has the hub push an invitation or a rejection to a friend; 403 means that they cannot be reached.</summary>
    public RequestClass<string>? SendFriendlyMatchRequestSignalR<T>(
        int userId, T fcm, NimbraGenericCallback<string>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("friend/send", NimbraServer.SignalR)
            .AddParam("FriendId", userId)
            .AddParam("Model", fcm)
            .Build(autoFire, forceRetry, isVirtual, callback);

    public RequestClass<string>? SetMyInviteCode(
        string inviteCode, NimbraGenericCallback<string>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("gamification/setinvitedcode").AddParam("code", inviteCode).Build(autoFire, forceRetry, isVirtual, callback);

    public RequestClass<string>? Getinvitedusercount(
        NimbraGenericCallback<string>? callback, bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("campaign/getinvitedusercount").Build(autoFire, forceRetry, isVirtual, callback);

    public RequestClass<T>? GetInviteInfo<T>(
        NimbraGenericCallback<T>? callback, bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Get("gamification/get").Build(autoFire, forceRetry, isVirtual, callback);

    public RequestClass<NotificationModel>? SendNotification<T>(
        int userId, FCMModel<T> fcm, NimbraGenericCallback<NotificationModel>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("pushnotification/Send")
            .AddParam("ReciverUserId", userId)
            .AddParam("FcmModel", fcm)
            .Build(autoFire, forceRetry, isVirtual, callback);

    public RequestClass<string>? SendDeliverReport(
        int notificationId, bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        ChangeNotification(notificationId, Delivered).Build<string>(autoFire, forceRetry, isVirtual, null);

    public RequestClass<string>? SendSeenReport(
        int notificationId, bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        ChangeNotification(notificationId, Seen).Build<string>(autoFire, forceRetry, isVirtual, null);

    public RequestClass<NotificationGetModel>? GetPushNotification(
        int fromNotificationId, NimbraGenericCallback<NotificationGetModel>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Get("pushnotification/get")
            .AddParam("fromNotificationId", fromNotificationId)
            .Build(autoFire, forceRetry, isVirtual, callback);

    static RequestBuilder Relations(FriendState state, int page) => Get("friend/getall").AddParam("state", (int)state).Page(page);

    static RequestBuilder ChangeRelation(int userId, FriendState state) =>
        Post("friend/ChangeState").AddParam("SubUserId", userId).AddParam("State", (int)state);

    static RequestBuilder ChangeNotification(int notificationId, int state) =>
        Post("pushnotification/ChangeState").AddParam("NotificationId", notificationId).AddParam("State", state);
}

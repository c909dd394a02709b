/*
 * Builds the requests for guest accounts, registration and the player's profile. Each request
 * starts from Post or Get, gathers its parameters and ends in Build, which receives the caller's
 * callback; four of them also pass UpdateProfileData. A guest is recovered in two steps:
 * RecoverAnonymous yields a token, and RecoverGuest stores it and fetches the profile.
 * Registration runs from UpgradeGuest, through ResendVerifyCodeForUpgrade if needed, to
 * VerifyGuest.
 */
using Flickdisc.Backend.Secrets;
using Flickdisc.Protocol.Accounts;

namespace Flickdisc.Backend;

public sealed partial class NimbraKit
{
    /// <summary>
    /// The HTTP status for a missing sign-in, given to the callback when FetchProfileData refuses
    /// without asking the backend.
    /// </summary>
    const int Unauthorized = 401;

    /// <summary>Makes a new guest account for this device.</summary>
    public RequestClass<UserModel>? AnonymousLogin(
        string nickName, NimbraGenericCallback<UserModel>? callback, string? phone = null,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("user/guestlogin")
            .AddParam("GuestDeviceId", DeviceIdentity.Id)
            .AddParam("Nickname", nickName)
            .AddParam("GameKey", GameID)
            .AddParamIfGiven("Phone", phone)
            .Build(autoFire, forceRetry, isVirtual, callback, UpdateProfileData);

    /// <summary>Answers with the token of this device's guest account, or 404 when it has none.</summary>
    public RequestClass<string>? RecoverAnonymous(
        NimbraGenericCallback<string>? callback, bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("user/recoverguest")
            .AddParam("GuestDeviceId", DeviceIdentity.Id)
            .AddParam("GameKey", GameID)
            .Build(autoFire, forceRetry, isVirtual, callback);

    /// <summary>Signs in with the token that <see cref="RecoverAnonymous"/> found.</summary>
    public void RecoverGuest(string token, NimbraGenericCallback<UserModel>? callback)
    {
        // The token must be in place before the fetch, which is meant to bring the profile of the
        // recovered guest and not of an earlier sign-in.
        UpdateUserToken(token.Trim());
        FetchProfileData(callback);
    }

    /// <summary>Starts to register a guest; 400 means that the number has an account already.</summary>
    public RequestClass<string>? UpgradeGuest(
        string phoneOrEmail, string password, string? nickname, NimbraGenericCallback<string>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("user/upgradeguest")
            .AddParam(ContactKey(phoneOrEmail), phoneOrEmail)
            .AddParamIfGiven("Nickname", nickname)
            .AddParam("Password", password)
            .Build(autoFire, forceRetry, isVirtual, callback);

    /// <summary>Ends a guest's registration; the guest's token stays in use.</summary>
    public RequestClass<UserModel>? VerifyGuest(
        string activitionCode, string emailOrPhone, NimbraGenericCallback<UserModel>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("user/verifyguest")
            .AddParam(ContactKey(emailOrPhone), emailOrPhone)
            .AddParam("GameKey", GameID)
            .AddParam("ActivitionCode", activitionCode)
            .Build(autoFire, forceRetry, isVirtual, callback);

    /// <summary>
    /// The contact is the only parameter, so it must be the one that UpgradeGuest was given.
    /// </summary>
    public RequestClass<string>? ResendVerifyCodeForUpgrade(
        string phoneOrEmail, NimbraGenericCallback<string>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("user/resendguestCode")
            .AddParam(ContactKey(phoneOrEmail), phoneOrEmail)
            .Build(autoFire, forceRetry, isVirtual, callback);

    public RequestClass<UserModel>? FetchProfileData(
        NimbraGenericCallback<UserModel>? callback, bool autoFire = true, bool forceRetry = true, bool isVirtual = false)
    {
        if (isAuthenticated)
            return Get("user/me").Build(autoFire, forceRetry, isVirtual, callback, UpdateProfileData);

        // This callback runs before the method returns, and there is no request to fire or wait
        // for, so callers must accept null.
        callback?.Invoke(false, null, "not authenticated", Unauthorized);
        return null;
    }

    public RequestClass<UserModel>? UpdateProfile(
        string? nickname, string? oldPassword, string? password, NimbraGenericCallback<UserModel>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false)
    {
        var builder = Post("user/updateprofile").AddParamIfGiven("Nickname", nickname);
        // The new password travels only with the old one. With oldPassword null or empty, password
        // is left out without an error: a call with nickname "Kit", oldPassword "" and password
        // "abc" sends the nickname alone.
        if (!string.IsNullOrEmpty(oldPassword))
            builder.AddParam("OldPassword", oldPassword).AddParam("Password", password);

        return builder.Build(autoFire, forceRetry, isVirtual, callback, UpdateProfileData);
    }

    /// <summary>Uploads a picture, given as the Base64 text of its file.</summary>
    public RequestClass<UserModel>? UpdateAvatar(
        string avatar, NimbraGenericCallback<UserModel>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("user/updateavatar").AddParam("Avatar", avatar).Build(autoFire, forceRetry, isVirtual, callback, UpdateProfileData);

    /// <summary>
    /// The number becomes a part of the address and is not sent as a named parameter.
    /// </summary>
    public RequestClass<DetectOperatorModel>? Detectoperator(
        string phone, NimbraGenericCallback<DetectOperatorModel>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Get("infrastructure/detectoperator").AddUrlPart(phone).Build(autoFire, forceRetry, isVirtual, callback);

    static string ContactKey(string emailOrPhone) => emailOrPhone.Contains('@') ? "Email" : "Phone";
}

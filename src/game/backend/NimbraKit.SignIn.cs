using Flickdisc.Backend.Requests;
using Flickdisc.Protocol.Accounts;

namespace Flickdisc.Backend;

public sealed partial class NimbraKit
{
    public RequestClass<UserModel>? Login(
        string email, string password, NimbraGenericCallback<UserModel>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("user/Login")
            .AddParam(ContactKey(email), email)
            .AddParam("GameKey", GameID)
            .AddParam("Password", password)
            .Build(autoFire, forceRetry, isVirtual, callback, UpdateProfileData);

    public void RegisterForToken(string email, string password, NimbraGenericCallback<UserModel>? callback) =>
        Login(email, password, callback);

    /// <summary>Asks for an account; 400 and 401 mean that the number has one already.</summary>
    public RequestClass<UserModel>? Register(
        string email, string password, string nickName, NimbraGenericCallback<UserModel>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("user/register")
            .AddParam(ContactKey(email), email)
            .AddParam("GameKey", GameID)
            .AddParam("Password", password)
            .AddParam("Nickname", nickName)
            .Build(autoFire, forceRetry, isVirtual, callback);

    public RequestClass<UserModel>? Verify(
        string activitionCode, string emailOrPhone, NimbraGenericCallback<UserModel>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("user/Verify")
            .AddParam(ContactKey(emailOrPhone), emailOrPhone)
            .AddParam("GameKey", GameID)
            .AddParam("ActivitionCode", activitionCode)
            .Build(autoFire, forceRetry, isVirtual, callback, UpdateProfileData);

    public RequestClass<string>? ResendVerifyCodeRegister(
        string phoneOrEmail, NimbraGenericCallback<string>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("user/resendregisterCode")
            .AddParam(ContactKey(phoneOrEmail), phoneOrEmail)
            .Build(autoFire, forceRetry, isVirtual, callback);

    /// <summary>Has a code sent, which then serves as the password of <see cref="Login"/>.</summary>
    public RequestClass<string>? ResetPassword(
        string phoneOrEmail, NimbraGenericCallback<string>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("user/resetpassword")
            .AddParam(ContactKey(phoneOrEmail), phoneOrEmail)
            .Build(autoFire, forceRetry, isVirtual, callback);

    public RequestClass<UserModel>? LoginWithGoogle(
        string email, string oAuthToken, string nickName, NimbraGenericCallback<UserModel>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("user/googleoauth2")
            .AddParam("Browser", "browser")
            .AddParam("OAuthToken", oAuthToken)
            .AddParam("Nickname", nickName)
            .AddParam("Email", email)
            .AddParam("GameKey", GameID)
            .Build(autoFire, forceRetry, isVirtual, callback, UpdateProfileData);

    public RequestClass<UserModel>? SteamLogin(
        string steamId, string nickname, NimbraGenericCallback<UserModel>? callback, string? sourcePlatform = null,
        string? sourceChannel = null, string? sourceVersion = null,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("user/steamlogin")
            .AddParam("SteamId", steamId)
            .AddParam("Nickname", nickname)
            .AddParam("GameKey", GameKey)
            .AddSource(sourcePlatform, sourceChannel, sourceVersion)
            .Build(autoFire, forceRetry, isVirtual, callback, UpdateProfileData);

    public RequestClass<UserModel>? VarnokLogin(
        string varnokId, string? ticket, string nickname, NimbraGenericCallback<UserModel>? callback,
        string? sourcePlatform = null, string? sourceChannel = null, string? sourceVersion = null,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("user/varnoklogin")
            .AddParam("VarnokId", varnokId)
            .AddParamIfGiven("Ticket", ticket)
            .AddParam("Nickname", nickname)
            .AddParam("GameKey", GameKey)
            .AddSource(sourcePlatform, sourceChannel, sourceVersion)
            .Build(autoFire, forceRetry, isVirtual, callback, UpdateProfileData);

    /// <summary>Registers an operator's subscriber and signs them in.</summary>
    public RequestClass<UserModel>? MakeReady(
        string phone, string password, string gameKey, string? sourceChannel, NimbraGenericCallback<UserModel>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false)
    {
        var builder = Post("user/makeready").AddParam("Phone", phone).AddParam("Password", password).AddParam("GameKey", gameKey);
        if (!string.IsNullOrEmpty(sourceChannel))
        {
            builder.AddParam("SourceChannel", sourceChannel)
                .AddParam("SourcePlatformVersion", AppVersion.Number)
                .AddParam("SourcePlatform", "android");
        }

        return builder.Build(autoFire, forceRetry, isVirtual, callback, UpdateProfileData);
    }

    /// <summary>Answers with the id to send when asking again, or with 205 and the address of a web registration.</summary>
    public RequestClass<string>? RequestOTPCode(
        string phoneOrEmail, string? requestId, NimbraGenericCallback<string>? callback, string? currentLanguage = null,
        string? sourcePlatform = null, string? sourceChannel = null, string? sourceVersion = null,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("otp/requestcode")
            .AddSource(sourcePlatform, sourceChannel, sourceVersion)
            .AddParamIfGiven("LanguageId", currentLanguage)
            .AddParam("RequestId", requestId ?? "")
            .AddParam("Phone", phoneOrEmail)
            .Build(autoFire, forceRetry, isVirtual, callback);

    public RequestClass<UserModel>? ConfirmOTPCode(
        string phoneOrEmail, string otpCode, NimbraGenericCallback<UserModel>? callback, string? currentLanguage = null,
        string? sourcePlatform = null, string? sourceChannel = null, string? sourceVersion = null,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("otp/confrimcode")
            .AddParam("Phone", phoneOrEmail)
            .AddParam("Code", otpCode)
            .AddSource(sourcePlatform, sourceChannel, sourceVersion)
            .AddParamIfGiven("LanguageId", currentLanguage)
            .Build(autoFire, forceRetry, isVirtual, callback, UpdateProfileData);

    public RequestClass<string>? OtpRequest(
        string phone, NimbraGenericCallback<string>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("centralize/otprequest").AddParam("Phone", phone).Build(autoFire, forceRetry, isVirtual, callback);
}

file static class SignInParameters
{
    /// <summary>Tells the backend, as far as it is known, through which channel the player came.</summary>
    public static RequestBuilder AddSource(this RequestBuilder builder, string? platform, string? channel, string? version) =>
        builder
            .AddParamIfGiven("SourcePlatform", platform)
            .AddParamIfGiven("SourceChannel", channel)
            .AddParamIfGiven("SourcePlatformVersion", version);
}

/*
 * Holds the harness's account actions: guest login and upgrade, registration, login, password
 * reset and profile changes. An action reads the text fields at the moment it is pressed and
 * passes them to Backend unchecked, so empty or wrong input reaches the backend and its reply can
 * be studied. The replies come back to the callbacks at the end, which only print them.
 */
using Flickdisc.Protocol.Accounts;

namespace Flickdisc.Devtools.Harness;

public sealed partial class TestSdk
{
    public void Sub_GuestLogin() => Backend.AnonymousLogin(GuestNickName.Value, LoginCallback);

    public void Sub_GuestUpgrade() => Backend.UpgradeGuest(
        GuestUpgradeEmailOrPhone.Value, GuestUpgradePass.Value, GuestUpgradeNickName.Value, PrintReplyThenMessage);

    /// <summary>
    /// Uses the address typed for the upgrade, so that field must still hold it when the code
    /// arrives. The code goes first in this call.
    /// </summary>
    public void Sub_GuestVerify() =>
        Backend.VerifyGuest(GuestUpgradeVerifyCode.Value, GuestUpgradeEmailOrPhone.Value, LoginCallback);

    public void Sub_ReSendVerifyGuestUpgrade() =>
        Backend.ResendVerifyCodeForUpgrade(GuestUpgradeEmailOrPhone.Value, PrintReplyThenMessage);

    public static void Sub_RecoverAnnonymous() => Backend.RecoverAnonymous(RecoverAnnonymousCallback);

    public void Sub_Register() => Backend.Register(EmailOrPhone.Value, Pass.Value, UserName.Value, RegisterCallback);

    /// <summary>
    /// Reads the same EmailOrPhone field as Sub_Register, and a successful reply has the shape of a
    /// login, hence the shared callback.
    /// </summary>
    public void Sub_Verify() => Backend.Verify(VerifyCode.Value, EmailOrPhone.Value, LoginCallback);

    public void Sub_ReSendVerifyRegister() => Backend.ResendVerifyCodeRegister(EmailOrPhone.Value, PrintReplyThenMessage);

    public void Sub_Login() => Backend.Login(LoginEmail.Value, LoginPass.Value, LoginCallback);

    public void Sub_ForgotPass() => Backend.ResetPassword(ForgotEmailOrPhone.Value, PrintReplyThenMessage);

    public void Sub_UpdateProfile() =>
        Backend.UpdateProfile(NewNickName.Value, OldPassword.Value, NewPassword.Value, UpdateProfileCallback);

    /// <summary>
    /// Answers at once from the local profile, with no callback; a null profile means that nobody
    /// is logged in.
    /// </summary>
    public static void Sub_GetLocalProfileData() =>
        Print(Backend.getLocalProfileData() is { } profile ? profile.Id : "Not authenticated");

    public static void Sub_LogOut() => Backend.LogOut();

    /// <summary>
    /// The profile may be null, as after a failed call, so its members are read with ?. and the
    /// message is still printed.
    /// </summary>
    static void LoginCallback(bool ok, UserModel? profile, string message, int _) =>
        Print(ok, message, profile?.Nickname, profile?.Username, profile?.Id);

    static void RegisterCallback(bool ok, UserModel? profile, string message, int _) =>
        Print(ok, profile?.Id, profile?.Nickname, message);

    static void UpdateProfileCallback(bool ok, UserModel? profile, string message, int _) =>
        Print(ok, message, profile?.Username);

    // The reply is the guest's session token, which opens the account to whoever reads the log.
    static void RecoverAnnonymousCallback(bool ok, string? token, string message, int _) =>
        Print(ok, string.IsNullOrEmpty(token) ? null : "(token withheld)", message);
}

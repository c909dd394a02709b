using System.Security.Cryptography;
using System.Text;
using Flickdisc.Backend.Secrets;
using Flickdisc.Protocol.Accounts;

namespace Flickdisc.Platform.SignIn;

/// <summary>Stands in for Google sign-in with a choice of accounts that exist only on this device.</summary>
/// <param name="vouch">
/// Has the server that the game plays on vouch for a chosen account's address, as the account service would; without it
/// the server lets the account in, but takes it for no proof of anything.
/// </param>
public sealed class AccountPicker(Action<string>? vouch = null) : IGoogleSignIn
{
    static readonly string[] Owners = ["Alex", "Sam"];

    public GoogleAccount? Account { get; private set; }

    public void Authenticate(Action<SignInOutcome> done)
    {
        var sheet = AccountPickerLayout.Build(Owners.Select(AccountOf), new AccountSheet(chosen =>
        {
            if (chosen is not null)
                vouch?.Invoke(chosen.Email);
            Account = chosen ?? Account;
            done(chosen is null ? SignInOutcome.Cancelled : SignInOutcome.SignedIn);
        }));
        Stage.Persistent.Add(sheet);
        sheet.Open();
    }

    // Derived from the device's secret, an account needs no storage and outlasts a logout.
    static GoogleAccount AccountOf(string owner)
    {
        var token = Convert.ToHexStringLower(
            HMACSHA256.HashData(Encoding.UTF8.GetBytes(DeviceIdentity.Id), Encoding.UTF8.GetBytes($"token of {owner}")));
        return new GoogleAccount(PickerAddress.Of(owner, token), token, owner);
    }
}

using System.Security.Cryptography;
using System.Text;
using Flickdisc.Backend.Secrets;

namespace Flickdisc.Platform.SignIn;

/// <summary>Stands in for Google sign-in with a choice of accounts that exist only on this device.</summary>
public sealed class AccountPicker : IGoogleSignIn
{
    const int AddressDigits = 8;

    static readonly string[] Owners = ["Alex", "Sam"];

    public GoogleAccount? Account { get; private set; }

    public void Authenticate(Action<SignInOutcome> done)
    {
        Node sheet = null!;
        sheet = AccountPickerLayout.Build(Owners.Select(AccountOf), chosen =>
        {
            sheet.DestroyNow();
            Account = chosen ?? Account;
            done(chosen is null ? SignInOutcome.Cancelled : SignInOutcome.SignedIn);
        });
        Stage.Persistent.Add(sheet);
        sheet.Open();
    }

    // Derived from the device's secret, an account needs no storage and outlasts a logout.
    static GoogleAccount AccountOf(string owner) => new(
        $"{owner.ToLowerInvariant()}.{Derive($"address of {owner}")[..AddressDigits]}@accounts.example",
        Derive($"token of {owner}"),
        owner);

    static string Derive(string purpose) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(DeviceIdentity.Id), Encoding.UTF8.GetBytes(purpose)));
}

/*
 * Lays out the account choice and wires it to an AccountSheet that the caller has already made. A
 * row's press leads to Choose and the close button to Dismiss, so both ways out pass through that
 * sheet, which is attached last as the popup's component.
 */
namespace Flickdisc.Platform.SignIn;

/// <summary>Builds the sheet of the <see cref="AccountPicker"/>.</summary>
static class AccountPickerLayout
{
    public static Node Build(IEnumerable<GoogleAccount> accounts, AccountSheet sheet) =>
        Kit.Popup("Account picker", new(900, 480),
                Kit.Heading("Login_ChooseAccount").Top(48),
                Kit.Column("Accounts", [.. accounts.Select(account => Row(account, () => sheet.Choose(account)))])
                    .FillX(48).Bottom(56),
                Kit.CloseButton(sheet.Dismiss))
            .AtDepth(Theme.Depth.System).With(sheet);

    static Node Row(GoogleAccount account, Action choose)
    {
        // The texts start at 136 because the badge ends at 24 + 88 = 112, which leaves a gap of
        // 24.
        var row = Kit.Pressable(account.DisplayName, choose, Look.Row,
            Kit.Box("Badge", Look.Bar(Look.Violet), Kit.Icon("user")).Sized(88).Left(24),
            Kit.Heading(out var name).OneLine().AlignStart().FillX(136, 24).Tall(56).Top(16),
            Kit.Caption(out var address).OneLine().AlignStart().FillX(136, 24).Tall(40).Bottom(18));
        (name.Text, address.Text) = (account.DisplayName, account.Email);
        return row.FillX().Tall(132);
    }
}

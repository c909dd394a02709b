namespace Flickdisc.Server.SignIn;

/// <summary>
/// The addresses of the stand-in account picker that this server hands out itself, as an account service would. Anyone
/// can make an address of their own that opens an account, but only one that the server handed out proves anything.
/// </summary>
public static class PickerVouchers
{
    public static void VouchForPickerAddress(this Transaction tx, string address) => tx.Execute(
        "INSERT OR IGNORE INTO vouched_addresses VALUES (@address)", new { address = address.ToLowerInvariant() });

    internal static bool IsVouchedPickerAddress(this Transaction tx, string address) =>
        tx.First<bool>("SELECT 1 FROM vouched_addresses WHERE address = @address", new { address });
}

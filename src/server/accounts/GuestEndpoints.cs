/*
 * Lets a device make a guest account or get a new token for its newest one, each within one write
 * transaction.
 */
namespace Flickdisc.Server.Accounts;

/// <summary>Signs guests in, and gives a device its guest account back.</summary>
sealed class GuestEndpoints(Database database) : IEndpoints
{
    public void Map(Api api)
    {
        api.Core.Post("user/guestlogin", SignIn, Access.Anyone);
        api.Core.Post("user/recoverguest", Recover, Access.Anyone);
    }

    /// <summary>
    /// A device that already has a guest gets another account here.
    /// </summary>
    Reply SignIn(Call call) => database.Write(tx => tx.SignIn(tx.Accounts().CreateGuest(call.Text("GuestDeviceId")), call));

    Reply Recover(Call call) => database.Write(tx =>
    {
        // Registering clears the guest flag, so registered accounts are not found.
        var guest = tx.Accounts().FindGuest(call.Text("GuestDeviceId")) ?? throw Refusal.NotFound("This device has no guest.");
        return Reply.Ok(tx.IssueToken(guest.Id));
    });
}

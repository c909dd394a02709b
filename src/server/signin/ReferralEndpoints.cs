namespace Flickdisc.Server.SignIn;

/// <summary>Stands in for the partner link service, which hears where each installation came from.</summary>
sealed class ReferralEndpoints(Database database) : IEndpoints
{
    const int MaxReferralLength = 1024;

    public void Map(Api api) => api.Root.Post("referrals/0/{appKey}/referral", Report, Access.Anyone);

    // The game reports at every start, so an installation's row is replaced.
    Reply Report(Call call) => database.Write(tx =>
    {
        tx.Execute("REPLACE INTO referrals VALUES (@advertisingId, @referral, @appKey, @channel, @version, @Now)", new
        {
            advertisingId = call.OptionalText("google_ad_id") ?? "",
            referral = call.Text("referral", MaxReferralLength),
            appKey = call.Text("appKey"),
            channel = call.OptionalText("source_channel") ?? "",
            version = call.OptionalText("version_name") ?? "",
            tx.Now,
        });
        return Reply.Done;
    });
}

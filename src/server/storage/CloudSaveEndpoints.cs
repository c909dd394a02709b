namespace Flickdisc.Server.Storage;

/// <summary>Keeps one saved text for each player, as older versions of the game did before there were parameters.</summary>
sealed class CloudSaveEndpoints(Database database) : IEndpoints
{
    public void Map(Api api)
    {
        api.Core.Get("storage/get", Load);
        api.Core.Post("storage/set", Save);
    }

    Reply Load(Call call) => Reply.Ok(
        database.Read(tx => tx.First<string>("SELECT data FROM cloud_saves WHERE user_id = @UserId", new { call.UserId }))
        ?? throw Refusal.NotFound("There is no cloud save."));

    Reply Save(Call call)
    {
        var data = call.Text("Data", JsonTransport.MaxBodyBytes);
        database.Write(tx => tx.Execute("REPLACE INTO cloud_saves VALUES (@UserId, @data)", new { call.UserId, data }));
        return Reply.Done;
    }
}

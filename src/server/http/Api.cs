using Flickdisc.Server.Accounts;

namespace Flickdisc.Server.Http;

/// <summary>The server's route table: the three enveloped services, and the raw routes beside them.</summary>
public sealed class Api
{
    const string CoreTokenHeader = "SecretKey";
    const string PredictionTokenHeader = "Token";
    const string RequestIdHeader = "UniqueIdentify";

    /// <summary>Times that a send is carried out again when another send of its id was undone; one is almost always enough.</summary>
    const int MostRepeatTries = 3;

    readonly Database database;
    readonly ServerOptions options;
    readonly ILogger logger;

    internal Api(WebApplication app)
    {
        database = app.Services.GetRequiredService<Database>();
        options = app.Services.GetRequiredService<ServerOptions>();
        logger = app.Services.GetRequiredService<ILogger<Api>>();
        Raw = app;
        Root = new Service(this, "/", CoreTokenHeader);
        Core = new Service(this, "/api/standalone/", CoreTokenHeader);
        Hub = new Service(this, "/hub/api/", CoreTokenHeader);
        Prediction = new Service(this, "/prediction/api/", PredictionTokenHeader);
    }

    /// <summary>Raised ahead of every enveloped request.</summary>
    public event Action? BeforeEachRequest;

    /// <summary>For routes that carry no envelope, such as sockets and pictures.</summary>
    public IEndpointRouteBuilder Raw { get; }

    /// <summary>For enveloped routes outside the three services.</summary>
    public Service Root { get; }

    public Service Core { get; }

    public Service Hub { get; }

    public Service Prediction { get; }

    internal void RefuseUnknownRoutes() =>
        Raw.MapFallback(
            "{**path}", http => http.Response.WriteJson(new Reply(StatusCodes.Status404NotFound, null, "No such route.")));

    async Task Serve(HttpContext http, string tokenHeader, Access access, Func<Call, Reply> handler)
    {
        Reply reply;
        try
        {
            var userId = Admit(http.Request.Headers[tokenHeader], access);
            var (text, body) = await http.Request.ReadJson();
            var call = new Call(http.Request, userId, body) { BodyText = text };
            BeforeEachRequest?.Invoke();
            reply = handler(call);
        }
        catch (Refusal refusal)
        {
            reply = new Reply(refusal.Status, null, refusal.Message);
        }
        catch (Exception error)
            when (StorageFull.Is(error, StorageFull.RoomIn(options.DataFolder)) && !http.RequestAborted.IsCancellationRequested)
        {
            // The transaction was undone, so the player may simply try again once there is room.
            logger.LogError(error, "{Route} found the server's storage full.", http.GetEndpoint()?.DisplayName);
            reply = new Reply(StatusCodes.Status507InsufficientStorage, null, StorageFull.Message);
        }
        catch (Exception error) when (!http.RequestAborted.IsCancellationRequested)
        {
            logger.LogError(error, "{Route} failed.", http.GetEndpoint()?.DisplayName);
            reply = new Reply(StatusCodes.Status500InternalServerError, null, "The server could not complete the request.");
        }

        await http.Response.WriteJson(reply);
    }

    /// <summary>
    /// Runs a change and keeps its reply under the request's id, in the transaction of the change, or answers a repeat of the
    /// id with that reply. A second send that overtook the first has its change undone when the first has been kept.
    /// </summary>
    Reply AnswerOnce(HttpContext http, Call call, Func<Call, Transaction, Reply> change)
    {
        // A request without an id, as from a tool, is carried out as it comes.
        if (!Guid.TryParse(http.Request.Headers[RequestIdHeader], out var requestId))
            return database.Write(tx => change(call, tx));

        var userId = call.UserId;
        var key = AnsweredRequests.KeyOf(http.Request.Path.Value ?? "", http.Request.QueryString.Value, call.BodyText);
        Reply? First() => database.Read(tx => tx.AnsweredRequests(userId).Find(requestId, key));
        if (First() is { } answered)
            return answered;

        for (var tries = 1; ; tries++)
        {
            try
            {
                return database.Write(tx =>
                {
                    var reply = change(call, tx);
                    return tx.AnsweredRequests(userId).TryKeep(requestId, key, reply) ? reply : throw new Repeat();
                });
            }
            catch (Exception failure) when (failure is Repeat or Refusal)
            {
                // Read once the change has been undone, so that it sees what the other send kept.
                if (First() is { } first)
                    return first;
                if (failure is Refusal)
                    throw;

                // The other send was written beside this one, and undone with the writes committed together with it: it
                // kept nothing, so this send is carried out as itself.
                if (tries == MostRepeatTries)
                    throw new Refusal(StatusCodes.Status409Conflict, "The request is being carried out already.");
            }
        }
    }

    int? Admit(string? token, Access access)
    {
        if (access == Access.Anyone)
            return null;
        if (access == Access.AnyoneOrPlayer)
            return database.Identify(token);

        var userId = database.Identify(token) ?? throw Refusal.Unauthorized("The session token is missing or wrong.");
        if (access == Access.Developer && !options.Development)
            throw Refusal.Forbidden("This needs development mode.");
        return userId;
    }

    /// <summary>The routes below one prefix, each answered in an envelope.</summary>
    public sealed class Service(Api api, string prefix, string tokenHeader)
    {
        public void Get(string route, Func<Call, Reply> handler, Access access = Access.Player) =>
            api.Raw.MapGet(prefix + route, http => api.Serve(http, tokenHeader, access, handler));

        public void Post(string route, Func<Call, Reply> handler, Access access = Access.Player) =>
            api.Raw.MapPost(prefix + route, http => api.Serve(http, tokenHeader, access, handler));

        /// <summary>
        /// A player's change of balances, goods or parameters, made in the transaction that it is given. The change and its
        /// reply are stored in that one transaction, and the same request sent again is answered with that reply.
        /// </summary>
        public void PostOnce(string route, Func<Call, Transaction, Reply> change) => api.Raw.MapPost(
            prefix + route, http => api.Serve(http, tokenHeader, Access.Player, call => api.AnswerOnce(http, call, change)));
    }

    /// <summary>Undoes a change that turned out to repeat one whose reply has been kept meanwhile.</summary>
    sealed class Repeat : Exception;
}

using Flickdisc.Server.Accounts;

namespace Flickdisc.Server.Http;

/// <summary>The server's route table: the three enveloped services, and the raw routes beside them.</summary>
public sealed class Api
{
    const string CoreTokenHeader = "SecretKey";
    const string PredictionTokenHeader = "Token";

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
            var call = new Call(http.Request, userId, await http.Request.ReadJson());
            BeforeEachRequest?.Invoke();
            reply = handler(call);
        }
        catch (Refusal refusal)
        {
            reply = new Reply(refusal.Status, null, refusal.Message);
        }
        catch (Exception error) when (StorageFull.Is(error) && !http.RequestAborted.IsCancellationRequested)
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
    }
}

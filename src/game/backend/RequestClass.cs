using Flickdisc.Backend.Requests;
using Flickdisc.Platform.Analytics;

namespace Flickdisc.Backend;

/// <summary>One exchange with the backend whose result is a <typeparamref name="T"/>.</summary>
public sealed class RequestClass<T>(
    Verb verb, string address, List<OrderedDictionary<string, object?>> parameterSets,
    OrderedDictionary<string, string> headerSet, bool isListParameters)
    : IRequest(verb, address, parameterSets, headerSet, isListParameters)
{
    public required RequestCallback<T> reqCallback { get; init; }

    /// <summary>The envelope of the last reply; null when the exchange failed or has not been read.</summary>
    public Response<T>? Response { get; private set; }

    public override Type ReqType => typeof(T);

    public override void SetResponse()
    {
        isDone = true;
        Response = Read(Exchange ?? throw new InvalidOperationException("The request has not been sent."));
        httpError = retryState = Response is null;

        if (Response is null)
            reqCallback.Error("http error", ExchangeFailed);
        else if (Response.isSuccessfull)
            reqCallback.Success(Response.data, Response.message, Response.status);
        else
            reqCallback.Error(Response.message, Response.status);
    }

    protected override void ReportFailedExchange() => reqCallback.Error("Error", ExchangeFailed);

    Response<T>? Read(WebExchange exchange)
    {
        if (exchange.Error is not null)
        {
            Log.Error(httpError ? "Timeout" : $"{LoggedUrl}  {exchange.Error}");
            Report(AnalyticController.SendHttpRequestFailed);
            ServerReach.Failed(ReachFailure.Unanswered, url);
            return null;
        }

        // Our servers answer everything with 200 and an envelope that holds the outcome, so anything else is another's.
        if (exchange.Code != WebExchange.Ok)
        {
            Log.Error($"Response Code : {exchange.Code}");
            Log.Error($"Server side error url={LoggedUrl}");
            Log.Error($"Server side error: HTTP {exchange.Code} | {exchange.Text}");
            ServerReach.Failed(ReachFailure.Foreign, url);
            return null;
        }

        Log.Info($"Asked url={LoggedUrl}");
        if (reqElapsedMilliseconds > maxDelayTimeMilliseconds)
            Report(AnalyticController.SendHttpRequestDelay);

        try
        {
            var response = isVirtual ? ReplyReader.ReadBare<T>(exchange) : ReplyReader.ReadEnvelope<T>(exchange.Text);
            if (response.status == 0)
                ServerReach.Failed(ReachFailure.Foreign, url);
            else
                ServerReach.Succeeded();
            return response;
        }
        catch (Exception failure)
        {
            Log.Error($"Catch error: | {typeof(T).Name} | {failure.Message}");
            ServerReach.Failed(ReachFailure.Foreign, url);
            return null;
        }
    }

    void Report(Action<string, string, string, long, string> send) => send(
        LoggedUrl,
        httpVerb == Verb.GET ? LoggedUrl : Redaction.Body(parameters),
        httpVerb.ToString(),
        reqElapsedMilliseconds,
        headers.GetValueOrDefault(HeaderName.RequestId, "It'sPredictionRequest"));
}

using Flickdisc.Backend.Requests;
using Newtonsoft.Json;

namespace Flickdisc.Backend;

/// <summary>One exchange with the backend, as bundles handle it without knowing its result type.</summary>
public abstract class IRequest(
    Verb httpVerb, string url, List<OrderedDictionary<string, object?>> parameters, OrderedDictionary<string, string> headers,
    bool isListParameters)
{
    /// <summary>The status of an exchange that failed itself; every other status is the backend's.</summary>
    public const int ExchangeFailed = -1;

    public readonly Verb httpVerb = httpVerb;
    public readonly string url = url;
    public readonly List<OrderedDictionary<string, object?>> parameters = parameters;
    public readonly OrderedDictionary<string, string> headers = headers;

    /// <summary>A timeout of this request fails its whole bundle, and a failed request is repeated with it.</summary>
    public bool forceRetry = true;

    /// <summary>The reply is the result itself instead of an envelope.</summary>
    public bool isVirtual;

    /// <summary>The time limit in real seconds.</summary>
    public float timeOut = 25;

    /// <summary>A slower exchange is reported to analytics.</summary>
    public float maxDelayTimeMilliseconds = 1000;

    /// <summary>The last reading found a failure.</summary>
    public bool retryState { get; protected set; }

    /// <summary>The reply has been read and delivered.</summary>
    public bool isDone { get; protected set; }

    public bool httpError { get; protected set; }

    /// <summary>The bundle that sent it last.</summary>
    public int BundleId { get; internal set; }

    public long reqElapsedMilliseconds { get; private set; }

    /// <summary>
    /// The JSON that a POST sends, fixed when the request is built: the staged parameters in it are shared, and may be
    /// staged anew before the request leaves.
    /// </summary>
    public string? Body { get; } = httpVerb == Verb.GET ? null : JsonConvert.SerializeObject(
        isListParameters ? parameters : parameters.FirstOrDefault() ?? []);

    public abstract Type ReqType { get; }

    /// <summary>The outcome of the last send; null until the first has ended.</summary>
    protected WebExchange? Exchange { get; private set; }

    protected string LoggedUrl => Redaction.Url(url);

    /// <summary>Reads the finished exchange and reports it to exactly one of the request's two actions.</summary>
    public abstract void SetResponse();

    /// <summary>
    /// Sends the request in a bundle of its own, and again each time that it is called again. A request sent again keeps
    /// its id, so the backend answers a change that it made before the reply was lost with that reply, rather than make it
    /// twice or refuse it as made.
    /// </summary>
    public void Fire()
    {
        isDone = false;
        ServerAccess.Instance.SendBatchRequest(new RequestBundleClass(this, (succeeded, bundle) =>
        {
            if (succeeded)
                Log.Info($"Bundle Id {bundle.Id} Succed!");
            else
                ReportFailedExchange();
        }));
    }

    /// <summary>Tells the request's error action of an exchange that failed without a reply to read.</summary>
    protected abstract void ReportFailedExchange();

    /// <summary>
    /// Readies the request for a send. One that has been sent before starts afresh under the id that it had, so that the
    /// backend can tell a resend, whose first send may have done its work, from a second request.
    /// </summary>
    internal void SetRequest()
    {
        if (Exchange is null)
            return;

        (httpError, isDone, reqElapsedMilliseconds) = (false, false, 0);
        headers.TryAdd(HeaderName.RequestId, Guid.NewGuid().ToString());
    }

    internal IEnumerable<Wait> Send()
    {
        Log.Info($"<color=#gold>{LoggedUrl}</color>");

        // A POST stops at its own limit, as a failure of the transport. A GET has only the watchdog, a second later.
        var limit = TimeSpan.FromSeconds(httpVerb == Verb.POST ? MathF.Round(timeOut) : MathF.Floor(timeOut) + 1);
        var sending = WebExchange.Send(url, headers, Body, limit);
        yield return Wait.For(sending);

        Exchange = sending.Result;
        reqElapsedMilliseconds = Exchange.ElapsedMilliseconds;
        if (Exchange.TimedOut && httpVerb == Verb.GET)
        {
            httpError = true;
            Log.Info($"{LoggedUrl}  Is Aborted because of Timeout");
        }

        Log.Info($"request.reqElapsedMilliseconds >> {reqElapsedMilliseconds} <<< request.timeOut >>> {timeOut}");
    }
}

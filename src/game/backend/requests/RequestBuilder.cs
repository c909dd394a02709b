/*
 * Gathers an address, headers, paging and parameter sets through chained calls, then turns them
 * into a request that is sent at once or handed back. The constructors choose the starting address
 * and headers, and the steps in between change the builder's own fields and return it. Build comes
 * last: it settles the address, ties the caller's callback to the two outcomes, and fires or
 * returns the request. Paging reaches the address of a GET request only.
 */
using System.Globalization;

namespace Flickdisc.Backend.Requests;

/// <summary>Collects the description of one request and binds it to its operation's callback.</summary>
public sealed class RequestBuilder : IBuilder
{
    public const int DefaultPageSize = 10;

    readonly List<OrderedDictionary<string, object?>> parameters = [];
    readonly OrderedDictionary<string, string> headers;
    string url;
    Verb httpVerb = Verb.POST;
    int size = DefaultPageSize;
    int index;

    public RequestBuilder(NimbraServer server)
    {
        url = BaseUrl(server);
        var isPrediction = server == NimbraServer.Prediction;
        // Copied, so that adding or removing a header here leaves the shared defaults intact for
        // later requests.
        headers = new(isPrediction ? RequestHelper.Instance.PredictionHeaders : RequestHelper.Instance.Headers);
        if (!isPrediction)
            headers.Add(HeaderName.RequestId, Guid.NewGuid().ToString());
    }

    /// <summary>
    /// Borrows the core server's headers, then swaps in the given address; one outside the
    /// edition's servers loses both identifying headers.
    /// </summary>
    public RequestBuilder(string absoluteUrl) : this(NimbraServer.Core)
    {
        url = absoluteUrl;
        if (IsOwnServer(absoluteUrl))
            return;

        // The device id opens a guest's account, so it is as secret as the token.
        headers.Remove(HeaderName.SecretKey);
        headers.Remove(HeaderName.DeviceId);
    }

    public RequestBuilder Method(Verb verb)
    {
        httpVerb = verb;
        return this;
    }

    public RequestBuilder AddHeader(string key, string value)
    {
        // A name that is already present, defaults included, raises an ArgumentException.
        headers.Add(key, value);
        return this;
    }

    public RequestBuilder AddUrlPart(string part)
    {
        // Runs before the part is appended, so it strips the segment from the base address and
        // from earlier parts.
        if (part.Contains("infrastructure"))
            url = url.Replace("/standalone", "");

        url += Escape(part) + "/";
        return this;
    }

    public RequestBuilder AddParam(string key, object? value, int index = 0)
    {
        // One call opens at most one set, so the index may not exceed their number: with one set,
        // 1 opens a second and 2 is out of range.
        if (index >= parameters.Count)
            parameters.Add([]);

        parameters[index].Add(key, value);
        return this;
    }

    public RequestBuilder AddParamIfGiven(string key, string? value) => string.IsNullOrEmpty(value) ? this : AddParam(key, value);

    public RequestBuilder Page(int index, int size)
    {
        (this.index, this.size) = (index, size);
        return this;
    }

    public RequestBuilder Page(int index) => Page(index, DefaultPageSize);

    /// <summary>Sends the request on its own and returns null, or returns it unsent for the caller's bundle.</summary>
    /// <param name="nimbraCallBack">Receives the data of a successful reply before the callback does.</param>
    /// <param name="isListParameters">The body is the array of all parameter sets instead of the first alone.</param>
    public RequestClass<T>? Build<T>(
        bool autoFire, bool forceRetry, bool isVirtual, NimbraKit.NimbraGenericCallback<T>? callback,
        Action<T>? nimbraCallBack = null, bool isListParameters = false)
    {
        var address = httpVerb == Verb.GET ? BuildGetUrl() : url;
        var request = new RequestClass<T>(httpVerb, address, parameters, headers, isListParameters)
        {
            forceRetry = forceRetry,
            isVirtual = isVirtual,
            reqCallback = Bind(callback, nimbraCallBack),
        };
        if (!autoFire)
            return request;

        request.Fire();
        return null;
    }

    static RequestCallback<T> Bind<T>(NimbraKit.NimbraGenericCallback<T>? callback, Action<T>? nimbraCallBack)
    {
        if (callback is null)
            return new RequestCallback<T>((_, message, _) => Log.Info(message), (message, _) => Log.Info(message));

        return new RequestCallback<T>(
            (data, message, status) =>
            {
                // A success without data skips this step, yet the callback still hears of the
                // success.
                if (data is not null)
                    nimbraCallBack?.Invoke(data);
                callback(true, data, message, status);
            },
            (message, status) => callback(false, default, message, status));
    }

    /// <summary>
    /// Uses the first parameter set alone; with no set the address stays as it is, without paging.
    /// An address ending in "shop/" with id 5 and default paging ends in
    /// "shop?id=5&amp;pageindex=0&amp;pagesize=10".
    /// </summary>
    string BuildGetUrl()
    {
        if (parameters is not [var set, ..])
            return url;

        // Paging goes into a copy, which keeps it out of the request's parameters; TryAdd lets a
        // caller's own pageindex or pagesize win.
        var query = new OrderedDictionary<string, object?>(set);
        query.TryAdd("pageindex", index);
        query.TryAdd("pagesize", size);
        var pairs = query.Select(pair => $"{pair.Key}={Escape(pair.Value)}");
        return $"{url.TrimEnd('/')}?{string.Join('&', pairs)}";
    }

    // Commas separate the names of a parameter fetch and stay readable.
    static string Escape(object? value) =>
        Uri.EscapeDataString(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "").Replace("%2C", ",");

    static string BaseUrl(NimbraServer server) => server switch
    {
        NimbraServer.Prediction => Edition.Current.PredictionBaseUrl,
        NimbraServer.SignalR => Edition.Current.CurrentSignalRURL + "api/",
        _ => Edition.Current.CoreBaseUrl,
    };

    static bool IsOwnServer(string address)
    {
        var market = Edition.Current;
        string[] servers = [market.CoreBaseUrl, market.PredictionBaseUrl, market.CurrentSignalRURL];
        // The closing slash ends the match at a whole segment: without it, a base ending in "abc"
        // would also accept "abcd", and an empty base would accept every address.
        return servers.Any(server => server.EndsWith('/') && address.StartsWith(server, StringComparison.Ordinal));
    }
}

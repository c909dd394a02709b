namespace Flickdisc.Backend;

/// <summary>Requests that are sent side by side and read in their own order, with an optional follow-up bundle.</summary>
public sealed class RequestBundleClass(List<IRequest> requests, Action<bool, RequestBundleClass>? callback = null)
{
    RequestBundleClass? childRBC;

    public RequestBundleClass() : this([])
    {
    }

    public RequestBundleClass(IRequest? request, Action<bool, RequestBundleClass>? callback = null) : this([], callback) =>
        Put(request);

    /// <summary>Given anew at every send.</summary>
    public int Id { get; internal set; }

    /// <summary>The replies still awaited.</summary>
    public int ReqCount { get; internal set; } = requests.Count;

    /// <summary>Runs once for each send, after the requests' callbacks; with false, the bundle may be sent again.</summary>
    public Action<bool, RequestBundleClass>? Callback { get; set; } = callback;

    public List<IRequest> Requests { get; } = requests;

    /// <summary>False once the bundle, or a follow-up of it, has failed as a whole.</summary>
    public bool resStaus { get; internal set; } = true;

    /// <summary>The follow-up, sent once this bundle's replies have been read; made on first use.</summary>
    public RequestBundleClass ChildRBC => childRBC ??= new RequestBundleClass { Parent = this };

    public RequestBundleClass? Parent { get; private init; }

    internal bool HasFollowUp => childRBC is { Requests.Count: > 0 };

    /// <summary>Adds a request; the null of an operation that was sent at once is ignored.</summary>
    public void Put(IRequest? request)
    {
        if (request is null)
            return;

        Requests.Add(request);
        ReqCount++;
    }

    /// <summary>Chains a request that depends on a reply of this bundle.</summary>
    public void PutIntoChild(IRequest? request) => ChildRBC.Put(request);

    public RequestClass<T>? Get<T>(int index) => Requests[index] as RequestClass<T>;
}

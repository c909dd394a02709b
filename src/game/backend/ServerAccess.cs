namespace Flickdisc.Backend;

/// <summary>Sends bundles, and finishes each once its last reply is in.</summary>
public sealed class ServerAccess : Component
{
    // Spreads the requests of a bundle, so that they do not hit the server in the same instant.
    const float ShortestDelay = 0.1f;
    const float LongestDelay = 0.3f;

    public static ServerAccess Instance { get; private set; } = null!;

    /// <summary>The bundles that have been sent and have not finished, in sending order.</summary>
    public static List<RequestBundleClass> BundleRequests { get; } = [];

    /// <summary>The id of the next bundle.</summary>
    public static int BundleId { get; private set; }

    /// <summary>The server's time in Unix seconds, as the start-up check last fetched it.</summary>
    public static long LastServerTime { get; set; }

    protected override void OnWake() => Instance = this;

    // The exchanges end with this component, so their bundles will never finish.
    protected override void OnDestroy() => BundleRequests.Clear();

    /// <summary>Starts the bundle. Sent again, it repeats what was unread and the forced requests that failed.</summary>
    public void SendBatchRequest(RequestBundleClass bundle)
    {
        var due = bundle.Requests.FindAll(request => !request.isDone || (request.retryState && request.forceRetry));
        BundleRequests.Add(bundle);
        bundle.Id = BundleId++;
        bundle.resStaus = true;
        bundle.ReqCount = due.Count;
        bundle.Requests.ForEach(request => request.BundleId = bundle.Id);

        if (due.Count == 0)
            StartRoutine(CompleteNextFrame(bundle));

        foreach (var request in due)
        {
            request.SetRequest();
            StartRoutine(Exchange(request, bundle));
        }
    }

    IEnumerable<Wait> Exchange(IRequest request, RequestBundleClass bundle)
    {
        yield return Wait.Seconds(Rng.Range(ShortestDelay, LongestDelay));
        foreach (var wait in request.Send())
            yield return wait;

        if (--bundle.ReqCount == 0)
            Complete(bundle);
    }

    IEnumerable<Wait> CompleteNextFrame(RequestBundleClass bundle)
    {
        yield return Wait.NextFrame;
        Complete(bundle);
    }

    void Complete(RequestBundleClass bundle)
    {
        if (bundle.Requests.Exists(request => request.httpError && request.forceRetry))
        {
            Finish(bundle, succeeded: false);
            return;
        }

        foreach (var request in bundle.Requests.FindAll(request => !request.isDone))
            Log.Guard(request.SetResponse);

        if (bundle.HasFollowUp)
            SendBatchRequest(bundle.ChildRBC);
        else
            Finish(bundle, succeeded: true);
    }

    /// <summary>Tells the bundle, and then each bundle that was waiting for it, from the inside out.</summary>
    static void Finish(RequestBundleClass innermost, bool succeeded)
    {
        for (var bundle = innermost; bundle is not null && BundleRequests.Remove(bundle); bundle = bundle.Parent)
        {
            bundle.resStaus = succeeded;
            Log.Guard(() => bundle.Callback?.Invoke(succeeded, bundle));
        }
    }
}

using Flickdisc.Backend;
using Flickdisc.Backend.Hub;
using Flickdisc.Backend.Requests;
using Flickdisc.Editions;

namespace Flickdisc.Tests.Backend;

/// <summary>What an operation told its callback.</summary>
public sealed record Outcome<T>(bool Status, T? Data, string Message, int Code);

/// <summary>One run of the engine with the backend client in it, on a data folder that a later run can take over.</summary>
public sealed class GameClient : IDisposable
{
    public GameClient(string dataFolder, Uri server)
    {
        Log.Enabled = true;
        Log.Written += Logged.Add;
        Host = new HeadlessHost(Path.Combine(ContentFolder.Root, "assets"), dataFolder);
        Localization.LoadFolder(ContentFolder.Data("localization"));
        Market.Configure(server.ToString());
        Stage.Persistent.Add(new Node("Services").With(
            new PublicManager(), new RequestHelper(), new ServerAccess(), new NimbraKit(), new SignalRController()));
    }

    public HeadlessHost Host { get; }

    public List<LogEntry> Logged { get; } = [];

    /// <summary>Runs an operation to its end, and checks that it reports once.</summary>
    public Outcome<T> Call<T>(Action<NimbraKit.NimbraGenericCallback<T>> operation)
    {
        List<Outcome<T>> outcomes = [];
        operation((status, data, message, code) => outcomes.Add(new(status, data, message, code)));
        Settle();
        return Assert.Single(outcomes);
    }

    public T Succeed<T>(Action<NimbraKit.NimbraGenericCallback<T>> operation)
    {
        var outcome = Call(operation);
        Assert.True(outcome.Status, $"{outcome.Code} {outcome.Message}");
        return outcome.Data!;
    }

    /// <summary>Runs until every bundle has finished, and a little longer so that a second report would show.</summary>
    public void Settle()
    {
        Assert.True(Host.RunUntil(() => ServerAccess.BundleRequests.Count == 0), "A bundle never finished.");
        Host.Run(0.5f);
    }

    /// <summary>Runs by the wall clock until something that the server pushes has arrived.</summary>
    public void AwaitPush(Func<bool> condition)
    {
        Host.RealTime = true;
        Assert.True(Host.RunUntil(condition));
        Host.RealTime = false;
    }

    public void Dispose()
    {
        Host.Dispose();
        NetworkLink.IsCut = false;
        Log.Written -= Logged.Add;
        Assert.DoesNotContain(Logged, entry => entry.Kind == LogKind.Exception);
    }
}

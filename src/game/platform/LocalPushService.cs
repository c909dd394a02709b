namespace Flickdisc.Platform;

/// <summary>Stands in for the push service: a desktop has none, so tokens and messages arrive only when handed in.</summary>
public sealed class LocalPushService : IPushService
{
    readonly HashSet<string> topics = [];

    public event Action<string>? TokenReceived;

    public event Action<IReadOnlyDictionary<string, string>>? MessageReceived;

    public bool IsReachable { get; init; }

    public IReadOnlySet<string> Topics => topics;

    public void Subscribe(string topic) => topics.Add(topic);

    public void IssueToken(string token) => TokenReceived?.Invoke(token);

    public void Deliver(IReadOnlyDictionary<string, string> data) => MessageReceived?.Invoke(data);
}

using Flickdisc.Backend;

namespace Flickdisc.Session.Sync;

/// <summary>One stretch of online play; once the player chooses offline play, replies still on their way are dropped.</summary>
public sealed class OnlineAttempt
{
    public bool IsAbandoned { get; private set; }

    public void Abandon() => IsAbandoned = true;

    public Action Guard(Action handler) => () =>
    {
        if (!IsAbandoned)
            handler();
    };

    public Action<T> Guard<T>(Action<T> handler) => result =>
    {
        if (!IsAbandoned)
            handler(result);
    };

    public NimbraKit.NimbraGenericCallback<T> Guard<T>(NimbraKit.NimbraGenericCallback<T> handler) =>
        (success, data, message, code) =>
        {
            if (!IsAbandoned)
                handler(success, data, message, code);
        };
}

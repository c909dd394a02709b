namespace Flickdisc.Backend.Requests;

/// <summary>Which of the edition's servers a request goes to.</summary>
public enum NimbraServer
{
    Core = 0,
    Prediction = 1,

    /// <summary>The REST interface of the hub server.</summary>
    SignalR = 2,
}

namespace Flickdisc.Backend.Requests;

/// <summary>The two ways in which a request ends: with (data, message, status) or with (message, status).</summary>
public sealed record RequestCallback<T>(Action<T?, string, int> Success, Action<string, int> Error);

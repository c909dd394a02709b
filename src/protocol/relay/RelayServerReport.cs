namespace Flickdisc.Protocol.Relay;

/// <summary>What the relay monitor keeps between runs: the most players that it has seen at once.</summary>
public sealed record RelayServerReport(int MaxCCU);

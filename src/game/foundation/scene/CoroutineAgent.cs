namespace Flickdisc.Foundation.Scene;

/// <summary>An empty component that runs routines for others, which must go on while their own node is hidden.</summary>
public sealed class CoroutineAgent : Component;

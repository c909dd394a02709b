namespace Flickdisc.Drive;

/// <summary>A command could not be carried out; the message is its answer.</summary>
public sealed class CommandException(string reason) : Exception(reason);

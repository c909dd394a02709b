namespace Flickdisc.Server;

/// <summary>Another process holds the data folder; the reason names it, as its note says.</summary>
public sealed class FolderInUseException(string folder, string holder)
    : IOException($"{folder} is in use by {holder}; close that first, or give this one another folder with --data.");

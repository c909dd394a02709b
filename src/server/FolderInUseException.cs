namespace Flickdisc.Server;

/// <summary>Another process holds the data folder; the reason names it, as its note says.</summary>
public sealed class FolderInUseException(string folder, FolderHolder? holder)
    : IOException($"{folder} is in use by {holder?.ToString() ?? "another program"}; close that first, or give this one "
        + "another folder with --data.")
{
    public string Folder => folder;

    /// <summary>Who holds the folder; null when its note is missing or unreadable, as while it is written.</summary>
    public FolderHolder? Holder => holder;
}

namespace Flickdisc.Platform.Apps;

/// <summary>The other apps of the device.</summary>
public interface IOtherApps
{
    bool IsInstalled(string package);

    void Start(Intent intent);
}

namespace Flickdisc.Engine.Hosting;

/// <summary>What the engine needs of the machine it runs on: a window, or nothing but memory.</summary>
public interface IHost
{
    /// <summary>The shipped art, sounds and fonts.</summary>
    string AssetFolder { get; }

    /// <summary>Where this player's settings and caches are kept.</summary>
    string DataFolder { get; }

    /// <summary>The time of day; virtual on the headless host.</summary>
    TimeProvider Clock { get; }

    string Clipboard { get; set; }

    /// <summary>Shows a page in the browser; false when there is none to show it.</summary>
    bool OpenUrl(Uri url);
}

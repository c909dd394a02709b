namespace Flickdisc.Foundation.Installation;

/// <summary>The groups of editions that share their servers.</summary>
public enum ServerFamily
{
    Pelorin,
    PelorTrel,
    Dravon,
    CafeBazaar,
    Steam,
    Arabic,
}

/// <summary>The roots of one family's servers, each ending in a slash.</summary>
/// <param name="Root">The core server, which also serves the files and the time.</param>
public sealed record ServerAddresses(string Root, string Prediction, string Panel, string Hub)
{
    public const string CorePath = "api/standalone/";

    /// <summary>Where below its root a core server tells the time.</summary>
    public const string TimePath = "api/infrastructure/currentdate";

    /// <summary>The addresses of one server that provides everything.</summary>
    public static ServerAddresses Below(string root) => new(root, root + "prediction/", root + "panel/", root + "hub/");
}

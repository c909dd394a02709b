using System.Globalization;

namespace Flickdisc.Foundation.Installation;

/// <summary>The game's version as the whole number that the backend and the link service are told.</summary>
public static class AppVersion
{
    public static int Number => NumberOf(App.Version);

    /// <summary>A hundred times the version, so that "1.57" is 157.</summary>
    public static int NumberOf(string version) => (int)Math.Round(decimal.Parse(version, CultureInfo.InvariantCulture) * 100);
}

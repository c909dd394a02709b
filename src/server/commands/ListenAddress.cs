using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;

namespace Flickdisc.Server.Commands;

/// <summary>
/// What <c>--urls</c> accepts, checked strictly: the host reads anything that it cannot make out as a name, and a name as
/// every interface on port 80, so that a typo would open the server to the network on a port nobody asked for.
/// </summary>
public static partial class ListenAddress
{
    const int HighestPort = 65535;

    /// <summary>Why the server cannot listen on the address as written, or null when it can.</summary>
    public static string? Problem(string address)
    {
        // The server has no certificate, so it serves plain HTTP only.
        if (Shape().Match(address) is not { Success: true } match)
            return $"--urls takes http addresses such as http://0.0.0.0:5080, separated by semicolons; \"{address}\" is none.";

        var (host, port) = (match.Groups["host"].Value, match.Groups["port"].Value);
        if (!int.TryParse(port, NumberStyles.None, CultureInfo.InvariantCulture, out var number) || number > HighestPort)
            return $"--urls takes a port from 0 to {HighestPort}; \"{address}\" has {port}.";
        if (host.Equals("localhost", StringComparison.OrdinalIgnoreCase))
        {
            return number == 0
                ? $"--urls takes any free port on 127.0.0.1:0 or [::1]:0, as localhost is both; \"{address}\" is neither."
                : null;
        }

        return host is "*" or "+" || IsAddress(host)
            ? null
            : $"--urls listens on an IP address, on localhost, or on * for every interface; \"{address}\" is on none of these.";
    }

    // Only the one spelling of each address, as the system would read "010.1.1.1" as octal and "1.2.3" as 1.2.0.3.
    static bool IsAddress(string host) => host is ['[', .. var inner, ']']
        ? IPAddress.TryParse(inner, out var v6) && v6.AddressFamily == AddressFamily.InterNetworkV6
        : IPAddress.TryParse(host, out var v4) && v4.AddressFamily == AddressFamily.InterNetwork && v4.ToString() == host;

    [GeneratedRegex(@"^http://(?<host>\[[^\]/]*\]|[^:/?#@\[\]]+):(?<port>[0-9]+)/?$")]
    private static partial Regex Shape();
}

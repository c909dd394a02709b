using System.Diagnostics.CodeAnalysis;

namespace Flickdisc.Backend;

/// <summary>Vets an address that came from a server before it is fetched or opened.</summary>
public static class WebAddress
{
    /// <summary>Accepts only absolute http and https addresses.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}

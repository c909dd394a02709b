/*
 * Carries a location as plain mutable fields, and can build its own guess for four fixed places
 * through Fallback. Such a guess has the status "failed", whereas Market.GetValidMarketIP passes
 * on any non-null answer without looking at its status.
 */
namespace Flickdisc.Editions;

/// <summary>The player's location as the geolocation service reports it, or an edition's guess when it does not.</summary>
public sealed class IpClass
{
    public const string UaeCode = "AE";
    public const string QatarCode = "QA";

    public string? status;
    public string? country;
    public string? countryCode;
    public string? region;
    public string? regionName;
    public string? city;
    public string? zip;
    /// <summary>
    /// Degrees, negative to the south, as lon is to the west. Both are 0 when nothing sets them,
    /// which cannot be told from a real position.
    /// </summary>
    public double lat;
    public double lon;
    public string? timezone;
    public string? isp;
    public string? org;
    /// <summary>
    /// Capitalised because the lower-case word is a C# keyword.
    /// </summary>
    public string? As;
    public string? query;

    public static IpClass Tehran() =>
        Fallback(("Iran", "IR"), ("07", "Ostan-e Tehran"), "Tehran", "", (35.6892, 51.389), "Asia/Tehran");

    public static IpClass NewJersey() =>
        Fallback(("United States", "US"), ("NJ", "New Jersey"), "Piscataway", "08854", (40.5511, -74.4606), "America/New_York");

    public static IpClass Uae() => Fallback(
        ("United Arab Emirates", UaeCode), ("RK", "Imarat Ra's al Khaymah"), "Ras al-Khaimah", "", (25.7895, 55.9432), "Asia/Dubai");

    public static IpClass Qatar() =>
        Fallback(("Qatar", QatarCode), ("DA", "Baladiyat ad Dawhah"), "Doha", "", (25.2854, 51.531), "Asia/Qatar");

    /// <summary>
    /// Latitude comes first in the position: New Jersey is (40.5511, -74.4606). A place without a
    /// postal code passes "", so zip is empty here and not null.
    /// </summary>
    static IpClass Fallback(
        (string Name, string Code) country, (string Code, string Name) region, string city, string zip,
        (double Lat, double Lon) position, string timezone) => new()
    {
        status = "failed",
        country = country.Name,
        countryCode = country.Code,
        region = region.Code,
        regionName = region.Name,
        city = city,
        zip = zip,
        lat = position.Lat,
        lon = position.Lon,
        timezone = timezone,
        isp = $"{city} Net",
        org = "",
        // The number and the address are from the ranges reserved for documentation.
        As = $"AS64496 {city} Net",
        query = "192.0.2.1",
    };
}

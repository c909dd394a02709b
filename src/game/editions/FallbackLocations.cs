using Flickdisc.Protocol.Accounts;

namespace Flickdisc.Editions;

/// <summary>The places an edition assumes its player to be in when the geolocation service does not say.</summary>
public static class FallbackLocations
{
    public const string UaeCode = "AE";
    public const string QatarCode = "QA";

    public static IpClass Tehran() =>
        Place(("Iran", "IR"), ("07", "Ostan-e Tehran"), ("Tehran", ""), (35.6892, 51.389), "Asia/Tehran");

    public static IpClass NewJersey() =>
        Place(("United States", "US"), ("NJ", "New Jersey"), ("Piscataway", "08854"), (40.5511, -74.4606), "America/New_York");

    public static IpClass Uae() => Place(
        ("United Arab Emirates", UaeCode), ("RK", "Imarat Ra's al Khaymah"), ("Ras al-Khaimah", ""), (25.7895, 55.9432),
        "Asia/Dubai");

    public static IpClass Qatar() =>
        Place(("Qatar", QatarCode), ("DA", "Baladiyat ad Dawhah"), ("Doha", ""), (25.2854, 51.531), "Asia/Qatar");

    /// <summary>
    /// The country tuple puts the name first but the region tuple the code, and swapped strings
    /// would still compile. Each call returns a new object, so changing one result leaves later
    /// ones untouched. The city also names the provider: Doha gives "Doha Net" and "AS64496 Doha
    /// Net". The org field is not set and stays null.
    /// </summary>
    static IpClass Place(
        (string Name, string Code) country, (string Code, string Name) region, (string Name, string Zip) city,
        (double Lat, double Lon) position, string timezone)
    {
        return new IpClass
        {
            status = "failed",
            country = country.Name,
            countryCode = country.Code,
            region = region.Code,
            regionName = region.Name,
            city = city.Name,
            zip = city.Zip,
            lat = position.Lat,
            lon = position.Lon,
            timezone = timezone,
            isp = $"{city.Name} Net",

            // The network number and the address are from the ranges reserved for documentation.
            As = $"AS64496 {city.Name} Net",
            query = "192.0.2.1",
        };
    }
}

using System.Collections.Frozen;
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Flickdisc.Backend.Requests;

/// <summary>Writes a request for the log and for analytics, without its credentials.</summary>
public static partial class Redaction
{
    const string Hidden = "***";

    // The last three are among them because player parameters and the cloud save identify the device.
    static readonly FrozenSet<string> SecretKeys = FrozenSet.Create(
        StringComparer.OrdinalIgnoreCase,
        "Password", "OldPassword", "Code", "ActivitionCode", "GameKey", "GuestDeviceId", "OAuthToken", "SteamId", "VarnokId",
        "Ticket", "SKUToken", "D_purchaseToken", "FcmId", "request", "StorageParameters", "Data");

    public static string Url(string url) => GameKeyValue().Replace(url, Hidden);

    public static string Body(IEnumerable<OrderedDictionary<string, object?>> parameters) => JsonConvert.SerializeObject(
        parameters.Select(set => set.ToDictionary(
            pair => pair.Key, pair => SecretKeys.Contains(pair.Key) ? Hidden : pair.Value)));

    [GeneratedRegex("(?<=[?&]gamekey=)[^&]*")]
    private static partial Regex GameKeyValue();
}

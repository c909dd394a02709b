using System.Runtime.InteropServices;
using Flickdisc.Backend.Secrets;

namespace Flickdisc.Backend.Requests;

/// <summary>Owns the default headers that every new request copies.</summary>
public sealed class RequestHelper : Singleton<RequestHelper>
{
    const string LegacyPrefix = nameof(MarketName.Pelorin) + "_";
    const string CurrentPrefix = nameof(MarketName.CafeBazaar) + "_";
    const string KeyList = "ListOfPrefs";
    const string LegacyToken = LegacyPrefix + NimbraKit.PREFS_SECRET_KEY;

    /// <summary>The headers for the core and hub servers.</summary>
    public OrderedDictionary<string, string> Headers { get; private set; } = [];

    public OrderedDictionary<string, string> PredictionHeaders { get; private set; } = [];

    protected override void OnWake()
    {
        base.OnWake();
        if (SettingsStore.HasKey(LegacyToken))
            CopyPelorinToCafePlayerPrefs();

        if (Instance != this)
        {
            Node.Destroy();
            return;
        }

        Init();
        InitPredictionHeaders();
    }

    public void Init() => Headers = DefaultHeaders(HeaderName.SecretKey);

    public void InitPredictionHeaders()
    {
        PredictionHeaders = DefaultHeaders(HeaderName.PredictionToken);
        PredictionHeaders.Insert(PredictionHeaders.IndexOf("Version") + 1, "Browser", "null");
    }

    /// <summary>Moves the settings of the older key scheme into the current one.</summary>
    public static void CopyPelorinToCafePlayerPrefs()
    {
        foreach (var name in SettingsStore.GetString(LegacyPrefix + KeyList, KeyList).Split(','))
            SettingsStore.SetString(CurrentPrefix + name, SettingsStore.GetString(LegacyPrefix + name));

        SettingsStore.SetInt(CurrentPrefix + "market", (int)MarketName.CafeBazaar);

        // The old token is what triggers the move; left in place, it would bring stale values back at every start.
        SettingsStore.DeleteKey(LegacyToken);
        SettingsStore.Save();
    }

    static OrderedDictionary<string, string> DefaultHeaders(string tokenHeader)
    {
        var headers = new OrderedDictionary<string, string>
        {
            ["Content-Type"] = "application/json",
            ["OS"] = RuntimeInformation.OSDescription,
            [HeaderName.DeviceId] = DeviceIdentity.Id,
            ["DeviceName"] = Environment.MachineName,
            ["Version"] = "sdk_1.0",
            ["Pragma"] = "no-cache",
            ["Cache-Control"] = "max-age=0, no-cache, no-store",
        };
        if (SecretStore.Read(NimbraKit.PREFS_SECRET_KEY) is { } token)
            headers.Add(tokenHeader, token);

        return headers;
    }
}

using System.Runtime.InteropServices;

namespace Flickdisc.Platform.Analytics;

public static partial class AnalyticController
{
    const string Category1 = "HttpReqFailed";
    const string Category2 = "HttpReqDelay";

    /// <summary>Reports a request that failed. The caller has taken its secrets out of the address and the body.</summary>
    public static void SendHttpRequestFailed(string url, string body, string method, long responseTime, string uniqueIdentify) =>
        ReportRequest(Category1, "Http Request Failed", url, new LogClass(method, body, responseTime, uniqueIdentify));

    /// <summary>Reports a request that was slow. The caller has taken its secrets out of the address and the body.</summary>
    public static void SendHttpRequestDelay(string url, string body, string method, long responseTime, string uniqueIdentify) =>
        ReportRequest(Category2, "HTTP Delay", url, new LogClass(method, body, responseTime, uniqueIdentify));

    static void ReportRequest(string category, string heading, string url, LogClass request)
    {
        Log.Info($"<color=#FF5733>{heading}: {url} | Delay:{request.ResponseTime}| method:{request.Type}| body{request.Body}"
            + $"| uniqueIdentify{request.UniqueIdentify}</color>");
        var key = $"{request.Type}|{url.Split('?')[0]}";
        var info = request.InfoLine;
        Send(category, key, info);
        Log.Info($"{category} {key} {info} {request.ResponseTime}");
        Design($"{category};{key};{info}");
    }

    sealed record LogClass(string Type, string Body, long ResponseTime, string UniqueIdentify)
    {
        // The device id signs a guest in, so its place in the line stays empty.
        const string DeviceId = "";
        const string Version = "sdk_1.0";

        static string DeviceName => Environment.MachineName;

        static string OS => RuntimeInformation.OSDescription;

        public string InfoLine => string.Join("<$>",
            $"ResponseTime|{ResponseTime}ms", $"DeviceId|{DeviceId}", $"DeviceName|{DeviceName}", $"OS|{OS}", $"Type|{Type}",
            $"Version|{Version}", $"UniqueIdentify|{UniqueIdentify}", Body);
    }
}

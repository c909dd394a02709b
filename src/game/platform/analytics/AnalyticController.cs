
namespace Flickdisc.Platform.Analytics;

/// <summary>Reports what players do to the two analytics services.</summary>
public static partial class AnalyticController
{
    const string HostName = "AnalyticController";

    /// <summary>Whether each report is also written to the log.</summary>
    public static bool ShowLog { get; set; }

    /// <summary>Whether the event service may be used.</summary>
    public static bool isInit { get; private set; }

    /// <summary>Opens the event service and starts counting play time.</summary>
    public static void init()
    {
        isInit = true;
        if (Stage.Find(HostName) is null)
            Stage.Persistent.Add(new Node(HostName).With(new AnalyticControllerHost()));
    }

    static void Send(string name, string? parameter = null, object? value = null)
    {
        if (ShowLog)
            Log.Info($"AnalyticController: {name} {parameter} {value}");

        if (isInit)
            PlatformServices.EventAnalytics.LogEvent(name, parameter, value);
        else
            init();
    }

    static void Design(string name, float? value = null) => PlatformServices.GameAnalytics.NewDesignEvent(name, value);
}

using System.Globalization;
using System.Text.RegularExpressions;
using Flickdisc.Backend;

namespace Flickdisc.Foundation.Dates;

public static partial class DateTimeUtility
{
    const long MicrosecondsPerSecond = 1_000_000;
    static readonly TimeSpan TimeServiceTimeout = TimeSpan.FromSeconds(25);

    [GeneratedRegex("""\btime="(\d{1,18})["]""")]
    private static partial Regex TimeAttribute { get; }

    /// <summary>Asks the public time service and waits for it; 0 when it does not answer.</summary>
    public static int GetNistTimeSeconds() => Task.Run(AskTimeService).GetAwaiter().GetResult();

    /// <summary>Asks the public time service; reports Unix seconds and whether it answered.</summary>
    public static void GetCurrentTime(Action<int, bool> callback, Component host)
    {
        host.StartRoutine(Ask());

        IEnumerable<Wait> Ask()
        {
            var seconds = Task.Run(AskTimeService);
            yield return Wait.For(seconds);
            callback(seconds.Result, seconds.Result != 0);
        }
    }

    /// <summary>Asks the edition's server; reports Unix seconds and whether it answered.</summary>
    public static void GetCurrentTimeByLocalServer(Action<int, bool> callback) =>
        NimbraKit.Instance.GetTimeByLocalServer((success, time, _, _) =>
            callback((int)(time?.CurrentDate.UnixTimestamp ?? 0), success && time is not null));

    /// <summary>The seconds in a time service's page, whose "time" attribute counts microseconds; 0 when it has none.</summary>
    public static int ReadTimePage(string page) => TimeAttribute.Match(page) is { Success: true } time
        ? (int)(long.Parse(time.Groups[1].ValueSpan, CultureInfo.InvariantCulture) / MicrosecondsPerSecond)
        : 0;

    static async Task<int> AskTimeService()
    {
        if (!Uri.TryCreate(Deployment.Current.TimeServiceUrl, UriKind.Absolute, out var address))
            return 0;

        using var client = new HttpClient { Timeout = TimeServiceTimeout };
        var headers = client.DefaultRequestHeaders;
        headers.Accept.ParseAdd("text/html, application/xhtml+xml, */*");
        headers.UserAgent.ParseAdd("Mozilla/5.0 (compatible; MSIE 10.0; Windows NT 6.1; Trident/6.0)");
        headers.CacheControl = new() { NoCache = true, NoStore = true };
        try
        {
            return ReadTimePage(await client.GetStringAsync(address));
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or NotSupportedException)
        {
            MainThread.Post(() => Log.Warning($"The time service did not answer: {e.Message}"));
            return 0;
        }
    }
}

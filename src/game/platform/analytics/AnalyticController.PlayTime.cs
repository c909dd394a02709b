/*
 * Counts the seconds of play in memory and carries them to a later run through the settings store.
 * The first TiemUpdate of a run reports the stored total and zeroes it; from then on
 * forceFlushToSettings may add this run's seconds.
 */
namespace Flickdisc.Platform.Analytics;

public static partial class AnalyticController
{
    /// <summary>The play time of earlier runs has been reported, and the stored value belongs to this run.</summary>
    static bool Sendtoserver;

    /// <summary>Seconds played since the last flush.</summary>
    static float TimePassedOnGame;

    static string PlayTimeKey => MarketKeys.GetKeyByMarket("TimePassedOnGame");

    internal static void TiemUpdate()
    {
        if (!Sendtoserver)
        {
            ReportEarlierPlayTime();
            SettingsStore.SetFloat(PlayTimeKey, 0);
            Sendtoserver = true;
        }
        TimePassedOnGame += Time.Delta;
    }

    internal static void forceFlushToSettings()
    {
        // Until that first update, the stored value is still earlier runs' time waiting to be
        // reported.
        if (!Sendtoserver)
            return;
        SettingsStore.SetFloat(PlayTimeKey, SettingsStore.GetFloat(PlayTimeKey) + TimePassedOnGame);
        // With 40 stored and 12.5 counted, 52.5 is saved; zeroing the counter keeps the next flush
        // from adding the 12.5 again.
        TimePassedOnGame = 0;
    }

    internal static void EndRun() => (isInit, Sendtoserver, TimePassedOnGame) = (false, false, 0);

    static void ReportEarlierPlayTime()
    {
        if (!SettingsStore.HasKey(PlayTimeKey))
            return;
        var seconds = (int)SettingsStore.GetFloat(PlayTimeKey);
        if (isInit)
        {
            PlatformServices.EventAnalytics.LogEvent(AnalyticsEvents.TimeOfPlay, AnalyticsEvents.TimeOfPlay, seconds);
            Log.Info($"{AnalyticsEvents.TimeOfPlay}: {SettingsStore.GetString(PlayTimeKey)}");
        }
        Design(AnalyticsEvents.TimeOfPlay, seconds);
    }
}

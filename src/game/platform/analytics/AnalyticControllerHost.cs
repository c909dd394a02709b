/*
 * Drives the static AnalyticController from a component's life cycle. Waking subscribes a flush to
 * quitting and to the loss of focus, frame updates advance its time, and a repeating flush covers
 * the play in between. Destruction detaches both handlers before it ends the run.
 */
namespace Flickdisc.Platform.Analytics;

/// <summary>Counts play time, and stores it every few seconds and whenever the player leaves the game.</summary>
public sealed class AnalyticControllerHost : Component
{
    const float FirstFlush = 40;
    const float timeOfAutoFlush = 10;

    protected override void OnWake()
    {
        App.Quitting += AnalyticController.forceFlushToSettings;
        App.FocusChanged += OnFocusChanged;
    }

    /// <summary>
    /// With these two values the flushes fall at 40, 50, 60 seconds and so on.
    /// </summary>
    protected override void OnStart() => InvokeRepeating(AnalyticController.forceFlushToSettings, FirstFlush, timeOfAutoFlush);

    protected override void Update() => AnalyticController.TiemUpdate();

    protected override void OnDestroy()
    {
        App.Quitting -= AnalyticController.forceFlushToSettings;
        App.FocusChanged -= OnFocusChanged;
        AnalyticController.EndRun();
    }

    static void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            AnalyticController.forceFlushToSettings();
    }
}

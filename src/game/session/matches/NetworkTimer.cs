namespace Flickdisc.Session.Matches;

/// <summary>A countdown on the frame update, of which every clock of an online match is one.</summary>
public sealed class NetworkTimer : Component
{
    public float Timer;
    public bool Pause = true;

    /// <summary>The seconds left at which <see cref="OnTimeNearEnd"/> runs.</summary>
    public float NearTime;

    /// <summary>The seconds that were left at the last pause.</summary>
    public float CashRemainigSeconds;

    public Action? OnTimeNearEnd;
    public Action? OnTimerPaused;

    Action? onTimeOver;
    bool ignoreNearTime;

    /// <summary>The turn clock.</summary>
    public static NetworkTimer Instance { get; set; } = null!;

    public float RemainingSeconds => Timer;

    public bool IsOver => Timer <= 0;

    public void StartTimer(float time, Action? onTimeOver = null) =>
        (this.onTimeOver, Timer, Pause, ignoreNearTime) = (onTimeOver, time, false, false);

    public void StopTimer() => (onTimeOver, Pause) = (null, true);

    public void PauseTimer()
    {
        StopTimer();
        Log.Info($"remaining cash: {Timer}");
        CashRemainigSeconds = Timer;
        OnTimerPaused?.Invoke();
    }

    protected override void OnEnable() => Pause = true;

    protected override void Update()
    {
        if (Pause)
            return;

        Timer -= Time.Delta;
        if (IsOver)
        {
            Pause = true;
            onTimeOver?.Invoke();
            onTimeOver = null;
        }
        else if (!ignoreNearTime && Timer < NearTime)
        {
            ignoreNearTime = true;
            OnTimeNearEnd?.Invoke();
        }
    }
}

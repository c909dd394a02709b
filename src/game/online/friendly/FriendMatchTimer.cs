/*
 * Runs the host's countdown: StartTimer shows it, Update lowers it frame by frame, and both expiry
 * and the cancel button end in the host's OnFriendlyMatchCancel, which hides it again through
 * Disable.
 */
using System.Globalization;

namespace Flickdisc.Online.Friendly;

/// <summary>Counts down the time that a challenged friend has to answer.</summary>
public sealed class FriendMatchTimer(FriendMatchHandler host) : Component
{
    const int TimeCount = 30;

    public Node Parent = null!;
    public Label Label = null!;

    float TimeLeft;
    bool IsDone = true;

    /// <summary>The host is waiting.</summary>
    public bool IsShown => Parent.ActiveInHierarchy;

    public void StartTimer()
    {
        Parent.SetActive(true);
        (IsDone, TimeLeft) = (false, TimeCount);
    }

    public void Disable()
    {
        IsDone = true;
        Parent.SetActive(false);
    }

    /// <summary>
    /// Passes false, so the host closes the wait without the rejection message that a timeout
    /// shows.
    /// </summary>
    public void OnCancelClick() => OnTimeFinish(timedOut: false);

    protected override void Update()
    {
        if (IsDone)
            return;

        if (TimeLeft > 0)
        {
            TimeLeft -= Time.Delta;
            // The cast cuts off the fraction, so a start at 30 reads 29 after the first short
            // frame.
            Label.Text = ((int)TimeLeft).ToString(CultureInfo.InvariantCulture);
            return;
        }

        // Set before the host is told, so the timeout is reported once and not again on the next
        // frame.
        IsDone = true;
        OnTimeFinish(timedOut: true);
    }

    void OnTimeFinish(bool timedOut)
    {
        Log.Info($"OnTimeFinish: {timedOut}");
        host.OnFriendlyMatchCancel(rejected: timedOut);
    }
}

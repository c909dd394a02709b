namespace Flickdisc.Server.Relay;

/// <summary>How many more frames a player may send: a burst's worth at most, refilled at a steady pace.</summary>
sealed class Allowance(int most, int perSecond)
{
    double left = most;
    TimeSpan filledAt;

    /// <summary>Spends one frame; false when none is left at this time.</summary>
    public bool TryTake(TimeSpan now)
    {
        left = Math.Min(most, left + (now - filledAt).TotalSeconds * perSecond);
        filledAt = now;
        if (left < 1)
            return false;

        left--;
        return true;
    }
}

namespace Flickdisc.Backend;

/// <summary>Points to post to a leaderboard parameter.</summary>
public sealed class Score(string paramKey, string value) : DbRecord<Score>
{
    public enum Status
    {
        FAILED = -1,
        PEND = 0,
        SENT = 1,
    }

    public int TraceId = 100;
    public string Point = value;
    public string ParameterKey = paramKey;
    public long Timestamp = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
    public Status SendStatus = Status.PEND;
}

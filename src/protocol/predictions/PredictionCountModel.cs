namespace Flickdisc.Protocol.Predictions;

/// <summary>How many matches an event has, and how many predictions were made.</summary>
public sealed class PredictionCountModel : PredictionBaseModel
{
    public long MatchCount;
    public long TotalPredicted;
}

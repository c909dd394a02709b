namespace Flickdisc.Protocol.Predictions;

/// <summary>A result that players predicted for a match, and how many did.</summary>
public sealed class MostPredictionModel : PredictionBaseModel
{
    public long HomeClubId;
    public string HomeClubName = "";
    public long HomeClubScore;
    public long AwayClubId;
    public string AwayClubName = "";
    public long AwayClubScore;
    public long Occurrence;
}

namespace Flickdisc.Protocol.Predictions;

/// <summary>One of the player's predictions, with the real result once it is known.</summary>
public sealed class PredictionMineModel : PredictionBaseModel
{
    public const int NotScored = -1;

    public string Title = "";
    public int OccurrenceDate;
    public int HomeClubId;
    public string HomeClubName = "";
    public int HomeClubPredictedScore;
    public int HomeClubResultScore;
    public int AwayClubId;
    public string AwayClubName = "";
    public int AwayClubPredictedScore;
    public int AwayClubResultScore;
    public int Series;
    public int Point = NotScored;
}

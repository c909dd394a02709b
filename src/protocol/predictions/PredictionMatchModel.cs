namespace Flickdisc.Protocol.Predictions;

/// <summary>A real match that is open for prediction; a club's name is its text key and, in lower case, its flag.</summary>
public sealed class PredictionMatchModel : PredictionBaseModel
{
    public int id;
    public int EventId;
    public string Title = "";
    public string EventTitle = "";
    public int HomeClubId;
    public string HomeClubName = "";
    public int AwayClubId;
    public string AwayClubName = "";
    public string Description = "";
    public string Thumbnail = "";
    public string Image = "";
    public string Prioriry = "";
    public int OccurrenceDate;
    public int PredictionDeadline;
    public bool isPredicted;
}

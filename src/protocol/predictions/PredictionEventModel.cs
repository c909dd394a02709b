namespace Flickdisc.Protocol.Predictions;

/// <summary>A group of real matches with one ranking.</summary>
public sealed class PredictionEventModel : PredictionBaseModel
{
    public int Id;
    public string Title = "";

    /// <summary>The award tables, as JSON.</summary>
    public string description = "";

    public string Thumbnail = "";
    public string Image = "";
    public int Priority;
    public long StartedAt;
    public long EndedAt;
}

namespace Flickdisc.Protocol.Predictions;

/// <summary>A record of the prediction server that a list row can show; all their times are Unix seconds.</summary>
public abstract class PredictionBaseModel;

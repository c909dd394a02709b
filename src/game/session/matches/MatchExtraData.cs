namespace Flickdisc.Session.Matches;

/// <summary>The settings of one event match, from the JSON text of its description.</summary>
public sealed class MatchExtraData
{
    public WeatherEnum weather;
    public string stadiumNameLocalizationKey = "";
    public string stadiumLand = "";

    /// <summary>The card is all picture, without its terms.</summary>
    public bool isFullBannner;

    /// <summary>The tags of the rooms in which this match may be played.</summary>
    public List<string> C0Ids = [];

    /// <summary>The search skips the rooms of the player's own club.</summary>
    public bool UseC2;

    public bool isDrawMode;
    public bool isRematch;
    public bool isBotActive;
    public bool isCoachActive;
}

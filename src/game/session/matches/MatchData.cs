using Newtonsoft.Json;

namespace Flickdisc.Session.Matches;

/// <summary>One playable match: its rules, its stadium and, as its price, the entry fee.</summary>
public sealed class MatchData() : GoodEconomy
{
    public int id;

    /// <summary>The row's art is the whole picture "Events/" + <see cref="Name"/>.</summary>
    public bool isTextureBase;

    /// <summary>The length of a timed match, in seconds.</summary>
    public float MatchTime;

    public int GoalsToWin = 2;
    public bool IsTimeBase;

    /// <summary>The text key of the title, and the last part of the banner's name.</summary>
    public string Name = "";

    public string BannerName = "";

    /// <summary>The text key of the stadium's name.</summary>
    public string StadiumName = "";

    /// <summary>The text key that names where the match is played: its stadium, as its screens do, when it has one.</summary>
    [JsonIgnore]
    public string PlaceName => StadiumName.Length > 0 ? StadiumName : Name;

    /// <summary>The name of the pitch art.</summary>
    public string StadiumLand = "";

    public WeatherEnum Weather;
    public int prize;

    /// <summary>The referee may give the player a computer opponent.</summary>
    public bool isBotActive;

    public bool isCoachActive;
    public int requiredLevel;
    public Economy? lostRecoveryEconomy;
    public Economy? winBonusEconomy;

    public MatchData(float time, int goalsToWin, int entryFee, bool isTimeBase) : this()
    {
        MatchTime = time;
        GoalsToWin = goalsToWin;
        IsTimeBase = isTimeBase;
        economy = new Economy { price = entryFee };
    }
}

using Newtonsoft.Json;

namespace Flickdisc.Protocol.Storage;

/// <summary>A player's progress with one owned team; a level is an index into its upgrade track.</summary>
public sealed class PlayerTeamData
{
    /// <summary>The level of a track on which no step has been bought.</summary>
    public const int NoUpgrade = -1;

    public int id;
    [JsonProperty("AM")] public int aimMin;
    [JsonProperty("AL")] public int aimLevel;
    [JsonProperty("TM")] public int timeMin;
    [JsonProperty("TL")] public int timeLevel;
    [JsonProperty("FM")] public int forceMin;
    [JsonProperty("FL")] public int forceLevel;
    [JsonProperty("DL")] public int dominanceLevel;
    [JsonProperty("PP")] public int popularityParameter;
    [JsonProperty("TW")] public int totalWin;
    [JsonProperty("TMa")] public int totalMatch;

    /// <summary>The untouched record of one of the teams that every player starts with.</summary>
    public static PlayerTeamData Starter(int id) => new()
    {
        id = id,
        aimMin = 1,
        timeMin = 1,
        forceMin = 1,
        aimLevel = NoUpgrade,
        timeLevel = NoUpgrade,
        forceLevel = NoUpgrade,
        dominanceLevel = 1,
    };
}

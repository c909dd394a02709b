/*
 * Receives the legacy save through Json.NET, which matches each short JSON name to the field below
 * it. A field may be renamed freely, but its JSON name must stay as the save wrote it, or the
 * value is silently left at its default. A key absent from the save leaves the initial value:
 * zero, false, null or an empty collection.
 */
using Newtonsoft.Json;

namespace Flickdisc.Foundation.Progress;

/// <summary>A player's whole progress as the legacy cloud save held it, read once to move it into the parameters.</summary>
public sealed class PlayerData
{
    [JsonProperty("FD")] public List<int> FormationData = [];
    [JsonProperty("TD")] public List<PlayerTeamData> TeamsData = [];
    [JsonProperty("ST")] public int SelectedTeam;
    [JsonProperty("SF")] public int SelectedFormation;
    [JsonProperty("AI")] public int AvatarId;
    [JsonProperty("LN")] public string? LevelName;
    [JsonProperty("Lvl")] public int Level;
    /// <summary>
    /// Has no initial value, so a save without this key gives null, while a saved empty array gives
    /// length 0; readers must handle both.
    /// </summary>
    [JsonProperty("AD")] public int[]? AchievemetnsData;
    [JsonProperty("CI")] public int CoachId;
    [JsonProperty("CMU")] public int CoachMatchesUsed;
    [JsonProperty("SPC")] public float SkillPointCounter;
    [JsonProperty("PP")] public int popularityParameter;
    [JsonProperty("TC")] public int TotalCoin;
    [JsonProperty("TSW")] public int TotalSkillsWon;
    [JsonProperty("TW")] public int TotalWin;
    [JsonProperty("TM")] public int TotalMatch;
    [JsonProperty("TWi")] public int TorWin;
    [JsonProperty("WC")] public int WinCycle;
    [JsonProperty("TG")] public int TotalGoal;
    [JsonProperty("LMS")] public int LastMatchState;
    [JsonProperty("LTC")] public long LastTimeChecked;
    [JsonProperty("ITD")] public bool isTutorialDone;
    [JsonProperty("ITTD")] public bool isTextTutorialDone;
    [JsonProperty("GV")] public string? GameVersion;
    [JsonProperty("INV")] public bool Invited;
    [JsonProperty("DI")] public string? DeviceId;
    /// <summary>
    /// Starts empty, so a save without bans can be enumerated with no null check.
    /// </summary>
    [JsonProperty("BO")] public Dictionary<string, long> BanOpponents = [];
    /// <summary>
    /// Null when the save lacks the key, unlike FormationData, which is then an empty list.
    /// </summary>
    [JsonProperty("PDR")] public List<int>? DailyReward;
    [JsonProperty("VAT")] public long LastVideoAdTime;
    [JsonProperty("VAINX")] public int VideoAdIndex;
    [JsonProperty("DRLG")] public long DailyRewardLastTimeGot;
    [JsonProperty("LTTU")] public long LastTimeTicketUsed;
    [JsonProperty("MTCB")] public int MinigameTicketCooldownBooster;
    [JsonProperty("LTTB")] public long LastTimeTicketBought;
    [JsonProperty("LMCTC")] public int LastMinigameChallengeTypeCompleted;
    [JsonProperty("LGN")] public int LastGotNotification;
    [JsonProperty("RADS")] public bool RemoveAdsState;
    [JsonProperty("IGNU")] public bool IsGoogleNewUser;
}

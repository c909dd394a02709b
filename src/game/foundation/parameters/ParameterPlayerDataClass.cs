/*
 * Pairs each stored value of the player with its ParameterNameEnum key and a value type, and holds
 * no logic of its own. The fields are readonly, so a parameter object stays in place for the life
 * of this instance while the value it carries changes. ParameterReplies.Apply passes the backend's
 * confirmed values to whichever parameters it is given. PlayerData holds the legacy counterparts
 * of many of these values, so a change of type here has to be matched where the two meet.
 */
using static Flickdisc.Protocol.Storage.ParameterNameEnum;

namespace Flickdisc.Foundation.Parameters;

/// <summary>The player's server-held values; times are Unix seconds, and owned things are listed by id.</summary>
public sealed class ParameterPlayerDataClass
{
    public readonly ListParameter<int> FormationData = new(FD, isListItemJson: false, isAssoc: true);
    public readonly ListParameter<int> DailyReward = new(PDR, isListItemJson: false, isAssoc: true);
    public readonly Parameter<long> DailyRewardLastTimeGot = new(DRLG);
    public readonly Parameter<long> LastTimeTicketUsed = new(LTTU);
    public readonly Parameter<int> MinigameTicketCooldownBooster = new(MTCB);
    public readonly Parameter<long> LastTimeTicketBought = new(LTTB);
    public readonly Parameter<long> LastVideoAdTime = new(VAT);
    public readonly Parameter<int> VideoAdIndex = new(VAINX);
    public readonly Parameter<int> LastMinigameChallengeTypeCompleted = new(LMCTC);
    public readonly Parameter<int> LastGotNotification = new(LGN);
    public readonly ListParameter<int> Teams = new(TS, isListItemJson: false, isAssoc: true);
    public readonly ListParameter<int> ChatPackages = new(CP, isListItemJson: false, isAssoc: true);
    /// <summary>
    /// Its items are objects rather than numbers, so isListItemJson is true here while the lists of
    /// int pass false. It is also the one list with isAssoc false, so its flags can't be copied
    /// from a neighbour.
    /// </summary>
    public readonly ListParameter<PlayerTeamData> TeamsData = new(TD, isListItemJson: true, isAssoc: false);
    public readonly Parameter<int> SelectedTeam = new(ST);
    public readonly Parameter<int> SelectedFormation = new(SF);
    public readonly Parameter<int> AvatarId = new(AI);
    public readonly Parameter<string?> LevelName = new(LN);
    public readonly Parameter<int> Level = new(LVL);
    public readonly ListParameter<int> AchievemetnsData = new(AD, isListItemJson: false, isAssoc: true);
    public readonly Parameter<int> CoachId = new(CI);
    public readonly Parameter<int> CoachMatchesUsed = new(CMU);
    public readonly Parameter<float> SkillPointCounter = new(SPC);
    public readonly Parameter<int> popularityParameter = new(PP);
    public readonly Parameter<int> TotalCoin = new(TC);
    public readonly Parameter<int> TotalSkillsWon = new(TSW);
    public readonly Parameter<int> TotalWin = new(TW);
    public readonly Parameter<int> TotalMatch = new(TM);
    /// <summary>
    /// TWi and TW, the key of TotalWin, differ by one letter and both carry an int, so swapping
    /// them would still compile and would bind each field to the other's value.
    /// </summary>
    public readonly Parameter<int> TorWin = new(TWi);
    public readonly Parameter<int> WinCycle = new(WC);
    public readonly Parameter<string?> GoogleImage = new(GI);
    public readonly Parameter<int> TotalGoal = new(TG);
    public readonly Parameter<int> LastMatchState = new(LMS);
    public readonly Parameter<long> LastTimeChecked = new(LTC);
    public readonly Parameter<long> LastTimeGetVideoSource = new(LTGVS);
    public readonly Parameter<bool> isTutorialDone = new(ITD);
    public readonly Parameter<bool> isTextTutorialDone = new(ITTD);
    public readonly Parameter<bool> IsGoogleNewUser = new(IGNU);
    public readonly Parameter<string?> GameVersion = new(GV);
    public readonly Parameter<bool> isPredictionAuthenticate = new(IPA);
    public readonly Parameter<bool> RemoveAdsState = new(RADS);
    public readonly Parameter<int> Experience = new(XP);
    public readonly Parameter<bool> Invited = new(INV);
    /// <summary>
    /// The enum is named in full because a bare DeviceId would mean this field, which hides the
    /// member brought in by using static.
    /// </summary>
    public readonly Parameter<string?> DeviceId = new(ParameterNameEnum.DeviceId);
    /// <summary>
    /// Each item is itself a list, whereas the legacy save keeps its bans as a map from string to
    /// long, so the two can't be assigned to each other directly.
    /// </summary>
    public readonly ListParameter<List<BanOpponentClass>> BanOpponents = new(BO, isListItemJson: true, isAssoc: true);
}

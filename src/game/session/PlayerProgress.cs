/*
 * Chooses which player parameters are fetched at sign-in and after a match, and fills a player's
 * local values for offline play or from a legacy save. The two fetch lists send nothing
 * themselves; they only pick parameters out of the object they are given. Offline builds a new
 * object with local values alone, while Migrate writes into the given object and also returns
 * staged updates, which the sign-in must then send. Both build their id lists with Owned.
 */
using Flickdisc.Session.Club;

namespace Flickdisc.Session;

/// <summary>Which player parameters each step of a session reads and writes.</summary>
public static class PlayerProgress
{
    /// <summary>
    /// An id, not a count: Owned receives it as a single element, so the resulting list holds one
    /// pack, the one with id 4.
    /// </summary>
    const int FreeChatPack = 4;
    /// <summary>
    /// PlayerTeamData.Starter turns each id into a team record for offline play. The list of owned
    /// teams is separate and comes from the previous values.
    /// </summary>
    static readonly int[] StarterTeams = [0, 37];
    static readonly int[] StarterFormations = [0, 1];

    /// <summary>Everything but the account picture and the team records, which are fetched only when needed.</summary>
    public static List<IParameter> FetchedAtSignIn(ParameterPlayerDataClass p) =>
    [
        p.AchievemetnsData, p.AvatarId, p.BanOpponents, p.CoachId, p.CoachMatchesUsed, p.ChatPackages, p.DeviceId,
        p.FormationData, p.DailyReward, p.DailyRewardLastTimeGot, p.LastGotNotification, p.GameVersion, p.Invited,
        p.isTextTutorialDone, p.isTutorialDone, p.LastMatchState, p.LastTimeChecked, p.LastTimeTicketBought,
        p.LastMinigameChallengeTypeCompleted, p.LastTimeTicketUsed, p.MinigameTicketCooldownBooster, p.LastVideoAdTime,
        p.VideoAdIndex, p.LastTimeGetVideoSource, p.Level, p.LevelName, p.popularityParameter, p.SelectedFormation,
        p.SelectedTeam, p.SkillPointCounter, p.Teams, p.TorWin, p.TotalCoin, p.TotalGoal, p.TotalMatch, p.TotalSkillsWon,
        p.TotalWin, p.WinCycle, p.isPredictionAuthenticate, p.RemoveAdsState, p.IsGoogleNewUser, p.Experience,
    ];

    /// <summary>Everything that a match can change.</summary>
    public static List<IParameter> FetchedAfterMatch(ParameterPlayerDataClass p) =>
    [
        p.TeamsData.SetGetListId(p.SelectedTeam.LocalValue), p.BanOpponents, p.CoachId, p.CoachMatchesUsed, p.LastMatchState,
        p.Level, p.popularityParameter, p.SelectedFormation, p.SkillPointCounter, p.TotalCoin, p.TotalGoal, p.TotalMatch,
        p.TotalSkillsWon, p.TotalWin, p.WinCycle, p.Experience,
    ];

    /// <summary>A beginner's values for offline play; only the owned teams, experience and picture carry over.</summary>
    public static ParameterPlayerDataClass Offline(ParameterPlayerDataClass previous, string deviceId, string gameVersion)
    {
        // Starting from a new object means that whatever is not assigned below, such as coins and
        // match totals, keeps that object's initial value instead of the previous player's.
        var p = new ParameterPlayerDataClass();
        p.Teams.LocalValue = previous.Teams.LocalValue;
        p.Experience.LocalValue = previous.Experience.LocalValue;
        p.GoogleImage.LocalValue = previous.GoogleImage.LocalValue;

        // A booked match uses this id as an index into CoachesData, so 0 would select the first
        // coach there.
        p.CoachId.LocalValue = CoachData.None;
        p.DeviceId.LocalValue = deviceId;
        p.GameVersion.LocalValue = gameVersion;
        p.ChatPackages.LocalValue = Owned(FreeChatPack);
        p.FormationData.LocalValue = Owned(StarterFormations);
        p.TeamsData.SetLocalValueById(StarterTeams.Select(PlayerTeamData.Starter), team => team.id);
        return p;
    }

    /// <summary>Takes over a legacy cloud save and returns the staged updates that carry it to the server.</summary>
    public static IParameter[] Migrate(PlayerData save, ParameterPlayerDataClass p, string deviceId, string gameVersion)
    {
        // Emptied first, so that only the save's teams are in the list when the Replace update
        // below is staged from the local values.
        p.TeamsData.LocalValue.Clear();
        p.TeamsData.SetLocalValueById(save.TeamsData, team => team.id);
        p.FormationData.LocalValue = Owned(save.FormationData);
        // A save without daily rewards becomes an empty list. Its count later serves as the index
        // of the next reward, so such a player starts at index 0.
        p.DailyReward.LocalValue = Owned(save.DailyReward ?? []);
        p.ChatPackages.LocalValue = Owned(FreeChatPack);
        // The owned ids are derived from the team records, so the two lists agree: records with
        // ids 0 and 37 give exactly the owned ids 0 and 37.
        p.Teams.LocalValue = Owned(save.TeamsData.Select(team => team.id));

        // Must follow the assignments above, because the lists are staged from their local values.
        // Achievements and banned opponents are not read from the save; they go out with the
        // values that the parameters already hold.
        return
        [
            .. Whole(p.AchievemetnsData), .. Whole(p.BanOpponents),
            .. p.TeamsData.SetListUpdateValueByLocalValues(ParameterOperationEnum.Replace, IParameter.NoEvent),
            .. Whole(p.FormationData), .. Whole(p.DailyReward), .. Whole(p.ChatPackages), .. Whole(p.Teams),
            Take(p.AvatarId, save.AvatarId),
            Take(p.CoachId, save.CoachId),
            Take(p.CoachMatchesUsed, save.CoachMatchesUsed),
            Take(p.DeviceId, deviceId),
            Take(p.GameVersion, gameVersion),
            Take(p.Invited, save.Invited),
            Take(p.isTextTutorialDone, save.isTextTutorialDone),
            Take(p.IsGoogleNewUser, save.IsGoogleNewUser),
            Take(p.isTutorialDone, save.isTutorialDone),
            Take(p.LastMatchState, save.LastMatchState),
            Take(p.LastTimeGetVideoSource, save.LastTimeChecked),
            Take(p.LastTimeChecked, save.LastTimeChecked),
            Take(p.LastMinigameChallengeTypeCompleted, save.LastMinigameChallengeTypeCompleted),
            Take(p.LastGotNotification, save.LastGotNotification),
            Take(p.LastVideoAdTime, save.LastVideoAdTime),
            Take(p.VideoAdIndex, save.VideoAdIndex),
            Take(p.LastTimeTicketBought, save.LastTimeTicketBought),
            Take(p.DailyRewardLastTimeGot, save.DailyRewardLastTimeGot),
            Take(p.LastTimeTicketUsed, save.LastTimeTicketUsed),
            Take(p.MinigameTicketCooldownBooster, save.MinigameTicketCooldownBooster),
            Take(p.RemoveAdsState, save.RemoveAdsState),
            Take(p.Level, save.Level),
            Take(p.LevelName, save.LevelName),
            Take(p.popularityParameter, save.popularityParameter),
            Take(p.SelectedFormation, save.SelectedFormation),
            Take(p.SelectedTeam, save.SelectedTeam),
            Take(p.SkillPointCounter, save.SkillPointCounter),
            Take(p.TorWin, save.TorWin),
            Take(p.TotalCoin, save.TotalCoin),
            Take(p.TotalGoal, save.TotalGoal),
            Take(p.TotalMatch, save.TotalMatch),
            Take(p.TotalSkillsWon, save.TotalSkillsWon),
            Take(p.TotalWin, save.TotalWin),
            Take(p.WinCycle, save.WinCycle),
            Take(p.Experience, p.Experience.LocalValue),
        ];
    }

    /// <summary>
    /// Each id is passed as both arguments of its item, so 0 and 37 give the items (0, 0) and (37,
    /// 37). The params sequence accepts a lone id as well as a collection, but not null, which
    /// would fail in Select.
    /// </summary>
    static List<BaseListParameterItemClass<int>> Owned(params IEnumerable<int> ids) =>
        [.. ids.Select(id => new BaseListParameterItemClass<int>(id, id))];

    /// <summary>
    /// Stages the list as it stands at the time of the call, so its local value has to be set
    /// beforehand. One list yields an array of updates, which Migrate spreads into its result.
    /// </summary>
    static IParameter[] Whole<T>(ListParameter<T> list) =>
        list.SetListUpdateValue(ParameterOperationEnum.Replace, IParameter.NoEvent);

    /// <summary>
    /// The inner assignment runs first and yields the value that is then staged: taking level 5
    /// sets the local level to 5 and stages 5. The migration is sent without updating local values,
    /// so it relies on this assignment.
    /// </summary>
    static IParameter Take<T>(Parameter<T> parameter, T value) => parameter.SetUpdateValue(parameter.LocalValue = value);
}

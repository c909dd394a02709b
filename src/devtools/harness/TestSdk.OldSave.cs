/*
 * Keeps the shape of early cloud saves: a sample in JSON, the records that hold such a save and a
 * callback that logs one. With default settings Newtonsoft.Json matches names without regard to
 * case, so IsTutorialDone in the sample fits isTutorialDone, and it turns quoted numbers such as
 * "0" into int. Names without a counterpart, such as Coin, are ignored, and record parameters that
 * a save lacks get their type's default. Renaming a parameter therefore drops that value without
 * an error.
 */
using Flickdisc.Session.Settings;
using Newtonsoft.Json;

namespace Flickdisc.Devtools.Harness;

public sealed partial class TestSdk
{
    /// <summary>A sample of the saves with long keys that early versions wrote.</summary>
    public const string oldData = """
        {"LevelName":"l","Level":1,"AvatarId":0,"Coin":1000,"SkillPoint":5,"TotalCoin":0,"TotalLevel":0,"popularityParameter":0,
        "TotalWin":0,"TotalMatch":0,"TorWin":0,"CoachId":-1,"WinCycle":0,"TotalGoal":0,"LastTimeChecked":0,"IsTutorialDone":false,
        "LastMatchStatus":0,"fanTeamIndex":-1,"FormationData":["0","1"],"TeamsData":[
        {"id":0,"aimMin":1,"timeMin":1,"forceMin":1,"aimLevel":-1,"timeLevel":-1,"forceLevel":-1,"dominanceLevel":1,
        "popularityParameter":0,"totalWin":0,"totalMatch":0},
        {"id":37,"aimMin":1,"timeMin":1,"forceMin":1,"aimLevel":-1,"timeLevel":-1,"forceLevel":-1,"dominanceLevel":1,
        "popularityParameter":0,"totalWin":0,"totalMatch":0}],"SelectedTeam":"0","SelectedFormation":"0"}
        """;

    /// <summary>
    /// Writes the record back to JSON, so the log shows only what its members hold; a null save
    /// adds no line.
    /// </summary>
    public static void GetOnlineCloudDataOldCallback(bool ok, PlayerDataOld? save, string message, int _) =>
        Print(ok, save is null ? null : JsonConvert.SerializeObject(save), message);

    /// <summary>A cloud save as early versions wrote it.</summary>
    public sealed record PlayerDataOld(
        List<int> FormationData, List<PlayerTeamDataOld> TeamsData, int SelectedTeam, int SelectedFormation,
        UserSettings? userSetting, int AvatarId, string LevelName, int Level, int[]? AchievemetnsData, int CoachId,
        int CoachMatchesUsed, float SkillPointCounter, int popularityParameter, int TotalCoin, int TotalSkillsWon, int TotalWin,
        int TotalMatch, int TorWin, int WinCycle, int TotalGoal, int LastMatchState, int LastTimeChecked, bool isTutorialDone,
        bool isTextTutorialDone, int fanTeamIndex, int NextTimePrompRegister);

    /// <summary>One owned team of such a save.</summary>
    public sealed record PlayerTeamDataOld(
        int id, int aimMin, int aimLevel, int timeMin, int timeLevel, int forceMin, int forceLevel, int dominanceLevel,
        int popularityParameter, int totalWin, int totalMatch, UpgradeTree? upgradableItems);
}

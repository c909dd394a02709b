/*
 * Holds the harness's cloud save actions, which send a save, fetch one and look at the local copy.
 * The NewData field is the workspace: Sub_UpdateOnlineCloudData sends what it holds, and a fetched
 * save is written back into it, so a save can be fetched, edited and sent again. ReadSave stands
 * between the text and the backend and stops text that is not a save.
 */
using Newtonsoft.Json;

namespace Flickdisc.Devtools.Harness;

public sealed partial class TestSdk
{
    const string BadCloudData = """
        {"FD":[],"TD":[],"ST":0,"SF":0,"AI":0,"LN":null,"Lvl":0,"AD":[],"CI":0,"CMU":0,"SPC":0.0,"PP":0,"TC":0,"TSW":0,"TW":0,
        "TM":0,"TWi":0,"WC":0,"TG":0,"LMS":0,"LTC":1502294545,"ITD":true,"ITTD":false,"IUTD":false,"FTI":36,"NTPR":0,"GV":"1.05"}
        """;

    /// <summary>
    /// HarnessLayout writes this save into NewData as JSON when it builds the screen, as a valid
    /// example to edit.
    /// </summary>
    public static PlayerData BuildTestCloudData() => new()
    {
        CoachId = -1,
        AvatarId = 6,
        CoachMatchesUsed = 12,
        AchievemetnsData = [1, 2],
        FormationData = [0, 2, 4, 15, 16, 17],
        LevelName = "star",
        Level = 1,
        SelectedTeam = 2,
        SkillPointCounter = 5,
        TotalMatch = 6,
        WinCycle = 2,
        TotalCoin = 1_000_000,
        TotalWin = 9,
        GameVersion = "1.05",
    };

    public void Sub_UpdateOnlineCloudData()
    {
        // A null means that the text could not be read; ReadSave has logged why, and nothing is
        // sent.
        if (ReadSave(NewData.Value) is { } save)
            Backend.SaveAndPostLocalDataWithRemote(save, PrintReplyThenMessage);
    }

    public static void Sub_UpdateOnlineBadCloudData()
    {
        // The text is a constant JSON object, so a null is not expected here. It is read into
        // PlayerData first, and the log shows what is really sent.
        var save = ReadSave(BadCloudData)!;
        Log.Info($"New bad data: {JsonConvert.SerializeObject(save)}");
        Backend.SaveAndPostLocalDataWithRemote(save, PrintReplyThenMessage);
    }

    public void Sub_GetOnlineCloudData() => Backend.FetchCloudModel(GetOnlineCloudDataCallback);

    public static void Sub_GetLocalCloudData()
    {
        if (Backend.getLocalCloudModel<PlayerData>() is null)
            Log.Info("Not cloudData exist");
    }

    static PlayerData? ReadSave(string json)
    {
        try
        {
            // Empty text and the word null both deserialise to null without an error. Throwing
            // inside the try sends them through the same catch as malformed JSON.
            return JsonConvert.DeserializeObject<PlayerData>(json) ?? throw new JsonException("The text is empty.");
        }
        catch (JsonException error)
        {
            Log.Error($"{nameof(NewData)} is not a cloud save: {error.Message}");
            return null;
        }
    }

    void GetOnlineCloudDataCallback(bool ok, PlayerData? save, string message, int _)
    {
        // The assignment also yields the text, so the field and the log get the same JSON. Without
        // a save the field is left alone, and what was typed there survives a failed fetch.
        var json = save is null ? null : NewData.Value = JsonConvert.SerializeObject(save);
        Print(ok, json, message);
    }
}

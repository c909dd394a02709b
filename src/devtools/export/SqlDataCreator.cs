/*
 * Collects goods rows from the catalogues in the shared list sqlDatas and writes them out as JSON.
 * Each step turns one catalogue into SQLData rows, adds them to the list and saves the whole list
 * under its own file name. A step can run alone, but what its file holds then depends on the steps
 * before it; SQLClear starts afresh.
 */
using Flickdisc.Club.Coaches;
using Flickdisc.Club.Formations;
using Flickdisc.Club.Teams;
using Flickdisc.Club.Upgrades;
using Flickdisc.Editions.Store;
using Flickdisc.Editions;
using Flickdisc.Session.Chat;
using Flickdisc.Session.Club;
using Flickdisc.Session.Editions;
using Flickdisc.Session.Teams;
using Flickdisc.Social.Chat;

namespace Flickdisc.Devtools.Export;

/// <summary>Writes the catalogues into a folder as rows of a backend's goods table, titled in the present language.</summary>
public sealed partial class SqlDataCreator(string folder)
{
    List<SQLData> sqlDatas = [];

    /// <summary>Each step's file holds all rows so far, but the last step leaves only the teams in theirs.</summary>
    public void ExportAll()
    {
        SQLClear();
        SQLChatPack();
        SQLCoaches();
        SQLFormation();
        SQLMedalPack();
        SQLMoneyPack();
        SQLTeam();
        // Must come before Storage_parameter, which empties the list.
        SaveInDesktop("goods");
        Storage_parameter();
    }

    public void SQLClear() => sqlDatas = [];

    public void SQLChatPack() => Append("chatPack", Catalogue.Read<List<ChatData>>(Catalogue.ChatPacks)
        .Select(pack => new SQLData(TitleOf(pack), pack.economy)));

    public void SQLCoaches() => Append("coaches", Catalogue.Read<List<CoachData>>(Catalogue.Coaches)
        .Select(coach => new SQLData($"{Text("Coach")} {Text(coach.Name)}", coach.economy)));

    public void SQLFormation()
    {
        var formations = FormationsList.Read().Values;
        LogTime();
        // The formation's name is used as it stands, while the word before it is translated.
        Append("formations",
            formations.Select(formation => new SQLData($"{Text("Formation")} {formation.name}", formation.economy)));
    }

    public void SQLMedalPack() => Append("medalPack", PackRows("MEDAL", LoadBankPacksData().MedalsPacksData));

    public void SQLMoneyPack() => Append("coinPack", PackRows("COIN", LoadBankPacksData().MoneyPacksData));

    public void SQLTeam()
    {
        var teams = TeamsList.Read();
        LogTime();
        foreach (var team in teams)
        {
            // The id keeps teams with the same name apart, and it is carried into the titles of
            // their upgrades.
            var title = $"{Text(team.TeamName)} ({team.id})";
            var tracks = UpgradeFiles.Load(team).updates;
            sqlDatas.Add(new SQLData(title, team.economy));
            SaveUpgradeItem(sqlDatas, tracks.aimUpdates.upgradableItem, title, "Aim", tracks.aimUpdates.min);
            SaveUpgradeItem(sqlDatas, tracks.forceUpdates.upgradableItem, title, "Power", tracks.forceUpdates.min);
            SaveUpgradeItem(sqlDatas, tracks.timeUpdates.upgradableItem, title, "Time", tracks.timeUpdates.min);
        }

        // Writes the rows of earlier steps too, unless the list was cleared first.
        SaveInDesktop("teams");
    }

    public void Storage_parameter()
    {
        // Clearing first makes the second teams file hold nothing but teams and their upgrades,
        // replacing the one written earlier in ExportAll.
        SQLClear();
        SQLTeam();
        LogTime();
        SaveInDesktop2("StorageparameterData", TeamsList.Read().ConvertAll(team => new StorageparameterData(team)));
    }

    /// <summary>
    /// Numbers the levels from the track's own minimum: with firstLevel 1, the third level is
    /// titled 3. Only the first economy of a level is exported.
    /// </summary>
    static void SaveUpgradeItem(List<SQLData> rows, UpgradeTree.Upgradable[] levels, string team, string track, int firstLevel) =>
        rows.AddRange(levels.Select((level, i) => new SQLData($"{Text(track)} {firstLevel + i} {team}", level.economies[0])));

    /// <summary>
    /// Titles a pack by its amount, since economy.currency is a number here, and marks it as a
    /// pack, which changes its TypeId.
    /// </summary>
    static IEnumerable<SQLData> PackRows(string currencyKey, List<BankItemData> packs) =>
        packs.Select(pack => new SQLData($"{Text(currencyKey)} {pack.economy.currency}", pack.economy, isPack: true));

    /// <summary>
    /// Message packs all share one title; other packs add a name looked up by package id.
    /// </summary>
    static string TitleOf(ChatData pack) =>
        pack.type == ChatTypeEnum.Message ? Text("BuyChats") : $"{Text("BuyEmoji")} {Text($"ChatPack_{pack.packageId}")}";

    static string Text(string key) => Localization.Get(key);

    static void LogTime() => Log.Info($"{DateTime.Now}");

    void Append(string fileName, IEnumerable<SQLData> rows)
    {
        // Adds without checking for duplicates, so running a step twice without SQLClear doubles
        // its rows. Titles are translated here, as the lazy rows are enumerated.
        sqlDatas.AddRange(rows);
        SaveInDesktop(fileName);
    }

    void SaveInDesktop(string fileName) => SaveInDesktop2(fileName, sqlDatas);

    void SaveInDesktop2(string fileName, object data) => ExportFile.Write(folder, fileName, data);
}

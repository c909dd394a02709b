using Flickdisc.Server.Goods;
using Flickdisc.Server.Missions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Server.Settings;

/// <summary>The settings packages by name: one for each edition, the minigame's and the missions'.</summary>
sealed class SettingsPackages
{
    const string Prefix = "Setting-";

    readonly Dictionary<string, JRaw> packages = [];

    public SettingsPackages(Database database, LocalizationFile localization)
    {
        var minigame = Content.Text(Catalogues.MinigameSettings);
        packages[Prefix + "MiniGame"] = new JRaw(minigame);
        packages[Prefix + "Missions"] = new JRaw(Content.Text(MissionBoard.FileName));

        var record = EditionRecord(localization.Version, database.Write(tx => tx.VersionOf("MiniGameVersion", minigame)));
        foreach (var edition in Enum.GetNames<MarketName>())
            packages[Prefix + edition] = record;
    }

    public MongoData<JRaw> Find(string name) => new()
    {
        status = packages.ContainsKey(name) ? StatusCodes.Status200OK : StatusCodes.Status404NotFound,
        packageName = name,
        value = packages.GetValueOrDefault(name),
    };

    static JRaw EditionRecord(int localizationVersion, int minigameVersion)
    {
        var record = Content.Read<JObject>("server/edition.json");
        record["LocalizationVersion"] = localizationVersion;
        record["MiniGameVersion"] = minigameVersion;
        record["News"] = Zipper.ZipString(Content.Text("server/news.json"));
        record["LevelXpTable"] = JsonConvert.SerializeObject(
            Enumerable.Range(Levels.First, Levels.Last).ToDictionary(level => level, Levels.XpWithin));
        record["DailyRewards"] = JObject.FromObject(new
        {
            sources = Catalogues.DailyCards().Select((card, id) => new { id, type = card.sourceType, amount = card.currency }),
        });
        return new JRaw(record.ToString(Formatting.None));
    }
}

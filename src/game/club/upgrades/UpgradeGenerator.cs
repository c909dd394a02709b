/*
 * Turns the team catalogue into upgrade trees and writes them as indented JSON. DeSerializeJson
 * saves one file per team, with TreeOf building the content and Track the steps of one attribute.
 * Gen works from the packaged files that UpgradeFiles.Load reads, not from the folder just
 * written, so new files have to be in place there before it reflects them.
 */
using Flickdisc.Session.Teams;
using Newtonsoft.Json;
using static Flickdisc.Session.Teams.UpgradeItemsEnum;

namespace Flickdisc.Club.Upgrades;

/// <summary>Derives the upgrade files from the catalogue; the game itself only reads them.</summary>
public static class UpgradeGenerator
{
    /// <summary>
    /// A goodKey shorter than this makes Key throw.
    /// </summary>
    const int KeyStemLength = 8;
    /// <summary>
    /// Matches the price lists, where index 4 is the first price in medals.
    /// </summary>
    const int FirstMedalLevel = 4;

    /// <summary>
    /// Indexed by level, not by step: a team that starts at base level 2 pays prices[3], 10000
    /// coins, for its first step.
    /// </summary>
    static readonly int[] AimPrices = [0, 6000, 8000, 10000, 50, 70, 80, 90, 100, 120];
    static readonly int[] ForceAndTimePrices = [0, 6000, 8000, 10000, 60, 70, 80, 90, 100, 120];

    /// <summary>Writes every team's file into a folder, and an index of the teams beside them.</summary>
    public static void DeSerializeJson(string folder)
    {
        var teams = TeamsList.Read();
        Directory.CreateDirectory(folder);
        foreach (var team in teams)
            Save(Path.GetFileName(UpgradeFiles.PathOf(team)), TreeOf(team));
        Save("teamsdata.json", teams.Select(team => new { ID = team.id, name = team.TeamName }));

        void Save(string name, object content) =>
            File.WriteAllText(Path.Combine(folder, name), JsonConvert.SerializeObject(content, Formatting.Indented));
    }

    /// <summary>The record that buying each team would create, as one JSON list.</summary>
    public static string Gen() =>
        JsonConvert.SerializeObject(TeamsList.Read().Select(UpgradeFiles.Load).Select(TeamProgress.Fresh));

    public static UpgradeTree TreeOf(TeamData team) => new()
    {
        teamID = team.id,
        aimCurrentLavel = PlayerTeamData.NoUpgrade,
        forceCurrentLavel = PlayerTeamData.NoUpgrade,
        timeCurrentLavel = PlayerTeamData.NoUpgrade,
        updates = new()
        {
            forceUpdates = Track(team, FORCE, "Power", ForceAndTimePrices),
            aimUpdates = Track(team, AIM, "Aim", AimPrices),
            dominanceUpdates = new(),
            timeUpdates = Track(team, TIME, "Time", ForceAndTimePrices),
        },
    };

    static UpgradeTree.UpgradableItem Track(TeamData team, UpgradeItemsEnum track, string word, int[] prices)
    {
        // The steps begin one above the base level. With base level 2 and a TopLevel of 9, first
        // is 3 and there are 9 + 1 - 3 = 7 steps.
        var first = team.BaseLevel(track) + 1;
        var steps = Enumerable.Range(first, TeamAttributes.TopLevel + 1 - first).Select(level => new UpgradeTree.Upgradable
        {
            value = TeamAttributes.ValueAt(track, level),
            economies = [new(Key(level), null, level < FirstMedalLevel ? EconomyType.Coin : EconomyType.Medal, prices[level])],
            good_itemId = team.economy.goodKey,
            prevLevelID = Key(level - 1),
            nextLevelID = Key(level + 1),
        });
        // Here max is the index of the last step, not a level: 9 - 3 = 6 for those seven steps.
        // UpgradeOffer.For clamps the bought step to it.
        return new() { min = first, max = TeamAttributes.TopLevel - first, upgradableItem = [.. steps] };

        // Levels outside the track give an empty key, so the first step has no previous one and
        // the last no next.
        string Key(int level) => level < first || level > TeamAttributes.TopLevel
            ? ""
            : $"{team.economy.goodKey![..KeyStemLength]}{word}{level:00}v00";
    }
}

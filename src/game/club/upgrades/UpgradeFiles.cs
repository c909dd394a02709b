/*
 * Finds and parses the JSON upgrade tree of a team, and gives its type the name UpgradeTree
 * throughout the project.
 */
global using UpgradeTree =
    Flickdisc.Foundation.Progress.UpgradableFeature<Flickdisc.Session.Teams.TeamClass, Flickdisc.Protocol.Goods.Economy>;
using Flickdisc.Session.Teams;
using Newtonsoft.Json;

namespace Flickdisc.Club.Upgrades;

/// <summary>The packaged upgrade trees, one file for each team.</summary>
public static class UpgradeFiles
{
    public static string PathOf(TeamData team) => ContentFolder.Data($@"teams/TeamsUpdate\teamupdate.{team.TeamName}.update.txt");

    /// <summary>
    /// Reads the file anew on each call, so callers don't share a tree.
    /// </summary>
    public static UpgradeTree Load(TeamData team) => JsonConvert.DeserializeObject<UpgradeTree>(File.ReadAllText(PathOf(team)))!;
}

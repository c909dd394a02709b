/*
 * Runs the two exporters into the host's data folder and reads the JSON back. Rows and Columns do
 * the reading, so an exporter has to run before either is used.
 */
using Flickdisc.Club.Teams;
using Flickdisc.Devtools.Export;
using Flickdisc.Engine.Tests;
using Flickdisc.Session.Teams;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Tests.Devtools;

/// <summary>The files that the exporters write from the shipped catalogues.</summary>
public sealed class ExportTests : EngineTest
{
    [Fact]
    public void TheGoodsFileHoldsEveryGoodOnceAndTheTeamsFileOnlyTeams()
    {
        new SqlDataCreator(Host.DataFolder).ExportAll();

        var (goods, teams) = (Rows("goods"), Rows("teams"));
        Assert.Distinct(goods.Select(row => $"{row["Key"]}"));
        // Teams and coin packs together make up the goods, so a good of any other kind, or one
        // left out, breaks the sum.
        Assert.Equal(goods.Count, Rows("coinPack").Count + teams.Count);
        Assert.Equal(
            TeamsList.Read().Select(team => $"TD_{team.id}"),
            Rows("StorageparameterData").Select(row => $"{row["Parameter"]}"));
        // An empty column, such as CashSourceId here, is a null or absent value.
        Assert.Equal("coins 5150|0||1|coinpack0000v01|8", Describe("coinpack0000v01"));
        Assert.Equal("Iran (1)|11000|1|||4", Describe("team0001"));
        Assert.DoesNotContain(Logged, entry => entry.Kind != LogKind.Info);

        string Describe(string key) => Columns(
            goods.Single(row => $"{row["Key"]}" == key), "Title Cash CashSourceId DestinationSourceId SKUProductId TypeId");
    }

    [Fact]
    public void TheTeamToolGivesEachGoodItsOwnKeyWritesAPricedTeamTwiceAndEndsEachTrackAtNine()
    {
        CreateJsonFromItems.Run(Host.DataFolder);

        var rows = Rows("Teams Update/teams");
        // Rows are first reduced to one per title, because a priced team is written twice under
        // one key, as team0059 shows below.
        Assert.Distinct(rows.DistinctBy(row => $"{row["Title"]}").Select(row => $"{row["Key"]}"));
        Assert.Equal(2, rows.Count(row => $"{row["Key"]}" == "team0059"));
        Assert.Equal("0080tme9|2", Columns(rows[^1], "Key CashSourceId"));
        Assert.EndsWith(" ارتقا زمان  9", $"{rows[^1]["Title"]}");
    }

    /// <summary>
    /// A short key is padded with underscores between its letters and digits, tm59 gaining four. A
    /// long one keeps its last eight characters, and one of eight is unchanged.
    /// </summary>
    [Theory]
    [InlineData("tm59", "tm____59")]
    [InlineData("team0059", "team0059")]
    [InlineData("team0059aim3", "0059aim3")]
    public void KeysBecomeEightCharactersLong(string key, string expected) =>
        Assert.Equal(expected, CreateJsonFromItems.NormalizeKey(key));

    /// <summary>
    /// Joins the values in the order of the names asked for, not in that of the file.
    /// </summary>
    static string Columns(JToken row, string names) => string.Join('|', names.Split(' ').Select(name => row[name]));

    List<JToken> Rows(string file) => [.. JArray.Parse(File.ReadAllText(Path.Combine(Host.DataFolder, $"{file}.json")))];
}

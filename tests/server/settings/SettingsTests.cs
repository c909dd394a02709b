/*
 * Checks what a client fetches before signing in, how content versions rise and how experience
 * turns into levels. The start-up test goes through the HTTP routes and compares the answers with
 * one another, so the version in the settings has to match the one in the localization table. The
 * other two call the database and Levels directly.
 */
using Flickdisc.Protocol;
using Flickdisc.Protocol.Accounts;
using Flickdisc.Protocol.Storage;
using Flickdisc.Server.Settings;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Server.Tests.Settings;

public sealed class SettingsTests
{
    [Fact]
    public async Task StartUpNeedsNoTokenAndIgnoresAStaleOne()
    {
        await using var server = await TestServer.Start();
        // A token that no account has must be ignored on these routes, as a client may still hold
        // an old one at start-up.
        var client = server.Stranger("stale");

        var time = (await client.Get("/API/infrastructure/currentdate/")).As<ServerDateTime>().CurrentDate;
        var packages = (await client.Post("settings/get/", new[] { "Steam", "MiniGame", "Missions", "Nowhere" }
            .Select(name => new { packageName = $"Setting-{name}" }))).As<MongoData<JObject>[]>();
        var table = Zipper.UnzipString((await client.Get("/localization.zip")).As<string>()).Split('\n');
        var location = JsonConvert.DeserializeObject<IpClass>(
            await TestClient.Http.GetStringAsync($"{server.Server.BaseUri}geo/json"));

        var edition = packages[0].value!;
        var version = edition["LocalizationVersion"];
        Assert.Equal((server.Now, "1408/12/16 12:00:00"), (time.UnixTimestamp, time.Persian));
        // An unknown package gets a 404 of its own and does not spoil the rest of the request.
        Assert.Equal([200, 200, 200, 404], packages.Select(package => package.status));
        // The keys are compared in sequence, so a level that is missing or out of order fails.
        Assert.Equal(
            Enumerable.Range(1, 200),
            JsonConvert.DeserializeObject<Dictionary<int, int>>((string)edition["LevelXpTable"]!)!.Keys);
        Assert.Equal(30, edition["DailyRewards"]!["sources"]!.Count());
        Assert.Equal("""{"id":6,"type":3,"amount":25}""", edition["DailyRewards"]!["sources"]![6]!.ToString(Formatting.None));
        Assert.NotEmpty(Zipper.LoadData<JArray>((string)edition["News"]!)!);
        // Exactly one line starts with KEY, and it is the first, so joining several tables must
        // not repeat the header.
        Assert.Equal(table[0], Assert.Single(table, line => line.StartsWith("KEY,", StringComparison.Ordinal)));
        Assert.Contains($"LocalizationVersion,{version},{version},{version}", table);
        // Finding the last line of the teams file shows that the file was taken in to its end.
        Assert.Contains(File.ReadLines(ContentFolder.Data("localization/teams.csv")).Last(), table);
        Assert.Equal(("success", "127.0.0.1"), (location!.status, location.query));
    }

    [Fact]
    public async Task AVersionRisesExactlyWhenItsContentChanges()
    {
        await using var server = await TestServer.Start();
        int VersionOf(string content) => server.Server.Database.Write(tx => tx.VersionOf("texts", content));

        var first = VersionOf("one");
        // Going back to "one" is a change too and gets a third, higher version instead of the
        // first one again.
        var (changed, changedBack) = (VersionOf("two"), VersionOf("one"));
        // A day passes between the calls, so a version taken from the clock alone would be caught.
        server.Time.Advance(TimeSpan.FromDays(1));

        Assert.True(first < changed && changed < changedBack);
        Assert.Equal(changedBack, VersionOf("one"));
    }

    /// <summary>
    /// Level 1 takes 100 points, so 90 + 10 gives level 2 with 0 left. From -1, a gain of 250 makes
    /// 249; less 100 and the 139 of level 2, that leaves 10 at level 3. Level 200 is the last, and
    /// even the largest int stops there at 8060 without overflowing.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 99, 1, 99)]
    [InlineData(1, 90, 10, 2, 0)]
    [InlineData(1, -1, 250, 3, 10)]
    [InlineData(199, 0, int.MaxValue, 200, 8060)]
    public void ExperienceCarriesOverIntoLevels(int level, int xp, int gained, int newLevel, int newXp) =>
        Assert.Equal((newLevel, newXp), Levels.Advance(level, xp, gained));
}

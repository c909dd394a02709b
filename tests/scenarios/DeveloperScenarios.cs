/*
 * Walks through the developer tools in a single game, then watches two players of a shared server
 * through the monitor scene. The first scenario depends on its order, since each tool is left by
 * its back button before the next is opened. The second compares the monitor's figures before and
 * after the players meet.
 */
using Flickdisc.Scenarios.Online;

namespace Flickdisc.Scenarios;

/// <summary>The developer menu and the tools that need a whole game.</summary>
public sealed class DeveloperScenarios
{
    const double MenuFade = 1.2;

    [Fact]
    public void TheMenuLeadsToEachToolAndBack()
    {
        using var game = new GameProcess("--scene", "Developer");

        game.Click("DevUpgrade", "Next level", "Fill", "Next level", "ReturnPreviousMenu", "DevLeftovers", "GRAJ!");
        game.Wait(MenuFade);
        Assert.Contains("no scene named \"Billiard room\"", game.TextOf("Warnings"));
        game.Click("ReturnPreviousMenu", "DevDemo", "Play");
        game.Until("Played");

        game.Click("Back button", "DevAiming");
        game.Until("puck");
        Assert.StartsWith("Cut angle", game.TextOf("Readout"));
        game.Do("drag 1250 685 500 685");
        game.Until("No cut");

        game.Click("Back button", "DevHarness", "Side_Good", "Side_Good");
        game.Until("Sub_GetAllGood");
        game.Click("Back button", "DevRelayTest");
        UntilLogged(game, "OnConnectedToMaster");
        game.Click("Create test room");
        UntilLogged(game, "Room created");
        // The first press cuts the connection and the second restores it. The console counts equal
        // lines, so ×2 shows that the room was joined a second time.
        game.Click("Toggle");
        Assert.Equal("Dicconnected", game.TextOf("Status"));
        game.Click("Toggle");
        UntilLogged(game, "Joined  ×2");

        game.Click("Back button", "DevLobbyTest");
        game.Wait(3);
        // No number follows the ×, so any count of repeats will do.
        UntilLogged(game, "False  ×");

        // Each turn first leaves the tool opened before it, so the last one is still open after
        // the loop.
        foreach (var tool in new[] { "DevMatch", "DevFormations", "DevGallery", "DevTournament", "DevStepTutorial" })
            game.Click("Back button", tool);
        game.Click("Back button");
        game.Until("DevHarness");
    }

    [Fact]
    public void TheMonitorShowsAWaitingPlayerThenTheirMatchAndRemembersThePeak()
    {
        using var server = new SharedServer();
        using var folder = new DataFolder();
        using var home = server.Join();
        using var away = server.Join();
        using (var monitor = new GameProcess(folder, "--scene", "Monitor", "--server", $"{server.Server.BaseUri}"))
        {
            monitor.Until("Connected");
            away.Click("HomePlay");
            home.SearchInFirstStadium();
            monitor.Until("Dubai - 100");
            // Two players are online, one of them waiting in Dubai; once the other joins, the
            // waiting one becomes a match.
            Assert.Equal(["2", "1", "0"], Figures(monitor));

            away.Click("Dubai/Open/Play");
            home.Until("Corners/Exit");
            monitor.Gone("Dubai - 100");
            Assert.Equal(["2", "0", "1"], Figures(monitor));
        }

        // This start is not pointed at the shared server, so the peak of 2 has to come from the
        // folder.
        using var later = new GameProcess(folder, "--scene", "Monitor");
        Assert.Equal("2", later.TextOf("Most at once"));

        static string[] Figures(GameProcess monitor) =>
            [monitor.TextOf("Players"), monitor.TextOf("Waiting"), monitor.TextOf("Matches")];
    }

    /// <summary>
    /// Looks at the console every 0.1 seconds, up to 100 times, so for about ten seconds. The
    /// closing assertion fails with the console's text if the line never came.
    /// </summary>
    static void UntilLogged(GameProcess game, string line)
    {
        game.Wait(0.1);
        for (var glances = 0; glances < 100 && !game.TextOf("Console").Contains(line); glances++)
            game.Wait(0.1);
        Assert.Contains(line, game.TextOf("Console"));
    }
}

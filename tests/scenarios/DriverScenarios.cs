/*
 * Runs the driver with no --data option while the home variables point at an empty folder, then
 * checks that the run succeeds and that this folder stays empty.
 */
using System.Diagnostics;
using Flickdisc.Drive;

namespace Flickdisc.Scenarios;

public sealed class DriverScenarios
{
    [Fact]
    public async Task WithoutDataTheDriverPlaysANewPlayerOnAFolderOfItsOwnAndNeverThePlayersOwn()
    {
        using var home = new DataFolder();
        var start = new ProcessStartInfo("dotnet", [typeof(Driver).Assembly.Location, "--seed", "1"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Where the player's own folder would be, on Linux and on Windows.
        foreach (var variable in (string[])["HOME", "XDG_DATA_HOME", "LOCALAPPDATA"])
            start.Environment[variable] = home.Path;

        using var driver = Process.Start(start)!;
        // Reading starts before the driver is given work, so a full error pipe cannot block it.
        var log = driver.StandardError.ReadToEndAsync();
        driver.StandardInput.WriteLine("until Accept");
        // Closing the input is what ends the driver; without it the wait for its exit would hang.
        driver.StandardInput.Close();

        Assert.Equal("ok", await driver.StandardOutput.ReadLineAsync());
        await driver.WaitForExitAsync();
        Assert.True(driver.ExitCode == 0, await log);
        Assert.Empty(Directory.GetFileSystemEntries(home.Path, "*", SearchOption.AllDirectories));
    }
}

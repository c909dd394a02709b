using System.Diagnostics;
using System.Globalization;
using Flickdisc.Engine.Tree;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Menu;

namespace Flickdisc.Bench;

/// <summary>How soon a returning player sees the window and the menu, and what memory the game then keeps.</summary>
/// <remarks>The suite launches itself twice on one data folder: to sign in, and to be measured.</remarks>
public sealed class LaunchSuite : ISuite
{
    const string FolderVariable = "FLICKDISC_BENCH_FOLDER";
    const string LaunchVariable = "FLICKDISC_BENCH_LAUNCHED";
    const int Trips = 50;
    const int SettlingFrames = 20;

    public IEnumerable<Figure> Measure()
    {
        if (Environment.GetEnvironmentVariable(FolderVariable) is not { } folder)
            return LaunchTwice();

        return long.TryParse(Environment.GetEnvironmentVariable(LaunchVariable), out var launched)
            ? Return(folder, launched)
            : SignIn(folder);
    }

    static Figure[] LaunchTwice()
    {
        var folder = Directory.CreateTempSubdirectory("flickdisc-");
        Environment.SetEnvironmentVariable(FolderVariable, folder.FullName);
        Launch();
        Environment.SetEnvironmentVariable(LaunchVariable, Stopwatch.GetTimestamp().ToString(CultureInfo.InvariantCulture));
        Launch();
        folder.Delete(recursive: true);
        return [];

        // The child writes its figures to the output that it inherits.
        static void Launch()
        {
            using var child = Process.Start("dotnet", Environment.GetCommandLineArgs());
            child.WaitForExit();
            if (child.ExitCode != 0)
                throw new InvalidOperationException("The game did not run to its end.");
        }
    }

    static Figure[] SignIn(string folder)
    {
        using var game = new WindowedGame(dataFolder: folder);
        Click(game, "Accept");
        Click(game, "Login_Guest");
        game.PlayUntil(() => SimpleContorller.Current is not null);
        return [];
    }

    static IEnumerable<Figure> Return(string folder, long launched)
    {
        using var game = new WindowedGame(dataFolder: folder);
        game.Play(1);
        yield return new("Launch to the first frame", Stopwatch.GetElapsedTime(launched).TotalSeconds, "s", AtMost: 1);
        game.PlayUntil(() => SimpleContorller.Current is not null);
        yield return new("Launch to a returning player's menu", Stopwatch.GetElapsedTime(launched).TotalSeconds, "s", AtMost: 4);

        var resident = Enumerable.Range(0, Trips).Select(_ => Trip(game)).ToList();
        yield return new("Resident memory, most", resident.Max(), "MB", AtMost: 350);
        yield return new($"Resident memory, growth over {Trips} matches", 100 * (resident[^1] / resident[0] - 1), "%",
            AtMost: 10);
    }

    /// <summary>Goes from the menu into a match and back, and gives the resident megabytes.</summary>
    static double Trip(WindowedGame game)
    {
        Click(game, "HomePractise");
        game.Play(SettlingFrames);
        Stage.Find<Match.Hud.GameHUDContorller>()!.ExitQuestion();
        DialogBoxUI.Instance.OkButtonClick();
        game.PlayUntil(() => SimpleContorller.Current is { IsHomeShown: true });
        return Environment.WorkingSet / (1024.0 * 1024);
    }

    static void Click(WindowedGame game, string button)
    {
        game.PlayUntil(() => Stage.Find(button) is not null);
        Stage.Find(button)!.Click();
    }
}

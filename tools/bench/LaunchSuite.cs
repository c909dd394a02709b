using System.Diagnostics;
using System.Globalization;
using Flickdisc.Engine.Tree;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Menu;

namespace Flickdisc.Bench;

/// <summary>
/// How soon a returning player sees the window and the menu, what the idle menu costs, and what memory the game then keeps,
/// beside a bare window launched and left idle before and after.
/// </summary>
/// <remarks>
/// The suite launches its published self on one data folder to sign in, then launches it to its first frame in rounds
/// beside the bare window, and then once more to be measured on to its menu and beyond.
/// </remarks>
public sealed class LaunchSuite : ISuite
{
    const string FolderVariable = "FLICKDISC_BENCH_FOLDER";
    const string LaunchVariable = "FLICKDISC_BENCH_LAUNCHED";
    const string FirstFrameVariable = "FLICKDISC_BENCH_FIRST_FRAME";
    const int FirstFrameRounds = 5;
    const int Trips = 50;
    const int SettlingFrames = 20;
    const int IdleSettlingFrames = 120;
    const double MostCost = 2;

    /// <summary>
    /// The menu waits for the player's data, which comes in rounds of requests that each wait 0.1 to 0.3 s before they
    /// go; the bare launch asks its own server the same rounds (<see cref="BareRoad"/>).
    /// </summary>
    const double MostMenuCost = 2;

    /// <summary>
    /// The menu's own motion, a pulsing button and drifting confetti, is drawn at the same rate as the bare window's card,
    /// and costs no more than twice what the bare window does, each measured once the runtime is done compiling
    /// (<see cref="Settling"/>).
    /// </summary>
    const double MostIdleCost = 2;

    /// <summary>No more frames than the bare window draws at the same rate, give or take its own pacing.</summary>
    const double MostFramesOverBare = 1.02;

    static readonly TimeSpan IdleTime = TimeSpan.FromSeconds(5);

    public IEnumerable<Figure> Measure()
    {
        if (Environment.GetEnvironmentVariable(FolderVariable) is not { } folder)
            return LaunchTwice();
        if (!long.TryParse(Environment.GetEnvironmentVariable(LaunchVariable), out var launched))
            return SignIn(folder);

        return Environment.GetEnvironmentVariable(FirstFrameVariable) is null
            ? Return(folder, launched)
            : FirstFrame(folder, launched);
    }

    /// <remarks>Each launches the published build, whose code is compiled ahead as a player's is.</remarks>
    static Figure[] LaunchTwice()
    {
        var (folder, published) = (Directory.CreateTempSubdirectory("flickdisc-"), Directory.CreateTempSubdirectory("flickdisc-"));
        try
        {
            var bench = Publish(published.FullName);
            Environment.SetEnvironmentVariable(FolderVariable, folder.FullName);
            Launch(bench);
            Environment.SetEnvironmentVariable(LaunchVariable, Stopwatch.GetTimestamp().ToString(CultureInfo.InvariantCulture));
            Launch(bench);
            return [];
        }
        finally
        {
            folder.Delete(recursive: true);
            published.Delete(recursive: true);
        }

        // The child writes its figures to the output that it inherits.
        static void Launch(string bench)
        {
            using var child = Process.Start("dotnet", [bench, .. Environment.GetCommandLineArgs()[1..]]);
            child.WaitForExit();
            if (child.ExitCode != 0)
                throw new InvalidOperationException("The game did not run to its end.");
        }
    }

    /// <summary>Publishes the bench as the game is published, compiled ahead, and gives the published program.</summary>
    static string Publish(string folder)
    {
        // The bench runs from bin/CONFIGURATION/FRAMEWORK of its project, which is already built.
        var project = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", ".."));
        using var publish = Process.Start(new ProcessStartInfo("dotnet",
            ["publish", project, "--no-build", "-c", "Release", "-o", folder, "-p:PublishReadyToRun=true", "-v", "quiet", "-nologo"])
        {
            RedirectStandardOutput = true,
        })!;
        var output = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        return publish.ExitCode == 0
            ? Path.Combine(folder, Path.GetFileName(typeof(LaunchSuite).Assembly.Location))
            : throw new InvalidOperationException($"The bench could not be published: {output}");
    }

    /// <summary>
    /// Signs in, and then launches the game as a returning player in turn with the bare window, each to its first frame: one
    /// launch is too few to set beside another on a machine doing other work.
    /// </summary>
    static Figure[] SignIn(string folder)
    {
        int rate;
        using (var game = new WindowedGame(dataFolder: folder))
        {
            Click(game, "Accept");
            Click(game, "Login_Guest");
            game.PlayUntil(() => SimpleContorller.Current is not null);
            rate = (int)Math.Round(game.Window.FrameRate);
        }

        var (ours, bare) = (new List<double>(), new List<double>());
        // Each round launches the one that went second in the round before first.
        for (var round = 0; round < FirstFrameRounds; round++)
        {
            if (round % 2 == 0)
                bare.Add(BareWindow.Measure(TimeSpan.Zero, rate).SecondsToFirstFrame);
            ours.Add(LaunchToFirstFrame());
            if (round % 2 == 1)
                bare.Add(BareWindow.Measure(TimeSpan.Zero, rate).SecondsToFirstFrame);
        }

        return [Figure.Against("Launch to the first frame", "s", ours, bare, MostCost)];
    }

    /// <summary>Launches this published build to a returning player's first frame, and gives the seconds that it took.</summary>
    static double LaunchToFirstFrame()
    {
        string[] arguments = [typeof(LaunchSuite).Assembly.Location, .. Environment.GetCommandLineArgs()[1..]];
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardOutput = true,
            Environment =
            {
                [LaunchVariable] = Stopwatch.GetTimestamp().ToString(CultureInfo.InvariantCulture),
                [FirstFrameVariable] = "1",
            },
        };
        using var child = Process.Start(start)!;
        var figures = Suites.Figures(child.StandardOutput).ToList();
        child.WaitForExit();
        return child.ExitCode == 0 && figures is [var firstFrame]
            ? firstFrame.Value
            : throw new InvalidOperationException("The game did not reach its first frame.");
    }

    static Figure[] FirstFrame(string folder, long launched)
    {
        using var game = new WindowedGame(dataFolder: folder);
        game.Play(1);
        if (game.Window.ShownAt == 0)
            throw new InvalidOperationException("The game's first frame was not shown.");
        return [new("Launch to the first frame", Stopwatch.GetElapsedTime(launched, game.Window.ShownAt).TotalSeconds, "s")];
    }

    static IEnumerable<Figure> Return(string folder, long launched)
    {
        var road = new StartRoad();
        using var game = new WindowedGame(dataFolder: folder);
        road.Watch();
        game.PlayUntil(() =>
        {
            road.Watch();
            return SimpleContorller.Current is not null;
        });
        var menu = Stopwatch.GetElapsedTime(launched).TotalSeconds;

        // Once its page has come in, nothing on the menu moves.
        game.Play(IdleSettlingFrames);
        // The bare window draws as often as the game does, which its display shows at most.
        var rate = (int)Math.Round(game.Window.FrameRate);
        var bareBefore = BareWindow.Measure(IdleTime, rate);
        var bareMenuBefore = BareWindow.MeasureMenu(rate, road);
        var ours = Idle(game);
        var bareAfter = BareWindow.Measure(IdleTime, rate);
        var bareMenuAfter = BareWindow.MeasureMenu(rate, road);
        yield return Figure.Against(
            $"Launch to a returning player's menu, {road.Requests} requests in {road.Rounds.Count} rounds", "s",
            [menu, menu], [bareMenuBefore, bareMenuAfter], MostMenuCost);
        yield return Figure.Against("Menu with nothing moving: processor", "cores", [ours.Cores, ours.Cores],
            [bareBefore.Cores, bareAfter.Cores], MostIdleCost);
        yield return Figure.Against("Menu with nothing moving: frames", "a second", [ours.Rate, ours.Rate],
            [bareBefore.FramesPerSecond, bareAfter.FramesPerSecond], MostFramesOverBare);

        var resident = Enumerable.Range(0, Trips).Select(_ => Trip(game)).ToList();
        yield return new("Resident memory, most", resident.Max(), "MB", AtMost: 350);
        yield return new($"Resident memory, growth over {Trips} matches", 100 * (resident[^1] / resident[0] - 1), "%",
            AtMost: 10);
    }

    /// <summary>The processor cores that the game uses while it plays frames and nothing happens, and its frames a second.</summary>
    static (double Cores, double Rate) Idle(WindowedGame game)
    {
        Settling.Settle(() => game.Play(1), TimeSpan.Zero);
        var (clock, processor) = (Stopwatch.StartNew(), Process.GetCurrentProcess().TotalProcessorTime);
        var frames = 0;
        for (; clock.Elapsed < IdleTime; frames++)
            game.Play(1);
        return ((Process.GetCurrentProcess().TotalProcessorTime - processor) / clock.Elapsed, frames / clock.Elapsed.TotalSeconds);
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

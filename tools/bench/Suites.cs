using System.Diagnostics;
using System.Text.Json;

namespace Flickdisc.Bench;

/// <summary>Runs the suites and prints their figures in one table.</summary>
public static class Suites
{
    public const string RunFlag = "--suite";
    const string FigurePrefix = "figure ";

    static readonly SortedDictionary<string, Type> All = new(
        typeof(Suites).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(ISuite)))
            .ToDictionary(type => type.Name.Replace("Suite", "")),
        StringComparer.OrdinalIgnoreCase);

    /// <summary>Runs the named suites, or all; fails if a suite does or a figure misses its bound.</summary>
    public static int Report(string[] names)
    {
        if (!names.All(All.ContainsKey))
        {
            Console.Error.WriteLine($"usage: bench [SUITE ...], of {string.Join(", ", All.Keys)}");
            return 2;
        }

        Console.WriteLine($"{"",-60}{"measured",14} {"",-10}{"bound",12}");
        var results = (names.Length > 0 ? names : [.. All.Keys]).Select(RunApart).ToList();
        return results.Contains(false) ? 1 : 0;
    }

    public static int RunHere(string name)
    {
        foreach (var figure in ((ISuite)Activator.CreateInstance(All[name])!).Measure())
            Console.WriteLine(FigurePrefix + JsonSerializer.Serialize(figure));
        return 0;
    }

    static bool RunApart(string name)
    {
        using var process = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(Suites).Assembly.Location, RunFlag, name]) { RedirectStandardOutput = true })!;
        var holds = true;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (!line.StartsWith(FigurePrefix))
                continue;

            var figure = JsonSerializer.Deserialize<Figure>(line[FigurePrefix.Length..])!;
            var verdict = figure.Holds ? "" : "  MISSED";
            Console.WriteLine($"{figure.Name,-60}{figure.Value,14:#,0.##} {figure.Unit,-10}{figure.Bound,12}{verdict}");
            holds &= figure.Holds;
        }

        process.WaitForExit();
        if (process.ExitCode != 0)
            Console.WriteLine($"{name,-60}{"failed",14}");
        return holds && process.ExitCode == 0;
    }
}

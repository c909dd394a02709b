using System.Diagnostics;
using System.Text.Json;

namespace Flickdisc.Bench;

/// <summary>Runs the suites and prints their figures in one table.</summary>
public static class Suites
{
    public const string RunFlag = "--suite";

    /// <summary>Runs a bare program of the same stack in this process, for a suite to measure beside ours.</summary>
    public const string BareFlag = "--bare";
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

        Console.WriteLine($"{"",-60}{"measured",14} {"",-10}{"bare",12}{"ratio",8}{"spread",14}{"bound",10}");
        var results = (names.Length > 0 ? names : [.. All.Keys]).Select(RunApart).ToList();
        return results.Contains(false) ? 1 : 0;
    }

    public static int RunHere(string name)
    {
        // A suite found by its name spares a measured launch the scan of every type, which the game does not make.
        var suite = typeof(Suites).Assembly.GetType($"{typeof(Suites).Namespace}.{name}Suite", false, ignoreCase: true)
            ?? All[name];
        foreach (var figure in ((ISuite)Activator.CreateInstance(suite)!).Measure())
            Console.WriteLine(FigurePrefix + JsonSerializer.Serialize(figure));
        return 0;
    }

    /// <summary>The figures that a suite run here wrote to this output.</summary>
    public static IEnumerable<Figure> Figures(TextReader output)
    {
        while (output.ReadLine() is { } line)
        {
            if (line.StartsWith(FigurePrefix))
                yield return JsonSerializer.Deserialize<Figure>(line[FigurePrefix.Length..])!;
        }
    }

    static bool RunApart(string name)
    {
        using var process = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(Suites).Assembly.Location, RunFlag, name]) { RedirectStandardOutput = true })!;
        var holds = true;
        foreach (var figure in Figures(process.StandardOutput))
        {
            var verdict = figure.Holds ? "" : "  MISSED";
            var spread = figure.Ratios.Length > 1 ? $"{figure.Ratios.Min():0.00}–{figure.Ratios.Max():0.00}" : "";
            Console.WriteLine($"{figure.Name,-60}{figure.Value,14:#,0.##} {figure.Unit,-10}{figure.Bare,12:#,0.##}"
                + $"{figure.Ratio,8:0.00}{spread,14}{figure.Bound,10}{verdict}");
            holds &= figure.Holds;
        }

        process.WaitForExit();
        if (process.ExitCode != 0)
            Console.WriteLine($"{name,-60}{"failed",14}");
        return holds && process.ExitCode == 0;
    }
}

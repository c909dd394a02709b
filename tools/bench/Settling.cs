using System.Diagnostics;
using System.Runtime;

namespace Flickdisc.Bench;

/// <summary>
/// Plays frames until the runtime has done recompiling what a start made hot. Once the game's first page has settled, the
/// runtime recompiles a thousand methods and more at its higher tier, half a second of compiling in the first second: a
/// cost of the start, not of a window at rest.
/// </summary>
static class Settling
{
    /// <summary>A second in which the runtime compiles for less than this is one at rest.</summary>
    static readonly TimeSpan QuietCompiling = TimeSpan.FromMilliseconds(10);

    /// <summary>A program still compiling after this long is measured all the same.</summary>
    static readonly TimeSpan Longest = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Plays frames for at least so long, and then until a second passes in which the runtime hardly compiles; one still
    /// compiling after the longest wait is said to be so, and measured all the same.
    /// </summary>
    public static void Settle(Action frame, TimeSpan atLeast)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < atLeast)
            frame();

        while (clock.Elapsed < Longest)
        {
            var (began, compiled) = (clock.Elapsed, JitInfo.GetCompilationTime());
            while (clock.Elapsed - began < TimeSpan.FromSeconds(1))
                frame();
            if (JitInfo.GetCompilationTime() - compiled < QuietCompiling)
                return;
        }

        Console.Error.WriteLine($"The runtime was still compiling after {Longest.TotalSeconds} s, and is measured as it is.");
    }
}

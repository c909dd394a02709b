/*
 * Lays out a row of three test cards and a row of two log consoles, one for everything and one
 * with a warning threshold. Each card shows a heading and carries the component that it tests. The
 * consoles also go to DebuggerHandler, which hides both if a debugger was attached when the page
 * was built.
 */
using System.Diagnostics;

namespace Flickdisc.Devtools.Leftovers;

/// <summary>Builds the page of the small test screens that take no part in the game.</summary>
static class LeftoversLayout
{
    static readonly Vector2 CardSize = new(573, 440);
    static readonly Vector2 ConsoleSize = new(870, 380);

    public static Node Build()
    {
        var everything = Workbench.Console(new LogConsole()).Sized(ConsoleSize);
        var warnings = Workbench.Console(new LogConsole { Threshold = LogKind.Warning }).Sized(ConsoleSize).Named("Warnings");
        // The node is looked up by name at each press, so one named Trigger must be on the stage
        // by then.
        var trigger = Workbench.Button("Trigger", () => Listener.DropEventMethod(Stage.Find("Trigger")!), Look.Violet);

        return Kit.Column("Screens",
                Kit.Row("Cards",
                    Card(nameof(Nicknames)).With(new Nicknames { szerokoscPrzycisku = 400, wysokoscPrzycisku = 54 }),
                    Card(nameof(Koniec)).With(new Koniec { szerokoscPrzycisku = 400, wysokoscPrzycisku = 54 }),
                    Card(nameof(UATest)).Add(trigger.Sized(400, 54).Top(200)).With(new UATest(Listener.Greet))),
                Kit.Row("Consoles", everything, warnings))
            .At(0, 60).Unmirrored().With(new DebuggerHandler(everything, warnings, Debugger.IsAttached));
    }

    static Node Card(string name) => Kit.Card(name, CardSize, Workbench.Text(name, Theme.TypeHeading, bold: true).Top(72));
}

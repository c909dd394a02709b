using Flickdisc.Desktop;
using Flickdisc.Desktop.Window;
using Flickdisc.Startup;

ParentConsole.Attach();
return new GameCommand("Flickdisc: turn-based flick-disc football.").Run(args, (options, _) =>
{
    StartException? failed = null;
    try
    {
        var (run, window) = GameRun.OpenWindowed(options, TimeProvider.System);
        using (run)
        using (window)
        {
            run.Begin();
            while (window.IsOpen)
            {
                window.Frame();
                run.AfterFrame();
            }
        }
    }
    catch (StartException failure)
    {
        failed = failure;
    }

    if (failed is null)
        return 0;

    // The game, which saves its settings every frame, has stopped and let its folder go, so that the player may start it
    // anew there while a window of its own says why; the data folder may be what failed, so that window keeps its few files
    // elsewhere.
    var elsewhere = Directory.CreateTempSubdirectory("flickdisc-");
    try
    {
        using var window = new WindowHost(elsewhere.FullName);
        throw Shown(window, failed, options.Language);
    }
    finally
    {
        elsewhere.Delete(recursive: true);
    }
});

// A player who started the game from an icon has no console in which to read why it stopped, so the window says it too.
static StartException Shown(WindowHost window, StartException failure, string? language = null)
{
    // A game that failed before it started has not read the language that its command line asked for.
    StartFailureLayout.Show(failure.Shown, language);
    while (window.IsOpen)
        window.Frame();
    return failure;
}

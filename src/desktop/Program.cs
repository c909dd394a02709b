using Flickdisc.Desktop;
using Flickdisc.Desktop.Window;
using Flickdisc.Engine.Text;
using Flickdisc.Shell.Startup;

ParentConsole.Attach();
return new GameCommand("Flickdisc: turn-based flick-disc football.").Run(args, (options, _) =>
{
    GameRun run;
    try
    {
        run = new GameRun(options, TimeProvider.System);
    }
    catch (StartException failure)
    {
        // The data folder may be what failed, so the window that says so keeps its few files elsewhere.
        var elsewhere = Directory.CreateTempSubdirectory("flickdisc-");
        try
        {
            using var window = new WindowHost(elsewhere.FullName);
            throw Shown(window, failure, options.Language);
        }
        finally
        {
            elsewhere.Delete(recursive: true);
        }
    }

    using (run)
    {
        using var window = new WindowHost(options.DataFolder);
        try
        {
            run.Begin();
            while (window.IsOpen)
            {
                window.Frame();
                run.ThrowIfServerFailed();
            }
        }
        catch (StartException failure)
        {
            throw Shown(window, failure);
        }
    }

    return 0;
});

// A player who started the game from an icon has no console in which to read why it stopped, so the window says it too.
static StartException Shown(WindowHost window, StartException failure, string? language = null)
{
    StartFailureLayout.Show(failure.Message);

    // A game that failed before it started has not read the language that its command line asked for.
    if (language is not null)
        Localization.Language = language;
    while (window.IsOpen)
        window.Frame();
    return failure;
}

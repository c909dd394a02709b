using Flickdisc.Desktop;
using Flickdisc.Desktop.Window;

return new GameCommand("Flickdisc: turn-based flick-disc football.").Run(args, (options, _) =>
{
    using var run = new GameRun(options, TimeProvider.System);
    using var window = new WindowHost(options.DataFolder);
    run.Begin();
    while (window.IsOpen)
    {
        window.Frame();
        run.ThrowIfServerFailed();
    }

    return 0;
});

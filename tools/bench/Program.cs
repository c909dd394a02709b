using Flickdisc.Bench;
using Flickdisc.Bench.Relay;
using Flickdisc.Bench.Siege;

// Each suite runs in a process of its own: the game keeps static state, and memory figures must not add up.
return args switch
{
    [Suites.RunFlag, var name] => Suites.RunHere(name),
    [Suites.BareFlag, BareRelay.Name] => BareRelay.Serve(),
    [Suites.BareFlag, BareWindow.Name, var seconds, var rate] => BareWindow.Serve(seconds, rate),
    [Suites.BareFlag, BareWindow.MenuName, var rate, var road] => BareWindow.ServeMenu(rate, road),
    [Suites.BareFlag, BareWindow.FramesName, var frames, var rate] => BareWindow.ServeFrames(frames, rate),
    [IdleHolder.Flag, var server, var count] => IdleHolder.Run(new Uri(server), int.Parse(count)),
    _ => Suites.Report(args),
};

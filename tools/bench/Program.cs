using Flickdisc.Bench;

// Each suite runs in a process of its own: the game keeps static state, and memory figures must not add up.
return args is [Suites.RunFlag, var name] ? Suites.RunHere(name) : Suites.Report(args);

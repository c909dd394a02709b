// Runs the command line; the result becomes the process's exit code.
return await Flickdisc.Server.Commands.ServerCommands.RunAsync(args);

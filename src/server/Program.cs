return await Flickdisc.Server.Commands.ServerCommands.Create().Parse(args).InvokeAsync();

using Quendar.Server;

ServerHost.Build(args).Run();

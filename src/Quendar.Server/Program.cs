/*
 * Runs the server until it shuts down; refused settings exit with 2.
 */
using Microsoft.Extensions.Options;
using Quendar.Server;

WebApplication server;
try
{
    server = ServerHost.Build(args);
}
catch (OptionsValidationException wrong)
{
    Console.Error.WriteLine(wrong.Message);
    return 2;
}
server.Run();
return 0;

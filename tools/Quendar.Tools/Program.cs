/*
 * Runs the command whose name equals the first argument, handing it the rest.
 */
namespace Quendar.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        var commands = Discovery.All<ICommand>();
        if (commands.Find(command => command.Name == args.FirstOrDefault()) is not { } chosen)
        {
            Console.WriteLine("Commands, to be run from the repository's root:");
            commands.ForEach(command => Console.WriteLine($"  {command.Name} {command.Usage}"));
            // Asking for the list is a success; an unknown command gives 2, as a usage error does.
            return args is [] or ["--help"] ? 0 : 2;
        }

        try
        {
            return chosen.Run(new Arguments(args[1..]));
        }
        catch (UsageException error)
        {
            // Other exceptions are not caught here and end the process.
            Console.Error.WriteLine($"{error.Message}\nusage: {chosen.Name} {chosen.Usage}");
            return 2;
        }
    }
}

namespace Quendar.Tools;

/// <summary>One command of the tool. Every class that implements this is found and offered.</summary>
internal interface ICommand
{
    string Name { get; }

    /// <summary>The options and, after two spaces, what the command does.</summary>
    string Usage { get; }

    /// <returns>The exit code.</returns>
    int Run(Arguments arguments);
}

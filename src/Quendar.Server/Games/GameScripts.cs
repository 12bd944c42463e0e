namespace Quendar.Server;

public static class GameScripts
{
    public static IEnumerable<ScriptEntry> Entries => [];
}

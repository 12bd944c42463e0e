namespace Quendar.Server;

public static class WorldScripts
{
    public static IEnumerable<ScriptEntry> Entries => [];
}

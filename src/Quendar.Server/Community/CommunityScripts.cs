namespace Quendar.Server;

public static class CommunityScripts
{
    public static IEnumerable<ScriptEntry> Entries => [];
}
